namespace Brimlow;

/// <summary>How elements come, go and idle. Place an element first: these take where it stands as its resting place.</summary>
public static class Motion
{
    const float Entry = 0.35f, Exit = 0.22f;

    extension<T>(T element) where T : IElement
    {
        /// <summary>Gives it a <see cref="UIAnim"/> that slides in from so far away, and out again the same way.</summary>
        public T SlidingIn(float x = 0, float y = 0)
        {
            var rest = element.Node.Position;
            var entry = new MoveFadeSO
            {
                Duration = Entry,
                UseX = x != 0,
                FromX = rest.X + x,
                ToX = rest.X,
                UseY = y != 0,
                FromY = rest.Y + y,
                ToY = rest.Y,
            };
            return element.With(new Group(), new MoveFade(entry, entry.Reversed() with { Duration = Exit }), new UIAnim());
        }

        /// <summary>Gives it a <see cref="UIAnim"/> that pops in and out.</summary>
        public T PoppingIn()
        {
            var (full, small) = (element.Node.Scale, element.Node.Scale * 0.7f);
            var player = new ScaleFade(
                new() { Duration = Entry, FromScale = small, ToScale = full },
                new() { Duration = Exit, FromScale = full, ToScale = small, ToFade = 0 });
            return element.With(new Group { Alpha = 0 }, player, new UIAnim());
        }

        /// <summary>Gives it a <see cref="UIAnim"/> that grows from a scale without fading, as if the camera moved in.</summary>
        public T Approaching(float from)
        {
            var entry = new ScaleFadeSO { Duration = Entry, FromScale = new(from), ToScale = element.Node.Scale };
            var stay = entry with { Duration = Exit, FromScale = entry.ToScale };
            return element.With(new Group(), new ScaleFade(entry, stay) { IntroEase = Ease.OutCubic }, new UIAnim());
        }

        /// <summary>Gives it an <see cref="AlphaTweenAnim"/> that fades in each time it is shown.</summary>
        public T FadingIn(float seconds = 0.3f) =>
            element.With(new Group(), new AlphaTweenAnim { Duration = seconds, LoopCount = 1, Ease = Ease.OutQuad });

        /// <summary>Grows from nothing each time it is shown.</summary>
        public T Sprouting(float delay = 0) => element.With(new TweenScale { ToScale = element.Node.Scale, DelayShow = delay });

        public T Bobbing(float height = 16, float seconds = 1.2f)
        {
            var rest = new Vector3(element.Node.Position, 0);
            return element.With(Loop(TweenType.Move, rest, rest + new Vector3(0, height, 0), seconds));
        }

        public T Swaying(float degrees = 4, float seconds = 1.2f) =>
            element.With(Loop(TweenType.Rotate, new(0, 0, -degrees), new(0, 0, degrees), seconds));

        public T Pulsing(float scale = 1.08f, float seconds = 0.6f)
        {
            var rest = new Vector3(element.Node.Scale, 1);
            return element.With(Loop(TweenType.Scale, rest, rest * scale, seconds));
        }
    }

    /// <summary>Goes softly back and forth without end.</summary>
    public static TransformTweenAnim Loop(TweenType type, Vector3 from, Vector3 to, float seconds) =>
        new() { Type = type, FromValue = from, ToValue = to, Duration = seconds, Ease = Ease.InOutSine, LoopCount = -1 };
}
