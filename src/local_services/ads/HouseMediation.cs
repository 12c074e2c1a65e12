/*
 * Serves ads through one client that holds a single interstitial and a single rewarded video, and
 * makes a new banner for each placement. Each passes through Reported, which turns its Paid event
 * into ImpressionRecorded. The two full-screen ads answer a load with an error until Initialize
 * succeeds, while banners load without it.
 */
namespace Brimlow.LocalServices;

/// <summary>A mediation with one network, the house. It keeps nothing about the player, and only logs what it is told.</summary>
sealed class HouseMediation : IMediationClient
{
    readonly Inventory _inventory;
    readonly HouseFullScreenAd _interstitial;
    readonly HouseFullScreenAd _video;
    readonly Dictionary<string, string> _configuration = [];

    public HouseMediation(Inventory inventory)
    {
        _inventory = inventory;
        _interstitial = Reported(new HouseFullScreenAd(inventory, AdFormat.Interstitial) { CanLoad = false }, "interstitial");
        _video = Reported(new HouseFullScreenAd(inventory, AdFormat.Rewarded) { CanLoad = false }, "rewarded_video");
    }

    public event Action? InitializationCompleted;
    public event Action<Impression?>? ImpressionRecorded;

    public IFullScreenAd Interstitial => _interstitial;
    public IFullScreenAd RewardedVideo => _video;

    public void SetConsent(bool consent) => SetMetaData("consent", consent ? "true" : "false");

    public void SetMetaData(string key, string value) => _configuration[key] = value;

    public void LaunchTestSuite() =>
        App.Log.Info($"House ads: {string.Join(", ", Enum.GetValues<AdFormat>().Select(f => $"{f} {_inventory.SupplyOf(f)}"))}");

    public void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure) => App.Post(() =>
    {
        // CanLoad is left as it was, so after a failed first start the interstitial and the video
        // still answer loads with "Not initialised."
        if (_inventory.Settings.MediationFails)
        {
            onFailure("Internal error.");
            return;
        }

        _interstitial.CanLoad = _video.CanLoad = true;
        // Lists what was set before this point, for example "consent=true"; a key set twice
        // appears once, with its later value.
        onSuccess(string.Join(", ", _configuration.Select(entry => $"{entry.Key}={entry.Value}")));
        App.Post(() => InitializationCompleted?.Invoke());
    });

    public IBannerAd CreateBanner(BannerPlacement placement) =>
        Reported(new HouseBanner(_inventory, placement), placement.Size == AdSize.FullWidth ? "banner" : "mrec", placement.Name);

    // The house has no users to tell apart, no other networks to watch or check, and no work of its own to pause.
    public void SetUserId(string userId) { }

    public void StartQualityMonitor(string appKey) { }

    public void ValidateIntegration() { }

    public void SetPaused(bool paused) { }

    /// <summary>
    /// Returns the ad as its own type, since the fields need HouseFullScreenAd for CanLoad.
    /// </summary>
    T Reported<T>(T ad, string format, string placement = "default") where T : IAd
    {
        // The last part of the locale's name: "en-US" gives "US", "zh-Hans-CN" gives "CN", and
        // "en", having one part, gives an empty region.
        var country = App.Platform.Locale.Name.Split('-') is [_, .., var region] ? region : "";
        ad.Paid += paid => ImpressionRecorded?.Invoke(
            new Impression(paid.Amount, country, ad.Source.Name, ad.Source.Id, format, placement, "exact", EncryptedCpm: ""));
        return ad;
    }
}
