namespace Brimlow;

public readonly record struct RangeValue(float MinVal, float MaxVal)
{
    public float Draw() => App.Random.Between(MinVal, MaxVal);
}

/// <summary>The numbers of a stream. Each list has one entry per level, from level 0.</summary>
public sealed class DataByLevel : Asset
{
    public List<RangeValue> Followers { get; init; } = [];
    public List<RangeValue> Viewers { get; init; } = [];
    public List<RangeValue> ViewerChange { get; init; } = [];

    /// <summary>The hearts, and the comments, counted at the end.</summary>
    public List<RangeValue> FinishedLive { get; init; } = [];
}

public static class RangesByLevel
{
    /// <summary>Every level past the end of the list takes its last entry.</summary>
    public static RangeValue AtLevel(this List<RangeValue> ranges, int level) => ranges[Math.Clamp(level, 0, ranges.Count - 1)];
}
