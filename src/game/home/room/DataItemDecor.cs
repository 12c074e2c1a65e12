namespace Brimlow;

/// <summary>Outfit, pet, wallpaper, table and decoration. The member names are part of stored keys and ids.</summary>
public enum TypeItemDecor { skin, pet, bg, table, decor }

/// <summary>How an item is obtained. Any other value counts as free.</summary>
public enum TypeUnlockItemDecor { free, coin, loginreward, gacha, ad }

/// <summary>One thing to dress Vude or the room with.</summary>
public sealed class ItemDecorData
{
    public int id { get; init; }

    /// <summary>Also the ending of a pet's animation names, and of the key of the item's title.</summary>
    public required string name { get; init; }

    public TypeUnlockItemDecor typeUnlock { get; init => field = Enum.IsDefined(value) ? value : TypeUnlockItemDecor.free; }
    public int price { get; init; }

    /// <summary>A wallpaper, table or decoration as it stands in the room.</summary>
    public Picture? sprite { get; init; }

    /// <summary>The same, made small for the shop.</summary>
    public Picture? icon { get; init; }

    /// <summary>A table as the stream's camera sees it.</summary>
    public Picture? closeUp { get; init; }

    /// <summary>What the player knows it by, in the current language.</summary>
    public string Title => App.Strings[$"D.item.{name}"];
}

/// <summary>The items of one category, in display order.</summary>
public sealed class DataItemDecor : Asset
{
    public TypeItemDecor typeItem { get; init; }
    public required ItemDecorData[] dataSkin { get; init; }
}
