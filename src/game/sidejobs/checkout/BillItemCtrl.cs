namespace Brimlow;

/// <summary>One line of the bill: a good, how many of it were scanned, and what they cost together.</summary>
public sealed class BillItemCtrl : Component
{
    public required Label ItemName { get; init; }
    public required Label ItemPrice { get; init; }
    public float TimeScale { get; init; } = 0.3f;
    public float ScaleVal { get; init; } = 1.2f;
    public SupermarketItemSO? SO { get; private set; }
    public int Quantity { get; private set; }
    public int Amount => (SO?.Price ?? 0) * Quantity;

    public void AddItem(SupermarketItemSO so)
    {
        SO ??= so;
        var before = Amount;
        Quantity++;
        ItemName.Text = $"{App.Strings[$"Good.{SO.Name}"]} x{Quantity}";
        ItemPrice.Count(before, Amount, 2 * TimeScale);
        this.Swell(ScaleVal, TimeScale);
    }

    public void ResetBillItem() => (SO, Quantity) = (null, 0);
}
