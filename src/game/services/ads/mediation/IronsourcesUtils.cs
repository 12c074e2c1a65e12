/*
 * Drives one mediation client for interstitials, rewarded videos and two banners. InitMediation
 * sets consent and metadata and then starts the client; OnInitialized loads the ads, hooks up the
 * listeners and creates the banners. Until then the banner and MREC calls do nothing, since their
 * fields are null. ShowInter and ShowVideo tell the caller at once whether an ad was ready, while
 * what follows on screen arrives through the listeners.
 */
namespace Brimlow;

/// <summary>The one adapter of the mediation's client: it keeps each format loaded, and reports what becomes of it.</summary>
public sealed partial class IronsourcesUtils : SingletonDontDestroy<IronsourcesUtils>, IAds
{
    Action? _blockResumeAd;
    IBannerAd? _bannerAd;
    IBannerAd? _mrecAd;
    /// <summary>
    /// Counts requests in a row that found no interstitial ready. RetryLater shifts 1 by it:
    /// attempt 3 gives 8 seconds, and attempts 4 and 9 both give 16, as the shift stops at 4.
    /// </summary>
    int _retryAttemptInter;
    string _rewardFor = "";
    string _interWhere = "";

    public required string AppKeyAndroid { get; init; }
    public required string AdBannerUnitId { get; init; }
    public required string AdMrecUnitId { get; init; }
    public bool Testsuite { get; init; }

    static IMediationClient Client => App.Service<IMediationClient>();

    public void InitMediation(Action? blockResumeAd)
    {
        // A null argument keeps the callback from an earlier call.
        _blockResumeAd = blockResumeAd ?? _blockResumeAd;
        Client.StartQualityMonitor(AppKeyAndroid);
        Client.SetConsent(UMPManager.Instance.HasConsent);
        Client.SetMetaData("do_not_sell", "false");
        Client.SetMetaData("is_child_directed", "false");
        Client.ValidateIntegration();
        if (Testsuite) Client.SetMetaData("is_test_suite", "enable");
        Client.Initialize(AppKeyAndroid, OnInitialized, error => App.Log.Info($"The mediation failed to initialise: {error}"));
    }

    public void ShowInter(string interWhere, Action<bool>? showInterCallBack)
    {
        _interWhere = interWhere;
        // Read once, before Show, so that the callback and the counter go by the same answer as
        // the branch.
        var isReady = Client.Interstitial.IsReady;
        if (isReady) Client.Interstitial.Show();
        else RetryLater(++_retryAttemptInter, ReloadInter);

        showInterCallBack?.Invoke(isReady);
        if (isReady) _retryAttemptInter = 0;
    }

    public void ShowVideo(string rewardFor, Action<string>? showTextNoAdAvailable, Action<bool>? showRewardCallBack)
    {
        _rewardFor = rewardFor;
        var isReady = Client.RewardedVideo.IsReady;
        if (isReady) Client.RewardedVideo.Show();
        else showTextNoAdAvailable?.Invoke("");

        // Tells whether a video was ready, not whether it was watched; the reward itself comes
        // through the Rewarded event.
        showRewardCallBack?.Invoke(isReady);
        if (!isReady) Client.RewardedVideo.Load();
    }

    public void ShowBanner() => _bannerAd?.Show();

    public void HideBanner() => _bannerAd?.Hide();

    public bool ShowMrec()
    {
        _mrecAd?.Show();
        // True once OnInitialized has created the ad, even if nothing has loaded into it yet.
        return _mrecAd is not null;
    }

    public void HideMrec() => _mrecAd?.Hide();

    public void LoadBanner() => _bannerAd?.Load();

    public void LoadMrec() => _mrecAd?.Load();

    public void ReloadInter() => Client.Interstitial.Load();

    public void BlockResumeAd() => _blockResumeAd?.Invoke();

    protected override void OnPause(bool paused)
    {
        Client.SetPaused(paused);
        if (!paused) AdsManager.Instance.ShowResumeAd();
    }

    // A video watched to its end but not yet closed pays as it is let go. The services stand before the screens in the
    // scene, so this comes before they pay their plain rewards, and before the last save.
    protected override void OnQuit() => Client.RewardedVideo.Destroy();

    /// <summary>
    /// Meant to run once: it only adds listeners, so a second run on the same client would handle
    /// each reward and impression twice.
    /// </summary>
    void OnInitialized(string configuration)
    {
        App.Log.Info($"The mediation has initialised: {configuration}");
        LoadFullScreenAds();
        // Runs the loads a second time once every network has answered; the call above does not
        // wait for that.
        Client.InitializationCompleted += LoadFullScreenAds;
        ListenToVideo(Client.RewardedVideo);
        ListenToInterstitial(Client.Interstitial);

        var banner = _bannerAd = CreateBanner(AdBannerUnitId, AdSize.FullWidth, AdPosition.Bottom, "bottom");
        ListenToBanner(banner, "Banner Ad Loaded", "BannerOnAdLoadFailedEvent", LoadBanner);
        if (Testsuite) banner.Loaded += () => App.Log.Info($"Size banner : {banner.Size.X},{banner.Size.Y}");
        LoadBanner();

        _mrecAd = CreateBanner(AdMrecUnitId, AdSize.MediumRectangle, AdPosition.Top, "top_mrec");
        ListenToBanner(_mrecAd, "MREC Ad Loaded", "MrecOnAdLoadFailedEvent", LoadMrec);
        LoadMrec();

        Client.ImpressionRecorded += ReportRevenue;
    }

    void LoadFullScreenAds()
    {
        if (Testsuite) Client.LaunchTestSuite();
        Client.Interstitial.Load();
        Client.RewardedVideo.Load();
    }

    /// <summary>
    /// DisplayOnLoad is off, so a banner loads out of sight and appears only through ShowBanner or
    /// ShowMrec.
    /// </summary>
    static IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position, string name) =>
        Client.CreateBanner(new BannerPlacement(unitId, size, position) { Name = name, DisplayOnLoad = false });

    /// <summary>After 2, 4, 8 and from then on 16 seconds.</summary>
    void RetryLater(int attempt, Action load) => this.Delay(1 << Math.Min(4, attempt), load);
}
