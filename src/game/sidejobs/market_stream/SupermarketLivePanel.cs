/*
 * Settles the shopping good by good and then ends the stream. ShowPanel deals the goods to the
 * places and starts RecordFrame, which takes the picture for the end screen. Each place calls
 * OnDone at its last bite, which settles that good's price and payout and counts _countItem down.
 * At zero the closing reward is owed, and Finish opens the end screen after DelayToNext.
 */
namespace Brimlow;

/// <summary>The stream on which the shopping is eaten. A good is paid for, and pays back more, at its last bite.</summary>
public sealed class SupermarketLivePanel : FadingPanel
{
    Picture? _screenshot;
    int _countItem;

    /// <summary>As many as the basket has slots.</summary>
    public required IReadOnlyList<SupermarketItemMukbang> ItemMukbangs { get; init; }
    public required CharacterCtrl Character { get; init; }
    public required Button PhoneBtn { get; init; }
    public required Particles Flash { get; init; }
    public required UIAnim Top { get; init; }
    public required Label LiveTxt { get; init; }
    public required Node ShowCoinPos { get; init; }
    public required CoinBarCtrl CoinBarCtrl { get; init; }
    public float DelayToNext { get; init; } = 3;

    /// <summary>
    /// The cast drops the fraction: a price of 30 with a bonus of 25 gives 37.5 and pays 37. A free
    /// good pays 0 unless it is a lucky dessert.
    /// </summary>
    public static int Payout(SupermarketItemSO good) => SupermarketItemData.IsLuckyDessertItem(good)
        ? GameManager.Instance.RewardSO.CoinLuckyDessert
        : (int)(good.BonusPercent * 0.01f * good.Price + good.Price);

    public override void ShowIntro(Action? onCompleted = null) => base.ShowIntro(onCompleted + (() => Top.Show()));

    public override void ShowOuttro(Action? onCompleted = null) => UIAnimCtrl.Below(Node).PlayOuttro(onCompleted + Node.Hide);

    /// <summary>
    /// OnEnable must have run before this, since it hides the places. The list may not be longer
    /// than ItemMukbangs: Zip would leave the surplus off the table while _countItem went on
    /// waiting for it.
    /// </summary>
    public void ShowPanel(List<SupermarketItemSO> items)
    {
        _countItem = items.Count;
        var largestFirst = items.OrderByDescending(good => good.GetIcon().Size.X * good.GetIcon().Size.Y);
        foreach (var (place, good) in ItemMukbangs.Zip(largestFirst)) place.Init(good);

        // As the checkout left it. It meets the balance again with the last payout.
        CoinBarCtrl.SetCoinTxt(UserData.Instance.Info.Coin - items.TotalPrice());
        Run(RecordFrame());
    }

    public void OnDone(ItemMukbang item)
    {
        var good = ((SupermarketItemMukbang)item).Item;
        var payout = Payout(good);
        if (payout > 0) UIManager.Instance.CoinAnim.PlayInto(CoinBarCtrl, ShowCoinPos.WorldPosition, payout, disableTouch: false);

        // The balance loses each price only here, while the bar had the whole total taken off at
        // the start. With 100 coins and goods of 30 and 20 that pay 37 and 25, the bar goes 50,
        // 87, 112 and the balance 100, 107, 112.
        UserData.Instance.TakeCoin(good.Price);
        Earnings.LogSpent(good);

        UserData.Instance.AddCoin(payout);
        Earnings.LogEarned("item-spmk", payout);
        Earnings.LogResource("spmk", "item-spmk", payout);

        if (--_countItem > 0) return;
        UserData.Instance.AddExp(GameManager.Instance.RewardSO.ExpSupermarket);
        UIManager.Instance.EndLive.Owe(GameManager.Instance.RewardSO.LiveSupermarketCoin);
        this.Delay(DelayToNext, Finish);
    }

    public void Localization()
    {
        // The string needs a colon, for parts[1] is read; text past a second colon is left out.
        var parts = App.Strings["Su.live"].Split(':');
        LiveTxt.Text = $"<color=#e10000>{parts[0]}</color>:<color=#3f2202>{parts[1]}</color>";
    }

    /// <summary>
    /// Captures at the frame's end, so that the picture holds the pose just updated. The panel
    /// keeps one capture and releases the last before taking the next.
    /// </summary>
    public IEnumerable<Wait> RecordFrame()
    {
        yield return Wait.Seconds(0.5f);
        SkinAnimUtils.UpdateImmediate(Character.Skeleton, 0);
        yield return Wait.EndOfFrame;
        _screenshot?.Release();
        _screenshot = App.Screen.Capture();
    }

    protected override void OnCreate()
    {
        PhoneBtn.Clicked += () =>
        {
            AudioManager.Instance.PlaySoundEffect(GameManager.Instance.GameSound.GetSound("photo"));
            Flash.Play();
        };
        foreach (var place in ItemMukbangs) place.onDone += OnDone;
        App.Strings.Changed += Localization;
        Localization();
    }

    protected override void OnEnable()
    {
        foreach (var place in ItemMukbangs) place.Hide();
        Top.Hide();
    }

    protected override void OnDestroy() => App.Strings.Changed -= Localization;

    // The stream's reward is owed from its last bite on, though the end screen comes a few seconds later.
    protected override void OnQuit() => UIManager.Instance.EndLive.PayOwed();

    void Finish()
    {
        var game = GameManager.Instance;
        var followers = (int)game.DataLive.Followers.AtLevel(GameTrackingEvent.SPMK_LEVEL).Draw();
        UIManager.Instance.ShowSupermarketEndLivePanel(
            _screenshot, Character.mPoint.WorldPosition, game.RewardSO.LiveSupermarketCoin, followers);
    }
}
