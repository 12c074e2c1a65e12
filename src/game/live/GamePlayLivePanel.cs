/*
 * Runs one stream from serving to the end screen. ShowPanel puts a copy of DataCache.LiveItem on
 * each place, pays a matching viewer request, schedules the gift and records a picture. Each copy
 * reports to OnDone, and once all are eaten the overlay blocks input and a delayed step grants
 * experience and opens the finish panel with that picture. DataCache.LiveItem must be set before
 * ShowPanel, and DataCache.IsPlayMainGamePlay decides the kind of dish, the request check and the
 * experience.
 */
namespace Brimlow;

/// <summary>The stream on which the player feeds the copies of a dessert to the streamer.</summary>
public sealed class GamePlayLivePanel : Component, IPanel
{
    const float SecondsToCapture = 0.75f, SecondsOfBanner = 1;

    /// <summary>
    /// Replaced by a new list at each ShowPanel, so readers should go through MukbangItems each
    /// time and not hold on to a list.
    /// </summary>
    List<ItemMukbang> _mukbangItems = [];
    UIAnimCtrl _uiAnimCtrl = new([]);
    /// <summary>
    /// Null until the first capture. The panel owns it and releases it just before taking the next
    /// one.
    /// </summary>
    Picture? _screenshot;

    public required CharacterCtrl Character { get; init; }
    public required CoinBarCtrl CoinBarCtrl { get; init; }
    public required VirtualCommentCtrl VirtualCommentCtrl { get; init; }
    public required TextField InputField { get; init; }

    /// <summary>The bubble of the player's own lines.</summary>
    public required Picture ChatFrame { get; init; }

    public required ViewerRequestNotify ViewerRequest { get; init; }
    public required PhoneCtrl Phone { get; init; }
    public required GiftPopup GiftPopup { get; init; }

    /// <summary>The avatars of those who give gifts.</summary>
    public required IReadOnlyList<Picture> BotIcons { get; init; }

    /// <summary>A place for each copy of the dish.</summary>
    public required IReadOnlyList<Node> Attachments { get; init; }

    public required Func<JellyMukbang> JellyMukbangTemplate { get; init; }
    public required Func<GelatoMukbang> GelatoMukbangTemplate { get; init; }
    public required IReadOnlyList<Node> HideOnScreenshot { get; init; }

    /// <summary>Takes the pointer once all is eaten.</summary>
    public required Graphic Overlay { get; init; }

    public required Sound Bgm { get; init; }
    public required Sound RingSound { get; init; }

    /// <summary>Seconds from the last bite to the end screen.</summary>
    public required float DelayToNext { get; init; }

    /// <summary>Seconds from the start to the thanks for a request.</summary>
    public float DelayToShow { get; init; } = 2;

    /// <summary>Seconds from the start to the gift, and for how long that is offered.</summary>
    public float DelayShowGift { get; init; } = 4;

    /// <inheritdoc cref="DelayShowGift"/>
    public float TimeStay { get; init; } = 5;

    public IReadOnlyList<ItemMukbang> MukbangItems => _mukbangItems;

    static GameRewardDataSO Rewards => GameManager.Instance.RewardSO;

