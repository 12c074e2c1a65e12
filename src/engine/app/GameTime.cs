namespace Brimlow.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;
    const float LongestFrame = 0.1f;

    double _unstepped;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>Game time since the last fixed step, for drawing between two of them.</summary>
    public float SinceFixedStep => (float)_unstepped;

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < FixedStep) return false;
        _unstepped -= FixedStep;
        return true;
    }
}
