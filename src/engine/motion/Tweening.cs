/*
 * Ready-made tweens for a node's position, scale and rotation and for an element's alpha. The
 * property tweens hand Tween.To a getter, a setter and a target; the getter is first called when
 * the tween's turn comes, so in a sequence each goes on from where the one before left the
 * property. Starting one does not cancel another on the same property: both write each frame, and
 * the one created later has the last word.
 */
namespace Brimlow.Engine;

/// <summary>The everyday tweens. Each is owned by the element's node and starts from where the element is.</summary>
public static class Tweening
{
    extension(IElement element)
    {
        /// <summary>Moves to an anchored position.</summary>
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(element, () => element.Node.Position, value => element.Node.Position = value, to, seconds, ease);

        // Goes through Node.X alone, so it can run beside MoveYTo with another duration or ease.
        public Tween MoveXTo(float to, float seconds, Ease ease = Ease.Linear) =>
            Scalar(element, () => element.Node.X, value => element.Node.X = value, to, seconds, ease);

        public Tween MoveYTo(float to, float seconds, Ease ease = Ease.Linear) =>
            Scalar(element, () => element.Node.Y, value => element.Node.Y = value, to, seconds, ease);

        public Tween MoveLocalTo(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(element, () => element.Node.LocalPosition, value => element.Node.LocalPosition = value, to, seconds, ease);

        // Both ends are world points, fixed once it starts, so each step puts the node back on
        // that line even if its parent has moved.
        public Tween MoveWorldTo(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(element, () => element.Node.WorldPosition, value => element.Node.WorldPosition = value, to, seconds, ease);

        // The blend is not clamped: from 1 to 2 with OutBack, the scale passes 2 before it settles
        // there.
        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(element, () => element.Node.Scale, value => element.Node.Scale = value, to, seconds, ease);

        public Tween ScaleTo(float to, float seconds, Ease ease = Ease.Linear) => element.ScaleTo(new Vector2(to), seconds, ease);

        // Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
        // turns back through 180.
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
            Scalar(element, () => element.Node.Rotation, value => element.Node.Rotation = value, degrees, seconds, ease);

        /// <summary>Calls back after a while, unless the node's tweens are cancelled first.</summary>
        public Tween Delay(float seconds, Action? call = null) => Tween.Delay(element, seconds, call);

        /// <summary>Ends every tween and delayed call that the node owns.</summary>
        public void CancelTweens() => App.Tweens.Cancel(element.Node);
    }

    public static Tween FadeTo(this IFadeable element, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Scalar(element, () => element.Alpha, value => element.Alpha = value, alpha, seconds, ease);

    /// <summary>
    /// Carries the number in a vector so that it can share Tween.To. Both components hold the same
    /// value, and only X is read back.
    /// </summary>
    static Tween Scalar(IElement owner, Func<float> get, Action<float> set, float to, float seconds, Ease ease) =>
        Tween.To(owner, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds, ease);
}
