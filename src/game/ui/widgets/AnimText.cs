namespace Brimlow;

/// <summary>Punches its node's scale along a curve.</summary>
public sealed class AnimText : Component
{
    Tween? _punch;

    /// <summary>What is added to the scale, over seconds.</summary>
    public required Curve Curve { get; init; }

    public required float TimeAnim { get; init; }

    public void AnimTextNow()
    {
        _punch?.Cancel();
        _punch = Tween.Value(this, 0, TimeAnim, TimeAnim, t => this.Scaled(1 + Curve.At(t))).OnDone(() => this.Scaled(1));
    }
}
