namespace Brimlow;

/// <summary>The rubber stamp of the certificate and the calendar. It is hidden between uses.</summary>
public sealed class Stamp : Component
{
    public required Sound TickSound { get; init; }

    /// <summary>Where it waits, from the place that it stamps.</summary>
    public Vector2 StampOffset { get; init; } = new(130, 230);

    public float TimeMove { get; init; } = 0.35f;

    /// <summary>Seconds it rests on the paper.</summary>
    public float TimeDelay { get; init; } = 0.2f;

    public Ease IntroEase { get; init; } = Ease.InBack;
    public Ease OuttroEase { get; init; } = Ease.OutQuad;

    /// <summary>Appears, hovers for so long, comes down on a target and leaves. Hiding it ends all that.</summary>
    public void Press(IElement target, float hover, Action onLanded)
    {
        var place = Node.Parent!.ToLocal(target.Node.WorldRect.Center);
        this.Show();
        Node.LocalPosition = place + StampOffset;
        Tween.InOrder(
            this.MoveLocalTo(place, TimeMove, IntroEase).After(hover).OnDone(Thump).OnDone(onLanded),
            this.MoveLocalTo(place + StampOffset, TimeMove, OuttroEase).After(TimeDelay),
            this.ScaleTo(0, TimeDelay, Ease.InBack).OnDone(Node.Hide));
    }

    protected override void OnDisable() => this.CancelTweens();

    void Thump() => AudioManager.Instance.PlaySoundEffect(TickSound);
}
