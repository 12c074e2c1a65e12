/*
 * Sweeps a needle to and fro by tween and turns its position into a segment, whose multiplier can
 * be read at any moment. OnFrame watches for a change of segment and makes the new one pulse. The
 * sweep starts when the component is enabled and goes on until StopPoint.
 */
namespace Brimlow;

/// <summary>A needle that sweeps over equal segments, each with its multiplier.</summary>
public sealed class RandBonusBar : Component
{
    int _curIndex;

    public required Node SliderBar { get; init; }
    public required Node Point { get; init; }
    /// <summary>
    /// Shares its index with Bonuses, so it needs a node for each of them.
    /// </summary>
    public required IReadOnlyList<Node> BonusRects { get; init; }
    public required IReadOnlyList<float> Bonuses { get; init; }

    /// <summary>How far from each end of the bar the needle turns.</summary>
    public float Offset { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float MoveTime { get; init; }

    public Ease PointEaseType { get; init; }
    public float TimeScaleBonus { get; init; } = 0.2f;
    public float ToScaleBonus { get; init; } = 1.4f;
    public Ease BonusEaseType { get; init; }

    /// <summary>
    /// A bar 600 wide with an Offset of 50 gives 250, and five bonuses then make segments of 100.
    /// </summary>
    float RunRange => SliderBar.Width / 2 - Offset;
    float SegmentWidth => 2 * RunRange / Bonuses.Count;

    public void RunPoint()
    {
        StopPoint();
        // The very end of the bar, outside the turning points; the index is clamped to 0 there.
        Point.X = -SliderBar.Width / 2;
        SweepTo(RunRange);
    }

    public void StopPoint() => Point.CancelTweens();

    /// <summary>
    /// With those numbers, x 30 gives 2.8 and so segment 2, while the right turning point gives 5,
    /// clamped to 4.
    /// </summary>
    public int GetCurrentIndex() => Math.Clamp((int)((Point.X + RunRange) / SegmentWidth), 0, Bonuses.Count - 1);

    public float GetCurrentBonus() => Bonuses[GetCurrentIndex()];

    protected override void OnEnable() => RunPoint();

    protected override void OnDisable() => StopPoint();

    protected override void OnFrame()
    {
        if (GetCurrentIndex() == _curIndex) return;
        var segment = BonusRects[_curIndex = GetCurrentIndex()];
        // A pulse still running on this segment would fight over its scale.
        segment.CancelTweens();
        Tween.InOrder(
            segment.ScaleTo(ToScaleBonus, TimeScaleBonus, BonusEaseType),
            segment.ScaleTo(1, TimeScaleBonus, BonusEaseType));
    }

    /// <summary>
    /// Each sweep starts the opposite one when done, until the tween is cancelled.
    /// </summary>
    void SweepTo(float x) => Point.MoveXTo(x, MoveTime, PointEaseType).OnDone(() => SweepTo(-x));
}
