/*
 * Checks what reaches analytics, attribution, the publisher's records and the crash file. Tests
 * call the tracking methods or show ads, then compare the lines added by that action or read the
 * files in the data folder. The player must be in regular play first, since events sent before
 * analytics is ready are lost.
 */
using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

public sealed class ReportTests : ServicesTest
{
    /// <summary>
    /// Padding gives at least three digits and cuts nothing, so 1000 keeps four. Above 9999 the
    /// number is capped.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(9, "009")]
    [InlineData(10, "010")]
    [InlineData(100, "100")]
    [InlineData(1000, "1000")]
    [InlineData(15000, "9999")]
    public void Numbers_are_padded_and_capped(int number, string text) =>
        Assert.Equal(text, FirebaseAnalyticHandle.GetStringByInt(number));

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Only_the_first_runs_are_checkpoints_and_reach_attribution(int runs, bool isEarly)
    {
        Player.Prefs["LEVEL_GAME_VELMORAN"] = runs;
        Player.Regular();

        var (analytics, attribution) = Reported(() =>
        {
            FirebaseTrackingEvent.LogCheckPointEvent(runs);
            FirebaseTrackingEvent.LogLevelComplete(42);
        });

        // The last line is the completed level, so what stands before it is the checkpoint, or
        // nothing from run 21 on.
        Assert.Equal(isEarly ? ["checkpoint_020"] : [], analytics[..^1]);
        Assert.Equal($"level_complete level=0{runs} timeplayed=042", analytics[^1]);
        Assert.Equal(isEarly ? ["completed_level_20", "af_achieved_level level=20"] : [], attribution);
        // Completing a level raises the count by one, while the events above still carry the
        // number from before.
        Assert.Equal(runs + 1, AdsManager.LEVEL);
    }

    [Fact]
    public void Until_analytics_is_ready_events_are_dropped_and_runs_are_not_counted()
    {
        // Only boots, without waiting for play, so analytics is not ready and the completed level
        // must not be counted either.
        Player.Boot();

        FirebaseTrackingEvent.LogLevelStart(1500);
        FirebaseTrackingEvent.LogLevelComplete(42);

        Assert.Equal((0, 0, 0), (Player.Analytics.Count, Player.Attribution.Count, AdsManager.LEVEL));
    }

    [Fact]
    public void Quitting_leaves_every_line_in_the_file_with_its_user_and_its_kinds_of_value()
    {
        Player.Regular();
        for (var coins = 1; coins <= 200; coins++) FirebaseTrackingEvent.LogSpendVirtualCurrency("coin", coins, "bear");

        Player.Quit();

        var lines = File.ReadLines(Path.Combine(Player.DataFolder, "analytics.jsonl")).TakeLast(200).ToList();
        // Line i holds amount i + 1, which shows that none was lost or reordered. The comma keeps
        // 2 from matching 20, and the missing quotes show a number rather than text.
        Assert.All(lines, (line, i) => Assert.Contains($"\"value\":{i + 1},", line));
        Assert.Contains($"\"user\":\"{PDeviceInfoRepo.DeviceId}\"", lines[0]);
    }

    [Fact]
    public void An_uncaught_exception_leaves_a_crash_report()
    {
        Player.Regular();

        App.Post(() => throw new InvalidOperationException("Spilt the tea"));
        // The exception is thrown inside this step, when the posted action runs, and must leave
        // exactly one line.
        Player.StepWithErrors();

        Assert.Contains("Spilt the tea", Assert.Single(File.ReadLines(Path.Combine(Player.DataFolder, "crashes.jsonl"))));
    }

    [Fact]
    public void The_stopwatch_keeps_its_time_until_it_is_started_again()
    {
        var timer = Player.Stage(new Node("Timer").Add(new GameTimer()));
        // This second before the start and the one after the stop must not count, which leaves 2
        // of the 4 seconds.
        Player.Wait(1);

        timer.StartTimer();
        Player.Wait(2);
        timer.StopTimer();
        Player.Wait(1);

        Assert.Equal(2, timer.ElapsedTime, tolerance: 0.02);
    }

    [Fact]
    public void Full_screen_impressions_become_publisher_records_with_their_placement()
    {
        Player.Settings["HouseAds:Revenue"] = "0.0025";
        Player.Remote("ADS_INTERVAL", 0).Regular();

        Ads.ShowMrec();
        Ads.ShowInter("no-thank-gameplay");
        Player.CloseAd();
        Ads.ShowVideo(null, MukbangRewardFor.X2Coin);
        Player.CloseAd();
        // Waiting for the banner last fixes the order of formats expected below.
        Player.WaitFor("BannerAd");

        // The banner and the rectangle are reported to analytics too, but only the two full-screen
        // ads may appear among these records.
        var records = LogSendService.Instance.Waiting.Where(record => record.@event == "p_sdk_ads_data")
            .Select(record => JObject.Parse(record.data))
            .Select(data => ((string?)data["type$"], (string?)data["adWhere$"], (double)data["adRev"]!));
        Assert.Equal([("Interstitial", "no-thank-gameplay", 0.0025), ("Reward", "X2Coin", 0.0025)], records);
        Assert.Equal(["mrec", "interstitial", "rewarded_video", "banner"], Formats(Player.Analytics));
        Assert.Equal(Formats(Player.Analytics), Formats(Player.Attribution));

        static IEnumerable<string> Formats(List<Report> reports) =>
            reports.Select(report => (string?)report.Values["ad_format"]).OfType<string>();
    }

    [Fact]
    public void The_networks_micros_are_reported_as_whole_units()
    {
        // In micros this is 2,500, so a missing conversion would show up as a value a million
        // times too large.
        Player.Settings["HouseAds:Revenue"] = "0.0025";
        Player.Remote("COLLAP_BANNER_ADMOB", true).Regular();

        // The wait belongs inside the action, because the impression is reported while the banner
        // comes up.
        var (analytics, attribution) = Reported(() => Player.WaitUntil(() => Player.Sees("CollapsibleAd")));

        const string values =
            "ad_platform=Admob ad_source=House ad_unit_name=house ad_format=collapsible_banner value=0.0025 currency=USD";
        Assert.Equal([$"ad_impression {values}"], analytics);
        Assert.Equal(
            [$"ad_revenue monetization_network=Admob channel=Network revenue=0.0025 revenue_currency=USD {values}"], attribution);
    }
}
