/*
 * Applies the start scale at once on enabling, so the element keeps it through DelayShow, and then
 * tweens to ToScale. Disabling cancels the tween, so none is left to compete with the next one.
 */
namespace Brimlow;

/// <summary>Scales its element in each time it is enabled.</summary>
public sealed class TweenScale : Component
{
    public Vector2 StartScale { get; init; }
    public Vector2 ToScale { get; init; } = Vector2.One;
    public float Time { get; init; } = 0.3f;
    public float DelayShow { get; init; }
    public Ease EaseType { get; init; } = Ease.OutBack;
    public bool PlayOnEnable { get; init; } = true;

    protected override void OnEnable()
    {
        if (!PlayOnEnable) return;
        Node.Scale = StartScale;
        this.ScaleTo(ToScale, Time, EaseType).After(DelayShow);
    }

    protected override void OnDisable() => this.CancelTweens();
}
