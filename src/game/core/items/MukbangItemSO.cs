namespace Brimlow;

public enum EmotionType { None, Spicefire, Disgurt, Happyface, Sourface, Coldface }

public enum SoundType { Non, Noodle, Canndy, Snack, Rice, Drink, Chew, Bingsu, Jelly }

/// <summary>A dish that can be eaten on a stream.</summary>
public class MukbangItemSO : Asset
{
    public EmotionType Emotion { get; init; }
    public SoundType EatSound { get; init; }

    /// <summary>From the most eaten to the whole dish.</summary>
    public List<Picture> Steps { get; set; } = [];
}

public sealed class SupermarketItemSO : MukbangItemSO
{
    public Picture? SpoonfulOfFood { get; set; }
    public Picture? Tool { get; init; }
    public int Price { get; init; }

    /// <summary>What the stream pays on top of the price.</summary>
    public int BonusPercent { get; init; }

    public Picture GetIcon() => Steps[^1];

    /// <summary>Whether something, such as an empty bowl, is left after the last bite.</summary>
    public bool HasLastFrame() => Steps[0].Name.Contains("_99");

    public bool HasBox() => Steps[^1].Name.Contains("_0");
}

public sealed class SupermarketItemListSO : Asset
{
    public List<SupermarketItemSO> Items { get; init; } = [];
}
