/*
 * Creates ads for direct use, without the mediation. A banner is returned at once and unloaded,
 * while app-open and native ads come through onDone once their load is answered: the ad with a
 * null error, or null with an error.
 */
namespace Brimlow.LocalServices;

/// <summary>The house as the network that the game uses directly.</summary>
sealed class HouseNetwork(Inventory inventory) : IAdNetwork
{
    public void Start(Action onComplete) => App.Post(onComplete);

    public IBannerAd CreateBanner(BannerPlacement placement) => new HouseBanner(inventory, placement);

    public void LoadAppOpen(string unitId, Action<IFullScreenAd?, string?> onDone) =>
        Load(new HouseFullScreenAd(inventory, AdFormat.AppOpen), onDone);

    public void LoadNativeOverlay(string unitId, NativeOptions options, Action<INativeOverlayAd?, string?> onDone) =>
        Load(new HouseNativeAd(inventory, unitId), onDone);

    static void Load<T>(T ad, Action<T?, string?> onDone) where T : class, IAd
    {
        ad.Loaded += () => onDone(ad, null);
        ad.LoadFailed += error => onDone(null, error);
        ad.Load();
    }
}
