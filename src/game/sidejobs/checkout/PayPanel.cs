namespace Brimlow;

/// <summary>The checkout screen. It takes no coins: each good is paid for when it is finished on the stream.</summary>
public sealed class PayPanel : FadingPanel
{
    List<SupermarketItemSO> _items = [];

    public required PayMachineCtrl PayMachineCtrl { get; init; }
    public required Button DoneBtn { get; init; }
    public required Button XBtn { get; init; }
    public required CoinBarCtrl CoinBarCtrl { get; init; }
    public float TimeToNext { get; init; } = 2.5f;

    /// <summary>The goods of the latest visit, in the order of the basket.</summary>
    public IReadOnlyList<SupermarketItemSO> Items => _items;

    public void ShowPanel(List<SupermarketItemSO> items) => PayMachineCtrl.SetItems(_items = items);

    protected override void OnCreate()
    {
        DoneBtn.Clicked += Pay;
        XBtn.Clicked += () => UIManager.Instance.AskPopup.ShowPopup(null, yes =>
        {
            if (yes) UIManager.Instance.SupermarketToHome();
        });
    }

    protected override void OnEnable()
    {
        DoneBtn.Hide();
        XBtn.Interactable = true;
    }

    void Pay()
    {
        DoneBtn.Hide();

        // The stream is on its way now, and would open over home.
        XBtn.Interactable = false;
        PayMachineCtrl.CurScreen = PayScreen.Thank;
        CoinBarCtrl.AddCoin(-_items.TotalPrice());
        AdsManager.Instance.ShowInter("complete-to-live-spmk");
        this.Delay(TimeToNext, () => UIManager.Instance.ShowSupermarketLivePanel(_items));
    }
}
