namespace Brimlow;

public enum IngredientType { WaterColor, Sugar, JellyPowder, Water }

/// <summary>What is in a bottle on the shelf.</summary>
public sealed class IngredientSO : Asset
{
    public IngredientType Type { get; init; }
    public required Picture Icon { get; init; }
    public Picture? IconHide { get; init; }
    public Picture? IconOpen { get; init; }

    /// <summary>How it looks in the pot.</summary>
    public Picture? Material { get; init; }

    /// <summary>Also the seconds that it takes to pour.</summary>
    public float Volume { get; init; }

    public float VolumeOut { get; init; }

    /// <summary>The bottle's tilt when full, in degrees.</summary>
    public float FromAngle { get; init; }

    /// <summary>The bottle's tilt when empty, in degrees.</summary>
    public float ToAngle { get; init; }
}

public static class IngredientData
{
    /// <summary>No ingredient is tied to a level.</summary>
    public static List<IngredientSO>? GetItemsByLevel(int level) => null;
}
