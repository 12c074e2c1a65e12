/*
 * Finds dishes through Menu, which calls AttachPictures when a name is first loaded to fill its
 * Steps.
 */
namespace Brimlow;

/// <summary>The catalogue of dishes.</summary>
public static class MukbangItemData
{
    public static MukbangItemSO? GetItem(DecorItemSO mold, DecorItemSO color) => GetItem($"{mold.Name}-{color.Name}");

    public static MukbangItemSO? GetItem(string name) => Menu<MukbangItemSO>.Get(PathUtils.MukbangItemSO, name, AttachPictures);

    public static void ClearData() => Menu<MukbangItemSO>.Clear();

    /// <summary>The pictures numbered from 1 up to the first that is missing.</summary>
    internal static IEnumerable<Picture> Bites(string stem)
    {
        // A gap ends the run: with _1, _2 and _4 present, only the first two are returned.
        for (var number = 1; App.Resources.Find<Picture>($"{stem}_{number}") is { } picture; number++) yield return picture;
    }

    /// <summary>
    /// Reversing puts picture 1, the whole dish, last.
    /// </summary>
    static void AttachPictures(MukbangItemSO dish) => dish.Steps = [.. Bites(PathUtils.MukbangItem + dish.Name).Reverse()];
}
