/*
 * Checks when interstitial, rewarded and app-open ads may show, and what is reported about them. A
 * test first sets stored values, settings and remote switches, then calls Regular to bring the
 * player into play, and after that drives the ads manager and the clock. Times are seconds of game
 * time, so the waits are exact enough to test both sides of a limit. Reports are compared as the
 * lines that one action adds, which leaves out those of the start.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class AdPacingTests : ServicesTest
{
    /// <summary>
    /// The later of the two limits decides: 0 or 20 quiet seconds still wait for the interval of
    /// 25, while 40 outlast it.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(20, 25)]
    [InlineData(40, 40)]
    public void The_first_interstitial_waits_for_the_interval_or_a_longer_quiet_start(int quietSeconds, int dueAt)
    {
        Player.Settings["Ads:QuietSecondsAtStart"] = $"{quietSeconds}";
        // The null leaves the interval without a remote value, so the built-in 25 seconds apply.
        Player.Remote("ADS_INTERVAL", null).Regular().WaitUntil(Ads.CanShowInter, seconds: 60);

        Assert.Equal(dueAt, App.Time.Now, tolerance: 0.05);
    }

    [Fact]
    public void An_interstitial_is_reported_in_order_and_restarts_the_interval()
    {
        Player.Remote("ADS_INTERVAL", 2).Regular();

        var (analytics, attribution) = Reported(() =>
        {
            Ads.ShowInter("click-decor");
            Player.Click("InterstitialAd/Poster");
            Player.CloseAd();
            // The interval is 2 seconds, so after 1.9 the next request must be refused and must
            // add no report. The 0.2 seconds further down bring the total to 2.1, and an ad is
            // allowed again.
            Player.Wait(1.9f);
            Ads.ShowInter("too-soon");
        });

        Assert.False(Player.Sees("InterstitialAd"));
        Assert.Equal(["ad_inter_show", "ad_impression", "ad_inter_click", "ad_inter_load_success"], analytics.Select(Name));
        Assert.Equal(
            [
                "af_inters_ad_eligible", "af_inters_displayed_1_times", "af_inters_show", "af_inters_displayed", "ad_revenue",
                "af_inters_api_called",
            ],
            attribution.Select(Name));
        Player.Wait(0.2f);
        Assert.True(Ads.CanShowInter());

        static string Name(string line) => line.Split(' ')[0];
    }

    /// <summary>
    /// The count is raised before it is compared: 19 shown makes this the 20th, which is still
    /// numbered, and 20 makes it the 21st, which is not.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Only_the_first_twenty_interstitials_are_reported_by_number(int shownBefore, bool isReported)
    {
        Player.Prefs["NUMBER_INTER_SHOW"] = shownBefore;
        Player.Remote("ADS_INTERVAL", 0).Regular();

        var (_, attribution) = Reported(() => Ads.ShowInter("click-decor"));

        Assert.Equal(shownBefore + 1, AdsManager.NUMBER_INTER_SHOW);
        Assert.Equal(isReported, attribution.Contains($"af_inters_displayed_{shownBefore + 1}_times"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_puts_off_the_next_interstitial_only_when_switched_to(bool resets)
    {
        Player.Remote("ADS_INTERVAL", 2).Remote("RESET_INTERVAL_BEFORE_REWARD", resets).Regular();

        Ads.ShowVideo(null, MukbangRewardFor.Gacha);
        Player.WatchVideo();

        // The reward has just been watched, so a restarted interval of 2 seconds cannot have run
        // out yet.
        Assert.Equal(!resets, Ads.CanShowInter());
    }

    [Fact]
    public void A_missing_interstitial_is_loaded_again_after_ever_longer_waits()
    {
        Player.Remote("ADS_INTERVAL", 0).WithAds(Supply.NoFill, AdFormat.Interstitial).Regular();
        // Subscribed after the start, so failures during loading are not logged and cannot shift
        // the count.
        Mediation.Interstitial.LoadFailed += _ => App.Log.Info("Still none");

        // The query is lazy: its five requests run when ToList is called in the assertion. Each
        // request finds no ad and leads to a load whose failure is timed. The wait doubles from 2
        // to 16 seconds and stays there.
        var waits = Enumerable.Range(0, 5).Select(_ =>
        {
            Ads.ShowInter("click-decor");
            return SecondsUntilLogged("Still none");
        });

        Assert.Equal([2, 4, 8, 16, 16], waits.ToList());
        Assert.Equal(0, AdsManager.NUMBER_INTER_SHOW);
    }

    [Fact]
    public void With_the_master_switch_off_nothing_shows_and_nothing_is_said()
    {
        Player.Settings["Ads:OffByDefault"] = "true";
        // One earlier session makes this player no newcomer, so that with RESUME_ADS on, only the
        // master switch can hold back the resume ad.
        Player.Prefs["SESSION_TIME"] = 1;
        Player.Remote("ADS_INTERVAL", 0).Remote("RESUME_ADS", true).Regular();

        var (_, attribution) = Reported(() =>
        {
            Ads.ShowInter("click-decor");
            Ads.ShowVideo(() => Assert.Fail("It paid."), MukbangRewardFor.X2Coin);
            Assert.False(Player.Sees(nameof(NotifyCtrl)));
            ComeBack();
            // Six seconds go past the fifth, at which a banner otherwise appears.
            Player.Wait(6);
        });

        Assert.Empty(attribution);
        Assert.False(Player.Sees("AdMark"));
    }

    [Fact]
    public void Switching_ads_off_only_brings_back_the_default()
    {
        Player.Prefs["HIEN_QC"] = 0;
        Player.Regular();
        Assert.False(AdsManager.HIEN_QC);

        // Assigning false does not store false: the switch reads true afterwards, even though the
        // stored 0 had turned it off.
        AdsManager.HIEN_QC = false;

        Assert.True(AdsManager.HIEN_QC);
    }

    /// <summary>
    /// One earlier session or one finished run is enough to get an ad; with neither, nothing shows.
    /// The last row has both but the switch off, and that wins over the interstitial option.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false, null)]
    [InlineData(0, 1, true, false, "AppOpenAd")]
    [InlineData(1, 0, true, false, "AppOpenAd")]
    [InlineData(1, 0, true, true, "InterstitialAd")]
    [InlineData(1, 1, false, true, null)]
    public void Coming_back_brings_an_ad_except_to_newcomers(int starts, int runs, bool on, bool asInterstitial, string? ad)
    {
        (Player.Prefs["SESSION_TIME"], Player.Prefs["LEVEL_GAME_VELMORAN"]) = (starts, runs);
        Player.Remote("RESUME_ADS", on).Remote("RESUME_INTER", asInterstitial).Regular();

        ComeBack();

        // SingleOrDefault also fails the test if two closable ads are open at once.
        Assert.Equal(ad, Player.FindAll("CloseAdBtn").SingleOrDefault()?.Parent!.Name);
    }

    [Theory]
    [InlineData("video")]
    [InlineData("banner click")]
    [InlineData("permission")]
    public void No_resume_ad_follows_what_the_game_opened_itself(string what)
    {
        (Player.Prefs["SESSION_TIME"], Player.Prefs["NOTIFICATIONS_ANSWER"]) = (1, 1);
        Player.Remote("RESUME_ADS", true).Regular();
        if (what == "permission") NotiPermission.Instance.RequestPermissionNotification();
        if (what == "banner click") Player.Click("BannerAd");
        if (what == "video")
        {
            Ads.ShowVideo(null, MukbangRewardFor.Gacha);
            Player.CloseAd();
        }

        // The first return comes right after the game's own ad, click or prompt and must stay free
        // of ads. ComeBack itself waits 0.4 seconds, so with the wait below the second return
        // falls about 0.8 seconds later, when the exemption has ended.
        ComeBack();
        Assert.False(Player.Sees("CloseAdBtn"));

        Player.Wait(0.4f);
        ComeBack();
        Assert.True(Player.Sees("AppOpenAd"));
    }

    [Fact]
    public void The_first_app_open_ad_adds_a_banner_loop_and_later_ones_do_not()
    {
        Player.Prefs["SESSION_TIME"] = 1;
        Player.Remote("RESUME_ADS", true).Regular();
        var firstCloses = 0;
        AppOpenAdController.Instance.OnFirstLoadingDone += () => firstCloses++;

        for (var i = 0; i < 2; i++)
        {
            ComeBack();
            Player.CloseAd();
            Player.Wait(0.5f);
        }

        var ticks = TimesLogged("ShowBanner");
        Player.Wait(5);
        // Two ShowBanner lines in five seconds are the usual loop and the one added by the first
        // close. A third would mean that the second close had added another.
        Assert.Equal((1, 2), (firstCloses, TimesLogged("ShowBanner") - ticks));

        Assert.True(AppOpenAdController.Instance.IsAdAvailable);
        // A loaded ad counts as available for less than four hours, so moving the clock is enough
        // to make it stale.
        Player.Clock.Advance(TimeSpan.FromHours(4));
        Assert.False(AppOpenAdController.Instance.IsAdAvailable);
    }
}
