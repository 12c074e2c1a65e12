namespace Brimlow;

/// <summary>The catalogue of dishes.</summary>
public static class MukbangItemData
{
    public static MukbangItemSO? GetItem(DecorItemSO mold, DecorItemSO color) => GetItem($"{mold.Name}-{color.Name}");

    public static MukbangItemSO? GetItem(string name) => Menu<MukbangItemSO>.Get(
        PathUtils.MukbangItemSO, name, dish => dish.Steps = [.. Bites(PathUtils.MukbangItem + name).Reverse()]);

    public static void ClearData() => Menu<MukbangItemSO>.Clear();

    /// <summary>The pictures numbered from 1 up to the first that is missing.</summary>
    internal static IEnumerable<Picture> Bites(string stem)
    {
        for (var number = 1; App.Resources.Find<Picture>($"{stem}_{number}") is { } picture; number++) yield return picture;
    }
}

/// <summary>The catalogue of the supermarket's goods.</summary>
public static class SupermarketItemData
{
    public static SupermarketItemSO? GetItem(string name) => Menu<SupermarketItemSO>.Get(PathUtils.SupermarketItemSO, name, good =>
    {
        var stem = PathUtils.SupermarketItem + name;
        var (box, lastFrame) = (App.Resources.Find<Picture>($"{stem}_0"), App.Resources.Find<Picture>($"{stem}_99"));
        good.Steps = [.. MukbangItemData.Bites(stem).Prepend(box).Append(lastFrame).OfType<Picture>().Reverse()];
        good.SpoonfulOfFood = App.Resources.Find<Picture>(PathUtils.SpoonfulOfFood + name);
    });

    public static bool IsDrinkItem(SupermarketItemSO item) =>
        App.Resources.Load<SupermarketItemListSO>("SO/DrinkItems").Items.Contains(item);

    public static bool IsLuckyDessertItem(SupermarketItemSO item) => item.Name is "dorayaki" or "macaron" or "mochi";

    public static void ClearData() => Menu<SupermarketItemSO>.Clear();
}

/// <summary>The edible records that have been given their pictures so far.</summary>
static class Menu<T> where T : MukbangItemSO
{
    static Dictionary<string, T> Items => App.State<Dictionary<string, T>>();

    public static T? Get(string folder, string name, Action<T> attachPictures)
    {
        if (Items.TryGetValue(name, out var item)) return item;
        if ((item = App.Resources.Find<T>(folder + name)) is null)
        {
            App.Log.Error($"Can't find item: {name}");
            return null;
        }

        attachPictures(item);
        return Items[name] = item;
    }

    public static void Clear() => Items.Clear();
}
