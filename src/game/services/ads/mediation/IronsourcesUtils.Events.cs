/*
 * Turns the mediation client's events into reports and follow-up work. OnInitialized hooks up the
 * two full-screen ads, both banners and the revenue event, and from then on the client drives
 * these handlers. They read _rewardFor and _interWhere as ShowVideo and ShowInter last set them,
 * so a report names the latest request. Reloading differs by format: a failed video loads again at
 * once, a failed banner waits, and a failed interstitial load is only reported, its retry coming
 * from ShowInter.
 */
using Pelmar;

namespace Brimlow;

// What each event of the client leads to.
public sealed partial class IronsourcesUtils
{
    const string MediationInRecords = "IronSrc";

    void ListenToVideo(IFullScreenAd video)
    {
        video.Loaded += () =>
        {
            AppflyerTrackingEvent.SendEventLoadedReward();
            FirebaseTrackingEvent.ads_reward_load(AdsManager.LEVEL, _rewardFor);
        };
        video.LoadFailed += _ => video.Load();
        video.Opened += () =>
        {
            AppflyerTrackingEvent.SendEventDisplayReward();
            FirebaseTrackingEvent.ads_reward_show_success(AdsManager.LEVEL, _rewardFor);
        };
        video.Closed += () =>
        {
            BlockResumeAd();
            video.Load();
        };
        video.Rewarded += () =>
        {
            // The resume ad is blocked here as well as in Closed, so the block is in place
            // whichever of the two events comes first.
            BlockResumeAd();
            AdsManager.Instance.OnRewarded();
            FirebaseTrackingEvent.ads_reward_complete(AdsManager.LEVEL, _rewardFor);
        };
        video.ShowFailed += _ => FirebaseTrackingEvent.ads_reward_show_fail(AdsManager.LEVEL, _rewardFor);
        video.Clicked += () => FirebaseTrackingEvent.ads_reward_click(AdsManager.LEVEL, _rewardFor);
    }

    void ListenToInterstitial(IFullScreenAd interstitial)
    {
        interstitial.Loaded += () =>
        {
            AppflyerTrackingEvent.SendEventLoadedInter();
            FirebaseTrackingEvent.ad_inter_load_success(AdsManager.LEVEL);
        };
        interstitial.LoadFailed += _ => FirebaseTrackingEvent.ad_inter_load_fail(AdsManager.LEVEL);
        interstitial.Opened += AppflyerTrackingEvent.SendEventDisplayInter;
        interstitial.ShowSucceeded += () =>
        {
            AdsManager.lastTimeShowInter = App.Time.Now;
            FirebaseTrackingEvent.ad_inter_show(AdsManager.LEVEL);
        };
        // An interstitial that was ready but could not be shown is replaced at once, without the
        // growing wait of ShowInter.
        interstitial.ShowFailed += _ =>
        {
            BlockResumeAd();
            ReloadInter();
        };
        interstitial.Closed += () =>
        {
            ReloadInter();
            // Overwrites the time set in ShowSucceeded, so once the ad is closed the stamp counts
            // from its end, not its start.
            AdsManager.lastTimeShowInter = App.Time.Now;
            BlockResumeAd();
        };
        interstitial.Clicked += () => FirebaseTrackingEvent.ad_inter_click(AdsManager.LEVEL);
    }

    void ListenToBanner(IBannerAd banner, string loadedLine, string failedLine, Action reload)
    {
        // Captured by both handlers, so each banner has a count of its own. Failures in a row wait
        // 2, 4, 8 and then 16 seconds; one load sets the next wait back to 2.
        var retryAttempt = 0;
        banner.Loaded += () =>
        {
            App.Log.Info($"{loadedLine} {banner.Source}");
            retryAttempt = 0;
        };
        banner.LoadFailed += error =>
        {
            App.Log.Info($"{failedLine} {error}");
            RetryLater(++retryAttempt, reload);
        };
        banner.Clicked += BlockResumeAd;
    }

    void ReportRevenue(Impression? impression)
    {
        // Drops a missing impression and one without revenue, while a revenue of zero is still
        // reported.
        if (impression is not { Revenue: { } revenue }) return;
        var (_, country, network, unit, format, placement, precision, encryptedCpm) = impression;
        App.Log.Info(FormattableString.Invariant($"{impression} revenue : {revenue}"));

        App.Service<IAttribution>().LogAdRevenue(
            new AdRevenue("Ironsource", RevenueChannel.Mediation, "USD", revenue),
            ("ad_country", country), ("ad_unit_name", unit), ("ad_format", format), ("ad_placement", placement),
            ("ECPM_payload", encryptedCpm));
        App.Service<IAnalytics>().LogEvent(
            "ad_impression",
            ("ad_platform", "IronSource"), ("ad_source", network), ("ad_unit_name", unit), ("ad_format", format),
            ("currency", "USD"), ("value", revenue));

        App.Log.Info($"Adformat :{format}");
        // Only these three exact texts lead to a further record; for any other format the two
        // reports above are all that is sent.
        switch (format)
        {
            case "interstitial":
                Record(AdType.Interstitial, _interWhere);
                break;
            case "rewarded_video":
                Record(AdType.Reward, _rewardFor);
                break;
            case "banner":
                BannerLogStatistic.Instance.Log("banner_bottom", precision, country, revenue, network, MediationInRecords, null);
                break;
        }

        void Record(AdType type, string where) =>
            new PAdLog(type, where, precision, country, network, MediationInRecords, 0, revenue, null).Send();
    }
}
