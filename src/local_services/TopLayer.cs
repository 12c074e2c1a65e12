namespace Brimlow.LocalServices;

/// <summary>Where ads and prompts appear: above the game, out of its photos, and moving while its clock stands still.</summary>
sealed class TopLayer
{
    const float EntrySeconds = 0.3f, ExitSeconds = 0.2f;

    readonly Node _beside = new Node("Beside").Stretch();
    readonly Node _over = new Node("Over").Stretch();
    float _gameTimeScale;

    public TopLayer() =>
        Root = new Node("TopLayer") { IsOffCamera = true, KeepsRealTime = true }.Stretch().Holding(_beside, _over);

    public static TopLayer Current => App.State<TopLayer>();

    public Node Root { get; }
    public bool IsTakenOver => _over.Children.Count > 0;

    /// <summary>Fades a view out and destroys it. The pointer passes through it meanwhile.</summary>
    public static void Remove(Node view)
    {
        view.Require<Group>().TakesPointer = false;
        FadeOut(view, view.Destroy);
    }

    /// <summary>Fades a view in beside the game, which goes on.</summary>
    public Node Add(Node view)
    {
        _beside.Holding(view.FadingIn());
        return view;
    }

    /// <summary>Fades a view in over everything, and stops the game's input, clock and sound while it is there.</summary>
    /// <remarks>It fades in once its pictures are ready, lest the frame in which it appears wait for them.</remarks>
    public void TakeOver(Node view)
    {
        if (!IsTakenOver) (_gameTimeScale, App.Time.Scale, App.Audio.Suspended) = (App.Time.Scale, 0, true);
        var (cover, fade) = (new Block { Color = Color.Clear, IsTarget = true }, new Group { Alpha = 0 });
        _over.Holding(view.Stretch().With(cover, fade));
        cover.Run(FadeInWhenReady(view, fade));
    }

    static IEnumerable<Wait> FadeInWhenReady(Node view, Group fade)
    {
        foreach (var wait in App.Screen.UntilReady(view)) yield return wait;
        fade.FadeTo(1, EntrySeconds, Ease.OutQuad);
    }

    /// <summary>Ends a <see cref="TakeOver"/>, and calls back once the game is running again.</summary>
    public void GiveBack(Node view, Action then)
    {
        foreach (var button in view.FindAll<Button>()) button.Hold(this);
        FadeOut(view, () =>
        {
            view.DestroyNow();
            if (!IsTakenOver) (App.Time.Scale, App.Audio.Suspended) = (_gameTimeScale, false);
            then();
        });
    }

    static void FadeOut(Node view, Action then)
    {
        view.CancelTweens();
        view.Require<Group>().FadeTo(0, ExitSeconds).OnDone(then);
    }
}
