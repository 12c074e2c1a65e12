namespace Brimlow;

/// <summary>The categories of making items; each name is also that of its resource folders.</summary>
public enum DecorType { Mold, Jellywater, Plate, Topping1, Topping2, Cup, Icecream, GelatoTopping }

public enum UnlockType { Free, Coin, Ads }

public class ItemSO : Asset
{
    public DecorType ItemType { get; init; }

    /// <summary>Its picture in the picker.</summary>
    public Picture? Icon { get; set; }

    /// <summary>Its picture on the dessert.</summary>
    public Picture? ItemIMG { get; set; }

    public int Price { get; init; }
}

/// <summary>Something to choose while making a dessert. Its name is its id.</summary>
public sealed class DecorItemSO : ItemSO
{
    public int LevelRequire { get; init; }
    public UnlockType UnlockType { get; init; }
}

/// <summary>The display order of one category.</summary>
public sealed class SortOrder : Asset
{
    public List<DecorItemSO> Items { get; init; } = [];
}

/// <summary>The face that each topping brings out.</summary>
public sealed class DecorItemEmotionSO : Asset
{
    public Dictionary<DecorItemSO, EmotionType> Data { get; init; } = [];
}
