using KV;

namespace Brimlow;

/// <summary>One good's place on a shelf. A click on its button asks for the good, and it never runs out.</summary>
public sealed class SlotShelfCtrl : Component
{
    /// <summary>The stacked pictures of the good, the front one first.</summary>
    public required IReadOnlyList<Image> ViewItems { get; init; }
    public Label? PriceTxt { get; init; }
    public SupermarketItemSO Item { get; private set; } = null!;

    /// <summary>False while the front picture is away, flying to the basket.</summary>
    public bool CanPick
    {
        get;
        set => GetFirstView().Show(field = value);
    } = true;

    public bool Init(SupermarketItemSO itemSO)
    {
        Item = SupermarketItemData.GetItem(itemSO.Name)!;
        foreach (var view in ViewItems) view.SetNative(Item.GetIcon());
        PriceTxt?.Text = $"{Item.Price}";
        return true;
    }

    public Image GetFirstView() => ViewItems[0];

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += () =>
    {
        if (CanPick) Observer.Instance.NotifyWithData(ObserverTopic.OnPickItem, this);
    };

    // The last visit may have ended with the good in the air.
    protected override void OnEnable() => CanPick = true;
}
