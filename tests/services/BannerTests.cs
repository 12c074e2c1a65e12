/*
 * Checks the banner, the rectangle, the collapsible banner and the native overlay: where they sit,
 * when they appear, how they retry and how they are hidden. Ads show through the ads manager or
 * directly through a network's own class, and the tests look at the scene or at logged lines.
 * Timing matters throughout, because banners come from loops and countdowns that hiding must also
 * stop.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class BannerTests : ServicesTest
{
    const string CollapsibleFailure = "Collapsible banner view failed";

    [Fact]
    public void The_banner_and_the_rectangle_keep_to_their_places_and_out_of_photos()
    {
        // The banner is due 5 seconds after the start, so it is missing at 4.8 and there 0.2
        // later.
        Player.Regular().Wait(4.8f);
        Assert.False(Player.Sees("BannerAd"));

        Player.Wait(0.2f);
        Assert.True(Ads.ShowMrec());
        Assert.Equal(new Rect(Vector2.Zero, new(1080, 120)), Player.Find("BannerAd").WorldRect);
        Assert.Equal(new Rect(new(110, 1324), new(860, 400)), Player.Find("RectangleAd").WorldRect);
        // What lies in this layer is on the screen but not in pictures taken in the game.
        Assert.True(Player.Find("TopLayer").IsOffCamera);

        Ads.HideBanner();
        Ads.HideMrec();
        // Longer than the 5 seconds of the banner loop, which would bring the banner back if
        // hiding did not stop it.
        Player.Wait(6);
        Assert.False(Player.Sees("TopLayer/AdMark"));

        Ads.ShowBanner();
        Player.WaitFor("BannerAd", seconds: 5);
    }

    [Theory]
    [InlineData("BannerAd")]
    [InlineData("RectangleAd")]
    public void Clicks_go_round_all_the_tips(string ad)
    {
        Player.Regular();
        Ads.ShowMrec();

        var tips = Enumerable.Range(0, 9).Select(_ =>
        {
            Player.Click(ad);
            Player.Wait(0.5f);
            return Player.Read(ad);
        }).ToList();

        // Nine clicks over eight tips: the ninth must show the first one again.
        Assert.Equal((8, tips[0]), (tips.Distinct().Count(), tips[^1]));
    }

    /// <summary>
    /// With 0 frames the mediation has had no time to start; after 60 it has failed. In both cases
    /// showing returns false and hiding must not throw.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void Before_the_mediation_or_without_it_there_is_nothing_to_show_or_hide(int frames)
    {
        Player.Settings["HouseAds:MediationFails"] = "true";
        Player.Boot().Step(frames);

        Assert.False(Ads.ShowMrec());
        Ads.HideMrec();
        Ads.HideBanner();
    }

    [Theory]
    [InlineData(AdFormat.Banner, "BannerOnAdLoadFailedEvent")]
    [InlineData(AdFormat.Rectangle, "MrecOnAdLoadFailedEvent")]
    public void A_failed_load_is_retried_after_ever_longer_waits(AdFormat format, string failure)
    {
        Player.WithAds(Supply.NoFill, format).Boot();

        // The first failure comes within a second of the start, hence 0. The ads then retry by
        // themselves, doubling the wait from 2 up to 16 seconds. SecondsUntilLogged cuts off
        // fractions.
        Assert.Equal([0, 2, 4, 8, 16, 16], Enumerable.Range(0, 6).Select(_ => SecondsUntilLogged(failure)).ToList());
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0.5f)]
    public void The_collapsible_banner_folds_by_itself_or_at_a_press_and_stays_folded(bool presses, float within)
    {
        Player.Remote("COLLAP_BANNER_ADMOB", true).Regular().WaitFor("CollapsibleAd/Flap");

        // The press lands at the left edge at height 1000, far above the 120 high banner, so it
        // need not hit the ad to fold it.
        if (presses) Player.ClickAt(new(5, 1000));
        Player.WaitUntil(() => !Player.Sees("Flap"), within);

        // The timeout is the expected result: the flap must stay away for 11 seconds.
        Assert.Throws<TimeoutException>(() => Player.WaitUntil(() => Player.Sees("Flap"), seconds: 11));
        Assert.False(Player.Sees("BannerAd"));
        Assert.Equal(new Rect(Vector2.Zero, new(1080, 120)), Player.Find("CollapsibleAd").WorldRect);
    }

    [Fact]
    public void Hiding_the_collapsible_banner_ends_its_countdown()
    {
        Player.Remote("COLLAP_BANNER_ADMOB", true).Remote("TIME_RELOAD_COLLAP_AD", 3).Regular();
        Player.WaitFor("CollapsibleAd");

        Ads.HideBanner();
        // More than two reload periods of 3 seconds, so a countdown still running would have shown
        // itself.
        Player.Wait(7);

        Assert.False(Player.Sees("CollapsibleAd"));
    }

    [Fact]
    public void The_collapsible_banner_retries_every_two_seconds_until_it_is_hidden()
    {
        Player.WithAds(Supply.Fail, AdFormat.Collapsible).Regular();
        AdMobBanner.Instance.LoadAd(BANNER_TYPE.COLLAPSIBLE, isAutoReloadAds: false);
        Assert.Equal([0, 2, 2], Enumerable.Range(0, 3).Select(_ => SecondsUntilLogged(CollapsibleFailure)).ToList());

        Ads.HideBanner();
        // Time for two more attempts at one every 2 seconds; the count must stay at 3.
        Player.Wait(5);

        Assert.Equal(3, TimesLogged(CollapsibleFailure));
    }

    /// <summary>
    /// No run is finished here, so a minimum of 0 is met and a minimum of 1 is not.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_networks_own_rectangle_follows_its_remote_condition(bool active, int minLevel, bool shows)
    {
        Player.Remote("MREC_ACTIVE", active).Remote("MREC_MIN_LV_SHOW", minLevel).Regular();

        Assert.Equal(shows, MrecBanner.Instance.LoadAd(AdPosition.Center));
        Player.Wait(0.5f);

        Assert.Equal(shows, Player.Sees("RectangleAd"));
    }

    [Fact]
    public void The_native_overlay_raises_its_five_events()
    {
        Player.Regular();

        NativeAdsManager.Instance.RenderAd();
        Player.Click("NativeAd/MoreBtn");
        Player.CloseAd();
        NativeAdsManager.Instance.DestroyAd();
        // Showing after destroying must neither bring the overlay back nor raise another event.
        NativeAdsManager.Instance.ShowAd();
        Player.Wait(0.5f);

        // The order counts: impression and payment come with the display, before the click opens
        // and closes the full screen.
        Assert.Equal(
            ["OnAdImpressionRecorded", "OnAdPaid", "OnAdClicked", "OnAdFullScreenContentOpened", "OnAdFullScreenContentClosed"],
            Player.LogLines.Where(line => line.StartsWith("OnAd")));
        Assert.False(Player.Sees("NativeAd"));
    }
}
