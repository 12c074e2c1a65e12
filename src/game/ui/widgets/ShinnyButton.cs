/*
 * Runs an endless cycle while enabled: each round checks the button, perhaps starts a pulse, then
 * waits. The pulse swells the node, sweeps the shine and shrinks the node again, one after
 * another. Disabling stops both wherever they are, and the next enabling puts scale and shine back
 * at their start.
 */
namespace Brimlow;

/// <summary>Now and then swells its node and sweeps a shine across it, while the button on or above it is interactable.</summary>
public sealed class ShinnyButton : Component
{
    Routine? _cycle;
    Tween? _pulse;

    public required Node Shinny { get; init; }
    public bool IgnoreTimeScale { get; init; }
    public float FromScale { get; init; } = 1;
    public float ToScale { get; init; } = 1.2f;
    public float TimeScale { get; init; } = 0.7f;
    public Ease ScaleEase { get; init; } = Ease.InOutBack;
    public float FromX { get; init; } = 500;
    public float ToX { get; init; } = -500;
    public float TimeMove { get; init; } = 1.2f;
    public Ease MoveEase { get; init; } = Ease.OutCubic;
    public float MinDelay { get; init; } = 1.5f;
    public float MaxDelay { get; init; } = 1.5f;

    protected override void OnEnable()
    {
        (Node.Scale, Shinny.Position) = (new Vector2(FromScale), new Vector2(FromX, 0));
        _cycle = Run(Cycle());
    }

    protected override void OnDisable()
    {
        _cycle?.Stop();
        _pulse?.Cancel();
    }

    IEnumerable<Wait> Cycle()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            if (Node.FindAbove<Button>()!.Interactable) Pulse();
            // The wait includes the pulse's own length, so pulses cannot overlap: by default 1.2 +
            // 2 × 0.7 + 1.5 gives 4.1 seconds. A round skipped for a disabled button waits just as
            // long.
            var seconds = TimeMove + 2 * TimeScale + App.Random.Between(MinDelay, MaxDelay);
            yield return IgnoreTimeScale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        }
    }

    void Pulse() => _pulse = Tween.InOrder(
        this.ScaleTo(ToScale, TimeScale, ScaleEase).InRealTime(IgnoreTimeScale),
        Tween.Value(this, FromX, ToX, TimeMove, x => Shinny.X = x, MoveEase).InRealTime(IgnoreTimeScale),
        this.ScaleTo(FromScale, TimeScale, ScaleEase).InRealTime(IgnoreTimeScale));
}