    public void ShowPanel()
    {
        AdsManager.Instance.ShowInter("complete-to-live-gameplay");
        this.Show();

        var dessert = DataCache.LiveItem!;
        foreach (var place in Attachments) place.DestroyChildrenNow();
        _mukbangItems = [.. Attachments.Select(place => Serve(dessert, place))];
        if (DataCache.IsPlayMainGamePlay) CheckRequest(dessert);
        this.Delay(DelayShowGift, OfferGift);

        Run(RecordFrame());
        // Also marks the stream as unfinished, since OnDone uses this flag to tell whether the
        // ending has begun.
        Overlay.IsTarget = false;
    }

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        _uiAnimCtrl.PlayIntro(onCompleted);
    }

    /// <summary>
    /// The caller's callback runs first and the node is hidden after it; with a null callback only
    /// the hiding remains.
    /// </summary>
    public void ShowOuttro(Action? onCompleted = null) => _uiAnimCtrl.PlayOuttro(onCompleted + Node.Hide);

    public void OnDone(ItemMukbang item)
    {
        // With three copies, the first two reports stop here because All is false. The third
        // passes and turns the overlay on, so a repeated report cannot start a second ending or
        // grant experience twice.
        if (Overlay.IsTarget || !_mukbangItems.All(copy => copy.IsDone)) return;
        Overlay.IsTarget = true;
        this.Delay(DelayToNext, () =>
        {
            UserData.Instance.AddExp(DataCache.IsPlayMainGamePlay ? Rewards.ExpGamePlay : Rewards.ExpSubGamePlay);
            UIManager.Instance.ShowFinishPanel(_screenshot, Character.mPoint.WorldPosition, Rewards.MakeJellyCoin);
        });
    }

    protected override void OnCreate()
    {
        _uiAnimCtrl = UIAnimCtrl.Below(Node);
        // Subscribed once at creation and not in OnEnable, or every new stream would post the
        // player's line one more time.
        InputField.Submitted += Say;
    }

    protected override void OnEnable()
    {
        VirtualCommentCtrl.StartComment();
        Phone.Hide();
        GiftPopup.Hide();
        ViewerRequest.Hide();
        AudioManager.Instance.PlayBMG(Bgm);
    }

    protected override void OnDisable()
    {
        // The gift, the thanks and the end screen wait on delays tied to this component.
        // Cancelling them keeps them from firing after the stream has closed.
        this.CancelTweens();
        AudioAdsManager.Instance.HideIconAds();
    }

    ItemMukbang Serve(LiveItem dessert, Node place)
    {
        ItemMukbang copy = DataCache.IsPlayMainGamePlay ? JellyMukbangTemplate() : GelatoMukbangTemplate();
        place.Holding(copy);
        // Only the jelly needs the dish, so a LiveItem for the main mode must have one, while the
        // gelato gets by with its items.
        if (copy is JellyMukbang jelly) jelly.Init(dessert.Dish!, dessert.Items);
        if (copy is GelatoMukbang gelato) gelato.Init(dessert.Items);
        copy.onDone += OnDone;
        return copy;
    }

    IEnumerable<Wait> RecordFrame()
    {
        foreach (var node in HideOnScreenshot) node.Hide();
        yield return Wait.Seconds(SecondsToCapture);
        // Brings the streamer's skeleton up to date without advancing its animation, so that the
        // capture has a current pose.
        SkinAnimUtils.UpdateImmediate(Character.Skeleton, 0);
        // The capture needs a finished frame in which the nodes of HideOnScreenshot are already
        // gone; they come back right after it.
        yield return Wait.EndOfFrame;
        _screenshot?.Release();
        _screenshot = App.Screen.Capture();
        foreach (var node in HideOnScreenshot) node.Show();
    }

    void CheckRequest(LiveItem dessert)
    {
        // The comparison request has only the dish's items and leaves its reward at the default.
        // The amount paid comes from the stored request.
        if (DataCache.RequestInfo is not { } request || !request.Equals(new ViewerRequest { Items = dessert.Items })) return;
        // Credited at once, ahead of the delayed banner, so leaving the stream early does not cost
        // the player the reward.
        UserData.Instance.AddCoin(request.Reward);
        Earnings.LogResource("spmk", "view-request", request.Reward);
        Earnings.LogEarned("view-request", request.Reward);
        this.Delay(DelayToShow, () => ShowThanks(request));
    }

    void ShowThanks(ViewerRequest request)
    {
        var banner = ViewerRequest.Node.Require<UIAnim>();
        ViewerRequest.Show();
        ViewerRequest.SetRequest(request);
        // Each step starts in the callback of the one before: the banner comes in, stays for one
        // second and goes out, and only then is it hidden and the coins fly to the counter.
        banner.ShowIntro(() => this.Delay(SecondsOfBanner, () => banner.ShowOuttro(() =>
        {
            ViewerRequest.Hide();
            UIManager.Instance.CoinAnim.PlayInto(CoinBarCtrl, App.Screen.Center, request.Reward, disableTouch: false);
        })));
    }

    void OfferGift()
    {
        var coin = App.Random.Pick(Rewards.DonateCoins);
        Phone.Show();
        AudioManager.Instance.PlaySoundEffect(RingSound);
        // The gift waits for the phone's notice to finish, and the phone's own HidePhone is passed
        // along as the gift's callback.
        Phone.PlayNotice(() => GiftPopup.ShowGift(App.Random.Pick(BotIcons), coin, TimeStay, Phone.HidePhone));
    }

    void Say(string text)
    {
        if (text == "") return;
        VirtualCommentCtrl.AddCmt(new Comment { Content = text, FrameCmt = ChatFrame, IsUser = true });
        InputField.Text = "";
    }
}
