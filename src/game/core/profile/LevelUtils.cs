namespace Brimlow;

public sealed class ArrayIntSO : Asset
{
    public int[] Arrays { get; init; } = [];
}

/// <summary>The level tables: ascending experience thresholds, the first of which is 0.</summary>
public static class LevelData
{
    public static int[]? GetLevelExp(string type)
    {
        var table = App.Resources.Find<ArrayIntSO>($"SO/LevelSO/{type}");
        if (table is null) App.Log.Error($"ArrayIntSO: {type} doesn't exists!");
        return table?.Arrays;
    }
}

/// <summary>A level is the number of thresholds that the experience has reached.</summary>
public static class LevelUtils
{
    public const string UserType = "User";

    public static int[]? GetLevelExp(string type) => LevelData.GetLevelExp(type);

    public static int GetLevel(string type, int exp) => GetLevelExp(type)?.TakeWhile(threshold => exp >= threshold).Count() ?? 0;

    public static int GetUserLevel() => GetLevel(UserType, UserData.Instance.Info.Exp);

    public static bool IsLevelUp(int firstExp, int lastExp) => GetLevel(UserType, firstExp) != GetLevel(UserType, lastExp);

    /// <summary>The thresholds around a level; at the top level, the last two.</summary>
    public static (int Lower, int Upper)? GetRangeExp(string type, int level)
    {
        if (GetLevelExp(type) is not { } thresholds) return null;
        var upper = Math.Clamp(level, 1, thresholds.Length - 1);
        return (thresholds[upper - 1], thresholds[upper]);
    }
}
