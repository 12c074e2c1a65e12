namespace Brimlow;

/// <summary>The catalogue of making items.</summary>
public static class DecorItemData
{
    static Dictionary<DecorType, List<DecorItemSO>> Loaded => App.State<Dictionary<DecorType, List<DecorItemSO>>>();

    /// <summary>A category in display order. The list is shared, so leave it as it is.</summary>
    public static List<DecorItemSO> GetDecorItemByType(DecorType type) =>
        Loaded.TryGetValue(type, out var items) ? items : Loaded[type] = Load(type);

    /// <summary>The items that a level newly unlocks.</summary>
    public static List<DecorItemSO> GetDecorItemsByLevel(int level) =>
        [.. Enum.GetValues<DecorType>().SelectMany(GetDecorItemByType).Where(item => item.LevelRequire == level)];

    public static void Clear() => Loaded.Clear();

    /// <summary>The reading of the whole catalogue in steps of a file each, for a screen to share out among its frames.</summary>
    public static IEnumerable<Action> ReadingSteps()
    {
        foreach (var type in Enum.GetValues<DecorType>())
        {
            foreach (var path in App.Resources.PathsIn<DecorItemSO>(PathUtils.DecorItem + type))
                yield return () => App.Resources.Find<DecorItemSO>(path);
            foreach (var folder in (string[])[PathUtils.DecorIMG, PathUtils.DecorIcon])
                foreach (var path in App.Resources.PathsIn<Picture>(folder + type))
                    yield return () => App.Resources.Find<Picture>(path);
            yield return () => GetDecorItemByType(type);
        }
    }

    // Records and pictures are paired only by their position in their folders.
    static List<DecorItemSO> Load(DecorType type)
    {
        var records = App.Resources.LoadAll<DecorItemSO>(PathUtils.DecorItem + type);
        var pictures = App.Resources.LoadAll<Picture>(PathUtils.DecorIMG + type);
        var icons = App.Resources.LoadAll<Picture>(PathUtils.DecorIcon + type);
        foreach (var (record, picture) in records.Zip(pictures)) record.ItemIMG = picture;
        foreach (var (record, icon) in records.Zip(icons.Count > 0 ? icons : pictures)) record.Icon = icon;
        return App.Resources.Find<SortOrder>(PathUtils.SortOrder + type)?.Items ?? records;
    }
}
