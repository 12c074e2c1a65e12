/*
 * Holds the folder prefixes that callers join directly to a name or category. Each ends in a slash
 * because the callers add none: DecorItem with Mold gives SO/DecorItem/Mold, and MukbangItem is
 * further extended by a number.
 */
namespace Brimlow;

public static class PathUtils
{
    public const string MukbangItemSO = "SO/MukbangItem/";
    public const string SupermarketItemSO = "SO/SupermarketItem/";
    public const string MukbangItem = "Sprites/Items/MukbangItem/";
    public const string SupermarketItem = "Sprites/Items/SupermarketItem/";
    public const string SpoonfulOfFood = "Sprites/Items/Tools/";
    public const string MukbangPiece = "Sprites/Items/MukbangPiece/";
    public const string DecorTemplate = "Prefabs/Decor/";
    public const string DecorItem = "SO/DecorItem/";
    public const string SortOrder = "SO/Sort/";
    public const string DecorIcon = "Sprites/Icons/DecorItem/";
    public const string DecorIMG = "Sprites/Items/DecorItem/";
}
