/*
 * Builds one node tree of service components, all configured from a single AdSettings. Build makes
 * the remote config handle first and passes it to Rectangle and AudioAds, which subscribe their
 * conditions to its fetch event. Ads takes settings alone and reports a missing ad through the UI.
 * Fetched values thus reach the game manager and the ad conditions without these knowing each
 * other.
 */
namespace Brimlow;

/// <summary>The managers of ads, analytics, remote config and consent, wired to each other and to the settings.</summary>
static class ServicesLayout
{
    public static Node Build()
    {
        var settings = App.Settings<AdSettings>("Ads");
        // Made ahead of the tree because three places subscribe to it, though it joins the tree
        // under Reporting.
        var remote = new FirebaseRemoteConfigHandle();
        // The game manager is looked up when the values arrive, so it need not exist while the
        // tree is built. This handler is added first, so it runs before those of the ad
        // conditions.
        remote.onFetchRemoteConfigDone += values => GameManager.Instance.OnFetchComplete(values.Switch);

        // The arguments are evaluated in order, so the rectangle's condition subscribes before the
        // audio ads do. GameTimer is added disabled.
        return new Node("Services").Stretch().Holding(
            new Node("Reporting").With(
                new PelmarLog(),
                new GameTimer { Enabled = false },
                new FirebaseManager(),
                new FirebaseAnalyticHandle(),
                new FirebaseCrashlyticHandle(),
                new FirebaseMesssagesHandle(),
                remote),
            Ads(settings),
            Rectangle(settings, remote),
            AudioAds(settings, remote),
            new Node("Asking").With(
                new UMPManager { IsDebug = settings.IsDebug, TestDeviceIds = settings.TestDeviceIds },
                new NotiPermission()));
    }

    static Node Ads(AdSettings settings)
    {
        var ads = new AdsManager
        {
            HienQcDefaultFalse = settings.OffByDefault,
            TimeBlockInterAdFirstSession = settings.QuietSecondsAtStart,
        };
        // The event's argument is ignored, and the text is looked up each time, so it follows the
        // strings then in use.
        ads.ShowTextNotiNoAdAvailable += _ => UIManager.Instance.Notify.Show(App.Strings["Ad.none"]);

        // The same IsDebug flag goes to four components under different property names, so a new
        // ad component here needs it passed as well.
        return new Node("Ads").With(
            ads,
            new IronsourcesUtils
            {
                AppKeyAndroid = settings.MediationAppKey,
                AdBannerUnitId = settings.BannerUnitId,
                AdMrecUnitId = settings.RectangleUnitId,
                Testsuite = settings.IsDebug,
            },
            new AdMobBanner { ANDROID_AD_UNIT_ID = settings.CollapsibleUnitId, IsDebug = settings.IsDebug },
            new AppOpenAdController { AdUnitIdAndroid = settings.AppOpenUnitId, IsIDTest = settings.IsDebug },
            new NativeAdsManager { AdUnitId = settings.NativeUnitId, IdTest = settings.IsDebug });
    }

    static Node Rectangle(AdSettings settings, FirebaseRemoteConfigHandle remote)
    {
        var condition = new RemoteActiveAndMinLevel { RemoteActiveKey = "MREC_ACTIVE", RemoteLevelKey = "MREC_MIN_LV_SHOW" };
        // Subscribed while the tree is being built, so that the condition is listening before a
        // later fetch completes.
        remote.onFetchRemoteConfigDone += condition.OnFetchComplete;

        return new Node("Rectangle")
            .With(condition, new MrecBanner { ANDROID_AD_UNIT_ID = settings.DirectRectangleUnitId, IsDebug = settings.IsDebug });
    }

    static Node AudioAds(AdSettings settings, FirebaseRemoteConfigHandle remote)
    {
        // Used twice: the manager gets it as the place of its icon, and the returned node holds it
        // so that it is part of the screen.
        var anchor = new Node("IconAnchor").Sized(150, 150).TopLeft(110, 420);
        var manager = new AudioAdsManager { APP_KEY = settings.AudioAppKey, ICON_PLACEMENT_ID = settings.AudioIconId };
        var condition = new AudioAdsPlacementCondition
        {
            AdsType = AudioAdKind.AudioIcon,
            RemoteActiveKey = AudioAdsPlacementCondition.AUDIO_ADS_ACTIVE_KEY,
            RemoteLevelKey = AudioAdsPlacementCondition.AUDIO_ADS_MIN_LV_SHOW_KEY,
        };
        manager.SetIconAnchor(anchor);
        // The manager receives the fetched values before the condition does, because handlers run
        // in the order in which they were added.
        remote.onFetchRemoteConfigDone += manager.OnFetchComplete;
        remote.onFetchRemoteConfigDone += condition.OnFetchComplete;

        return new Node("AudioAds").Stretch().With(manager, condition).Holding(anchor);
    }
}
