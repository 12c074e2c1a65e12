namespace Brimlow;

/// <summary>The user levels at which the modes open.</summary>
public sealed class ModeLevels : Asset
{
    public int SubMode { get; init; }
    public int Gacha { get; init; }
    public int PartimeJob { get; init; }
}
