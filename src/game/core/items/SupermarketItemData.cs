/*
 * Finds goods through Menu, whose first load of a name calls AttachPictures, and answers which
 * goods belong to special groups.
 */
namespace Brimlow;

/// <summary>The catalogue of the supermarket's goods.</summary>
public static class SupermarketItemData
{
    public static SupermarketItemSO? GetItem(string name) =>
        Menu<SupermarketItemSO>.Get(PathUtils.SupermarketItemSO, name, AttachPictures);

    public static bool IsDrinkItem(SupermarketItemSO item) =>
        App.Resources.Load<SupermarketItemListSO>("SO/DrinkItems").Items.Contains(item);

    public static bool IsLuckyDessertItem(SupermarketItemSO item) => item.Name is "dorayaki" or "macaron" or "mochi";

    public static void ClearData() => Menu<SupermarketItemSO>.Clear();

    static void AttachPictures(SupermarketItemSO good)
    {
        var stem = PathUtils.SupermarketItem + good.Name;
        var (box, lastFrame) = (App.Resources.Find<Picture>($"{stem}_0"), App.Resources.Find<Picture>($"{stem}_99"));
        // OfType drops a missing box or last frame. With all present and two bites, the order is
        // _99, _2, _1, _0, which is why HasLastFrame checks the first entry and HasBox the last.
        good.Steps = [.. MukbangItemData.Bites(stem).Prepend(box).Append(lastFrame).OfType<Picture>().Reverse()];
        good.SpoonfulOfFood = App.Resources.Find<Picture>(PathUtils.SpoonfulOfFood + good.Name);
    }
}
