namespace Brimlow;

public enum PayScreen { Scan, Bill, Thank }

/// <summary>The self-checkout's parts: its display, its scanner and the goods on its belt. The states work them.</summary>
public sealed class PayMachineCtrl : Component
{
    const float HintDelay = 0.4f;

    int _countScan;

    /// <summary>The scanner's light, which is also the point that goods are brought to.</summary>
    public required ImageState Scan { get; init; }
    public required Image ScaneEffect { get; init; }

    /// <summary>The arrow that points at the scanner.</summary>
    public required TransformTweenAnim Direct { get; init; }
    public required Node HandObj { get; init; }
    public required Button DoneBtn { get; init; }
    public required Sound DoneSound { get; init; }
    public required Sound ReceiptSound { get; init; }
    public required Label TotalTxt { get; init; }
    public required IReadOnlyDictionary<PayScreen, Node> Screens { get; init; }

    /// <summary>As many as the basket has slots.</summary>
    public required IReadOnlyList<BillItemCtrl> BillItems { get; init; }

    /// <inheritdoc cref="BillItems"/>
    public required IReadOnlyList<ScanItem> ScanItems { get; init; }

    public PayScreen CurScreen
    {
        get;
        set
        {
            field = value;
            foreach (var (screen, node) in Screens) node.Show(screen == value);
            if (value != PayScreen.Thank) return;
            AudioManager.Instance.PlaySoundEffect(DoneSound);
            AudioManager.Instance.PlaySoundEffect(ReceiptSound);
        }
    }

    public void SetItems(IReadOnlyList<SupermarketItemSO> items)
    {
        _countScan = items.Count;
        foreach (var (place, item) in ScanItems.Zip(items)) place.Init(item);
        HandObj.Delay(HintDelay, () =>
        {
            HandObj.WorldPosition = ScanItems[items.Count - 1].Node.WorldPosition;
            HandObj.Show();
        });
    }

    /// <summary>Takes the hand away, or keeps it from coming.</summary>
    public void DismissHint()
    {
        HandObj.CancelTweens();
        HandObj.Hide();
    }

    public void SetScanning(bool on)
    {
        Scan.SetState(on ? IMGState.ON : IMGState.OFF);
        ScaneEffect.Show(on);
        Direct.Show(on);
    }

    public void PrintItem(SupermarketItemSO item)
    {
        _countScan--;
        var line = GetBillItem(item)!;
        line.Show();
        line.AddItem(item);
        TotalTxt.Text = $"{BillItems.Sum(bill => bill.Amount)}";
    }

    /// <summary>The line that a good is already on, or else the first free one.</summary>
    public BillItemCtrl? GetBillItem(SupermarketItemSO item) =>
        BillItems.FirstOrDefault(line => line.SO == item) ?? BillItems.FirstOrDefault(line => !line.Node.Active);

    public bool IsScanAll() => _countScan == 0;

    protected override void OnEnable()
    {
        CurScreen = PayScreen.Scan;
        DismissHint();
        foreach (var item in ScanItems) item.Hide();
        foreach (var line in BillItems)
        {
            line.ResetBillItem();
            line.Hide();
        }
    }
}
