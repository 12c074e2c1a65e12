namespace Brimlow;

public enum BANNER_POSITION { TOP, BOTTOM }

public enum BANNER_TYPE { NORMAL, COLLAPSIBLE }

/// <summary>The collapsible banner. It reloads itself on a countdown, and retries a load that failed.</summary>
public sealed class AdMobBanner : SingletonDontDestroy<AdMobBanner>
{
    const string TestUnitId = "test-collapsible";

    IBannerAd? _bannerView;
    Tween? _countDownReloadAd;
    Tween? _retry;
    float _countdownTime = float.MaxValue;
    int _retryAttempt;

    /// <summary>Seconds from a request to the automatic one after it.</summary>
    public static int TIME_RELOAD_COLLAP_AD { get => Stored.Number(30); set => Stored.Save(value); }

    /// <summary>Seconds after a request in which only automatic ones are taken.</summary>
    public static int COLLAP_INTERVAL_TIME { get => Stored.Number(1); set => Stored.Save(value); }

    public required string ANDROID_AD_UNIT_ID { get; init; }
    public bool IsDebug { get; init; }
    public BANNER_POSITION BannerPosition { get; init; } = BANNER_POSITION.BOTTOM;
    public BANNER_TYPE BannerType { get; init; } = BANNER_TYPE.COLLAPSIBLE;

    bool IsAtBottom => BannerPosition == BANNER_POSITION.BOTTOM;

    public void LoadAd(BANNER_TYPE type, bool isAutoReloadAds)
    {
        if (!isAutoReloadAds && _countdownTime < COLLAP_INTERVAL_TIME) return;
        var view = _bannerView ?? CreateBannerView();
        Dictionary<string, string> extras = type == BANNER_TYPE.NORMAL
            ? new() { ["collapsible_request_id"] = Guid.NewGuid().ToString() }
            : new() { ["collapsible"] = IsAtBottom ? "bottom" : "top" };

        _countDownReloadAd?.Cancel();
        (_countdownTime, _retryAttempt) = (0, 0);
        _countDownReloadAd = this.Delay(TIME_RELOAD_COLLAP_AD, () => LoadAd(BANNER_TYPE.COLLAPSIBLE, isAutoReloadAds: true));
        view.Load(extras);
    }

    public IBannerAd CreateBannerView()
    {
        DestroyBannerView();
        var view = App.Service<IAdNetwork>().CreateBanner(
            new(IsDebug ? TestUnitId : ANDROID_AD_UNIT_ID, AdSize.FullWidth, IsAtBottom ? AdPosition.Bottom : AdPosition.Top));
        view.LoadFailed += OnLoadFailed;
        view.Clicked += AdsManager.Instance.BlockAdResume;
        view.Paid += paid =>
        {
            LogAdImpression(paid);
            App.Log.Info($"Banner view paid {paid.Micros} {paid.CurrencyCode}.");
        };
        return _bannerView = view;
    }

    /// <summary>Also ends the countdown and the retry, either of which would bring the banner back.</summary>
    public void DestroyBannerView()
    {
        _countDownReloadAd?.Cancel();
        _retry?.Cancel();
        _bannerView?.Destroy();
        _bannerView = null;
    }

    public void ReloadCollap() => LoadAd(BannerType, isAutoReloadAds: true);

    public void LogAdImpression(PaidValue paid) =>
        DirectRevenue.OfBanner(_bannerView, paid, "collapsible_banner", "Log ad collapsible impression fail!");

    protected override void OnFrame() => _countdownTime += App.Time.Delta;

    void OnLoadFailed(string error)
    {
        App.Log.Error($"Collapsible banner view failed to load an ad with error : {error}");

        // One retry at a time: every tick of the banner loop would otherwise start an endless chain of its own.
        _retry?.Cancel();
        _retry = this.Delay(1 << Math.Min(3, ++_retryAttempt), ReloadCollap);
    }
}
