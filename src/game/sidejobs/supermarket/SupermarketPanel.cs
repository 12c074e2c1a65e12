/*
 * Runs a visit to the shop from the shut doors to the checkout. Shelf places, the claw machine and
 * the basket don't call the panel but notify the Observer, which it listens to only while enabled.
 * A pick is checked against the balance, then flies into BasketCtrl, and its landing leads to
 * OnBasketChanged, as does a good taken out. That method brings the count, the total, the hint and
 * the pay button up to date from the basket's contents.
 */
using KV;

namespace Brimlow;

/// <summary>The shop: walk in, fill the basket with what the balance covers, and take it to the checkout.</summary>
public sealed class SupermarketPanel : FadingPanel
{
    const float TimeCountPick = 0.5f;

    /// <summary>
    /// The total last counted towards, from which the next count starts. It leaves out a good in
    /// flight until a landing or a removal sums the basket again.
    /// </summary>
    int _curTotalPrice;

    public required DoorCtrl DoorCtrl { get; init; }
    public required BasketCtrl BasketCtrl { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Opens the doors.</summary>
    public required Button TabBtn { get; init; }
    public required Button DoneBtn { get; init; }
    public required Button XBtn { get; init; }
    public required Label TotalTxt { get; init; }
    public required Label GoodsNumTxt { get; init; }

    /// <summary>Says how many goods are needed, and once they are there, how to put one back.</summary>
    public required Label HintTxt { get; init; }
    public required Sound OpenSound { get; init; }
    public required Sound PickSound { get; init; }
    public required Sound LandSound { get; init; }
    public required Sound TakeOutSound { get; init; }
    public required Sound Bgm { get; init; }
    public required float TimeIncrPrice { get; init; }
    public int RequireAmount { get; init; } = 3;
    public required AudioIconTimer AudioAds { get; init; }

    /// <summary>Seconds from opening the doors.</summary>
    public required float DelayFirstShowAudioAds { get; init; }

    /// <summary>
    /// Static, so that the claw machine can say it without a reference to the panel.
    /// </summary>
    public static void SayCartFull()
    {
        AudioManager.Instance.PlaySoundEffect(Kit.Sound("knock"));
        UIManager.Instance.Notify.Show(App.Strings["Su.cartfull"]);
    }

    public override void ShowIntro(Action? onCompleted = null)
    {
        base.ShowIntro(onCompleted);
        // Also brings the front back, since opening the doors ends by hiding it.
        DoorCtrl.CloseDoor(playAnim: false);
    }

    /// <summary>
    /// Has to come after OnEnable, which hides the aisle.
    /// </summary>
    public void ShowPanel()
    {
        ScrollRect.Offset = 0;
        ScrollRect.Show();
    }

    public void OnPickItem(object? data)
    {
        if (data is not SlotShelfCtrl slot) return;
        // The sum includes goods still in flight: with 70 in the basket, a good of 40 needs 110.
        // Money is checked before room, so a full basket is reported only to a player who could
        // pay.
        if (!UserData.Instance.CanTakeCoin(BasketCtrl.Items.TotalPrice() + slot.Item.Price))
            UIManager.Instance.NotEnoughMoney.ShowPopup();
        else if (BasketCtrl.PutInItem(slot, () => OnBasketChanged(LandSound, TimeCountPick)))
            AudioManager.Instance.PlaySoundEffect(PickSound);
        else
            SayCartFull();
    }

    /// <summary>
    /// The slot is emptied before the notice goes out, so the new total already lacks the good.
    /// </summary>
    public void OnTakeOut(object? data) => OnBasketChanged(TakeOutSound, TimeIncrPrice);

    protected override void OnCreate()
    {
        TabBtn.Clicked += OpenShop;
        DoneBtn.Clicked += () => UIManager.Instance.ShowPayPanel(BasketCtrl.Items);
        XBtn.Clicked += () => UIManager.Instance.AskPopup.ShowPopup(null, OnQuitAnswer);
        App.Scene.Root.Find<TutorialCtrl>()?.SetDoneTutorial();
    }

    protected override void OnEnable()
    {
        (_curTotalPrice, TotalTxt.Text) = (0, "0");
        // A plain zero, not the basket's own count, as the basket clears itself in its own
        // OnEnable.
        ShowCount(0);
        TabBtn.Show();
        ScrollRect.Hide();
        AudioManager.Instance.PlayBMG(Bgm);
        Observer.Instance.AddObserver(ObserverTopic.OnPickItem, OnPickItem);
        Observer.Instance.AddObserver(ObserverTopic.OnTakeOut, OnTakeOut);
    }

    protected override void OnDisable()
    {
        TotalTxt.CancelTweens();
        // A swell cut short would leave the label somewhere between 1 and 1.1.
        TotalTxt.Node.Scale = Vector2.One;
        Observer.Instance.RemoveObserver(ObserverTopic.OnPickItem, OnPickItem);
        Observer.Instance.RemoveObserver(ObserverTopic.OnTakeOut, OnTakeOut);
    }

    static void OnQuitAnswer(bool yes)
    {
        if (!yes) return;
        UIManager.Instance.SupermarketToHome();
        SideJobLog.Left(EndLivePanel.LAST_PASS_SPMK);
    }

    void OpenShop()
    {
        AudioAds.AskIn(DelayFirstShowAudioAds);
        TabBtn.Hide();
        AudioManager.Instance.PlaySoundEffect(OpenSound);
        DoorCtrl.OpenDoor(playAnim: true);
        AudioAds.Rect.Show(AudioAdsManager.Instance.SuitableAds(AudioAdKind.AudioIcon));
    }

    // The total is summed afresh, since a good may have been taken out again before it landed.
    void OnBasketChanged(Sound sound, float secondsToCount)
    {
        AudioManager.Instance.PlaySoundEffect(sound);
        ShowCount(BasketCtrl.PickNum);
        (var from, _curTotalPrice) = (_curTotalPrice, BasketCtrl.Items.TotalPrice());
        // Stops the swell and the count alike. The scale needs no reset, as the new swell starts
        // from 1.
        TotalTxt.CancelTweens();
        TotalTxt.Swell(1.1f, TimeIncrPrice / 2);
        // Starts from the former goal, not the number on show: if a count from 0 to 40 is cut off
        // at 25 by a good of 10, the next runs from 40 to 50.
        TotalTxt.Count(from, _curTotalPrice, secondsToCount);
    }

    void ShowCount(int count)
    {
        // Set first, since the hint below reads it back.
        DoneBtn.Interactable = count >= RequireAmount;
        GoodsNumTxt.Text = $"{count}/{BasketCtrl.BasketSlots.Count}";
        HintTxt.Text = DoneBtn.Interactable ? App.Strings["Su.putback"] : App.Strings.Format("Su.pick", RequireAmount);
    }
}
