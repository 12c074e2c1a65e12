/*
 * Brings up the ad formats and prompts one after another in a booted game and photographs each in
 * turn. Settings, prefs and remote values all go in before Boot, and what covers the screen is
 * closed or hidden before the next is asked for. Shoot lets its seconds of play pass before it
 * takes the picture, so each delay counts from the call before it.
 */
namespace Brimlow.Gallery;

/// <summary>Each ad format, and the two prompts.</summary>
sealed class AdsTour : Tour
{
    static AdsManager Ads => AdsManager.Instance;

    protected override void Play()
    {
        Player.Settings["Consent:Required"] = "true";
        Player.Prefs[TutorialCtrl.TUTORIAL_KEY] = 1;
        Player.DismissesInterruptions = false;
        Player.Remote("ADS_INTERVAL", 0).Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Boot();
        Shoot("consent", after: 1);
        Player.AnswerConsent(allow: true);

        Player.WaitFor("BannerAd");
        AudioAdsManager.Instance.ShowIconAds();
        NativeAdsManager.Instance.RenderAd();
        Shoot("banner-native-and-audio-icon", after: 1);
        NativeAdsManager.Instance.HideAd();
        AudioAdsManager.Instance.HideIconAds();

        UI.AskPopup.ShowPopup(null, _ => { });
        Shoot("medium-rectangle", after: 1);
        Player.Click("AskPopup/NoBtn");

        AdsManager.COLLAP_BANNER_ADMOB = true;
        Player.WaitFor("CollapsibleAd");
        Shoot("collapsible-banner", after: 1);

        Ads.ShowInter("gallery");
        Shoot("interstitial", after: 1);
        Player.CloseAd();

        Ads.ShowAOA();
        Shoot("app-open", after: 1);
        Player.CloseAd();

        Ads.ShowVideo(null, MukbangRewardFor.X2Coin);
        // The waits add up: the second picture comes 5.5 seconds after the video was asked for,
        // 1.8 and then 3.7.
        Shoot("video", after: 1.8f);
        Shoot("video-ended", after: 3.7f);
        Player.WatchVideo();

        NotiPermission.Instance.RequestPermissionNotification();
        Shoot("notification-prompt", after: 1);
    }
}
