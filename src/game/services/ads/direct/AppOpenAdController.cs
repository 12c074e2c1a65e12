/*
 * Runs one app-open ad in a cycle: LoadAppOpenAd requests it, Keep stores it with its expiry time,
 * ShowAppOpenAd shows it, and ActionCloseAOA requests the next. The closing step also runs when
 * there is nothing to show or ads are switched off. Its first run sets AdsManager.LOADING_DONE,
 * which resume ads and the banner loop wait for, so the game gets past loading with or without an
 * ad.
 */
namespace Brimlow;

/// <summary>Keeps one app-open ad loaded, for the player's return to the game.</summary>
public sealed class AppOpenAdController : SingletonDontDestroy<AppOpenAdController>
{
    const string TestUnitId = "test-app-open";
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    IFullScreenAd? _appOpenAd;
    DateTimeOffset _expireTime;
    /// <summary>
    /// Keeps the start-up signal to one time, since each setting of LOADING_DONE to true starts
    /// another banner loop.
    /// </summary>
    bool _hasClosedOnce;

    /// <summary>Raised once, when the first ad closes or there was none to show.</summary>
    public event Action? OnFirstLoadingDone;

    public required string AdUnitIdAndroid { get; init; }
    public bool IsIDTest { get; init; }
    public string AdUnitId => IsIDTest ? TestUnitId : AdUnitIdAndroid;
    public bool IsAdAvailable => _appOpenAd is { IsReady: true } && App.Clock.GetUtcNow() < _expireTime;

    public void LoadAppOpenAd()
    {
        // The ad in hand goes before the request is made, so there is none to show until the
        // answer comes.
        DestroyOpenAds();
        App.Service<IAdNetwork>().LoadAppOpen(AdUnitId, (ad, error) =>
        {
            if (error is null && ad is not null) Keep(ad);
            else App.Log.Error($"app open ad failed to load an ad with error : {error}");
        });
    }

    public void ShowAppOpenAd()
    {
        if (_appOpenAd is { IsReady: true } && AdsManager.HIEN_QC) _appOpenAd.Show();
        else ActionCloseAOA();
    }

    public void ActionCloseAOA()
    {
        if (!_hasClosedOnce)
        {
            _hasClosedOnce = true;
            App.Log.Info("OnFirstLoadingDone Success !");
            OnFirstLoadingDone?.Invoke();
            AdsManager.Instance.LOADING_DONE = true;
        }

        LoadAppOpenAd();
    }

    public void DestroyOpenAds()
    {
        _appOpenAd?.Destroy();
        _appOpenAd = null;
    }

    void Keep(IFullScreenAd ad)
    {
        App.Log.Info($"App open ad loaded with response : {ad.Source}");
        // Requests can overlap, as LoadAppOpenAd does not wait for an earlier one. The ad that
        // arrives last replaces the one before it, which must be destroyed here while it can still
        // be reached.
        DestroyOpenAds();
        (_appOpenAd, _expireTime) = (ad, App.Clock.GetUtcNow() + ShelfLife);

        ad.Closed += () => Run(AfterClose());
        ad.ShowFailed += error => App.Log.Error($"App open ad failed to open full screen content with error : {error}");
        ad.Paid += paid =>
        {
            App.Log.Info($"App open ad paid {paid.Micros} {paid.CurrencyCode}.");
            App.Log.Info(paid.ToString());
            DirectRevenue.OfAppOpen(AdUnitId, paid);
        };
    }

    IEnumerable<Wait> AfterClose()
    {
        App.Log.Info("App open ad full screen content closed.");
        // ActionCloseAOA destroys this ad by way of LoadAppOpenAd; the wait keeps that out of the
        // ad's own Closed event.
        yield return Wait.EndOfFrame;
        ActionCloseAOA();
    }
}
