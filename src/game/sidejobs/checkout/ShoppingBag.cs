namespace Brimlow;

/// <summary>The paper bag beside the scanner, out of which the scanned goods peep.</summary>
public sealed class ShoppingBag : SpringCtrl
{
    /// <summary>As many as the basket has slots, in the order they fill.</summary>
    public required IReadOnlyList<Image> Places { get; init; }
    public required Sound PackSound { get; init; }

    public void Pack(SupermarketItemSO item)
    {
        var place = Places.First(place => !place.Node.Active);
        place.SetNative(item.GetIcon());
        place.Show();
        PlaySpring();
        AudioManager.Instance.PlaySoundEffect(PackSound);
    }

    protected override void OnEnable()
    {
        foreach (var place in Places) place.Hide();
    }
}
