/*
 * Builds the SDK's log records and checks what they pick up on the way: their JSON text, running
 * counts, replay status and funnel day. The counts are state shared by the records of a run, so
 * the order in which a test builds or sends them decides the numbers it expects. Building a record
 * already takes its apiId, while the play and fail counts of a level move when it is sent. Where
 * the text matters, a record is wrapped in a DataWrapper or read back from the waiting queue.
 */
using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

public sealed class RecordTests : SdkTest
{
    /// <summary>
    /// The order counts: this text is matched against the end of a record's key list, so a common
    /// key that is moved, renamed or added fails the test.
    /// </summary>
    const string CommonKeys =
        "uuid appVersion$ abTestingValue$ abTestingVariable$ accountId$$ installVersion$ installDay$ retentionDay$ deviceId "
        + "gameId gameName platform level sdkVersion clientCreateDate inAppCount adCount apiId advertisingId idFv deviceOs "
        + "deviceName deviceModel screenWidth screenHeight screenDpi deviceGpu deviceCpu language appsflyerId appsflyerAdgroupID "
        + "appsflyerOrigCost appsflyerAfCostCurrency appsflyerIsFirstLaunch appsflyerCampaignID appsflyerAfCid "
        + "appsflyerMediaSource appsflyerAdvertisingID appsflyerAfStatus appsflyerCostCentsUsd appsflyerAfCostValue "
        + "appsflyerAfCostModel appsflyerAfAD appsflyerIsRetargeting appsflyerAdgroup adjustID adjustTrackerToken adjustNetwork "
        + "adjustCampaign adjustAdGroup adjustCreative adjustCostType adjustCostAmount adjustCostCurrency";

    /// <summary>
    /// The base constructor has already built the server on the host. Nothing here waits for
    /// start-up to end, as Launch would.
    /// </summary>
    public RecordTests() => Host.Start(new PelmarModule());

    [Fact]
    public void Each_record_is_its_own_fields_then_the_common_block_with_negatives_as_zero()
    {
        // Negative numbers become 0 and times lose their fraction, so level -3 is written as 0 and
        // 9.9 seconds as 9. The expected text has no closing brace because the common block
        // follows.
        Check(new PLevelLog(-3, "normal", LevelStatus.Skip, TimeSpan.FromSeconds(9.9), 2), "level",
            "{'currentLevel$':0,'difficulty$':'normal','status$':'Skip','duration':9,'wave':2,'failCount':0,'playCount':0");
        Check(new PAdLog(AdType.Reward, "gift", "exact", "FR", "house", "local", 4, -1), "ads",
            "{'type$':'Reward','adWhere$':'gift','currentLevel':4,'adPrecision':'exact','adCountry':'FR','adNetwork':'house',"
            + "'adMediation':'local','adRev':0.0,'typeCount':1,'adLtv':null");
        Check(new PFunnelLog("intro", "open", 0, 4), "funnel",
            "{'funnelName$':'intro','funnelDay$':'2026-03-02','priority$':0,'action':'open','currentLevel':4");
        Check(new PPropertyLog("pet", "cat", -1, 4), "property", "{'pName$':'pet','pValue$':'cat','priority':0,'currentLevel':4");
        Check(new PResourceLog(FlowType.Sink, "buy", "coin", "bear", -5, 4), "resource",
            "{'flowType$':'Sink','itemType$':'buy','currency$':'coin','itemId':'bear','amount':0,'currentLevel':4");
        // This is the first stretch in the mode, so its total equals its own 61 seconds.
        Check(new PSessionLog("spmk", TimeSpan.FromSeconds(61.7), 4), "session",
            "{'gameMode$':'spmk','sessionId':1,'sessionTime':61,'currentLevel':4,'modeTotalTime':61");
        Check(new PRetentionLog(2, new DateTime(2026, 1, 9)), "retention", "{'day':2,'localDate':'2026-01-09'");
        Check(new PActionLog("Home") { sessionUid = "s" }, "action",
            "{'aFrom$':'GameStart','aTo$':'Home','aTime':0,'sessionId':1,'sessionUid':'s'");

        static void Check(BasePelmarLog record, string kind, string ownFields)
        {
            var envelope = new DataWrapper(record);
            Assert.Equal($"p_sdk_{kind}_data", envelope.@event);
            // Single quotes stand for double ones to keep the expected texts readable. Requiring
            // uuid right after them proves that no further field of the record's own slips in
            // between.
            Assert.StartsWith(ownFields.Replace('\'', '"') + ",\"uuid\":", envelope.data);
            Assert.EndsWith(CommonKeys, Keys(JObject.Parse(envelope.data)));
            Assert.Contains("\"appsflyerAfCostCurrency\":null,\"appsflyerIsFirstLaunch\":false", envelope.data);
        }
    }

    [Fact]
    public void The_kinds_of_record_that_clicks_send_are_written_once_ahead_without_being_counted()
    {
        foreach (var step in DataWrapper.LearningKindsSentOnClicks()) step();

        // The key holds the last number given to this type. If writing ahead had used up a number,
        // the key would exist by now.
        Assert.False(Pool.HasKey(nameof(PResourceLog) + "app_id"));
        var record = new PResourceLog(FlowType.Source, "a", "b", "c", 1, 2);
        Assert.StartsWith("{\"flowType$\":\"Source\"", new DataWrapper(record).data);
        Assert.True(Pool.HasKey(nameof(PResourceLog) + "app_id"));
    }

    [Fact]
    public void A_level_is_a_replay_once_it_has_been_passed()
    {
        // The tuple is status, highest level, fails and plays. A fail leaves the highest level at
        // 0, and the pass after it raises that to 12 but keeps the one fail.
        Assert.Equal((LevelStatus.Fail, 0, 1, 1), Play(12, LevelStatus.Fail));
        Assert.False(Pool.HasKey("HasPassedLevel_12_Difficulty_normal"));
        Assert.Equal((LevelStatus.Pass, 12, 1, 2), Play(12, LevelStatus.Pass));
        Assert.True(Pool.HasKey("HasPassedLevel_12_Difficulty_normal"));

        Host.Restart();
        // The pass and the counts outlast the restart, so the same Pass now comes back as
        // ReplayPass and the plays go on from 2 to 3.
        Assert.Equal((LevelStatus.ReplayPass, 12, 1, 3), Play(12, LevelStatus.Pass));
        Assert.Equal((LevelStatus.ReplayFail, 12, 2, 4), Play(12, LevelStatus.Fail));
        Assert.Equal((LevelStatus.Skip, 12, 2, 5), Play(12, LevelStatus.Skip));
        // Fails and plays are counted for each level, so level 3 starts afresh, while the highest
        // level stays at 12.
        Assert.Equal((LevelStatus.Pass, 12, 0, 1), Play(3, LevelStatus.Pass));

        static (LevelStatus, int MaxLevel, int Fails, int Plays) Play(int level, LevelStatus status)
        {
            var record = new PLevelLog(level, "normal", status, TimeSpan.Zero, 0);
            record.Send();
            return (record.status, record.level, record.failCount, record.playCount);
        }
    }

    [Fact]
    public void Only_full_screen_ads_count_towards_the_common_total()
    {
        AdType[] types = [AdType.Banner, AdType.Reward, AdType.AppOpen, AdType.Interstitial, AdType.Reward];
        // ToList builds each record once and in order. A lazy query would build them anew, and
        // count them again, at every pass over it.
        var records = types.Select(type => new PAdLog(type, "here", 0, adLtv: type == AdType.Banner ? 1.5 : null)).ToList();

        // The total runs 0, 1, 1, 2, 3: Reward and Interstitial raise it, Banner and AppOpen do
        // not. The second number is kept by type, so the second Reward has 2.
        Assert.Equal([(0, 1), (1, 1), (1, 1), (2, 1), (3, 2)], records.Select(record => (record.adCount, record.typeCount)));
        // The later records carry no adLtv, and they must not wipe the banner's.
        Assert.Equal(1.5, PPlayerInfoRepo.Ad.AdLtv);
    }

    [Fact]
    public void Records_built_at_once_are_numbered_from_zero_for_each_type()
    {
        var numbers = new int[400];
        Parallel.For(0, numbers.Length, i => numbers[i] = new PPropertyLog().apiId);

        // Sorted, the numbers must be exactly 0 to 399, which rules out both a duplicate and a
        // gap.
        Assert.Equal(Enumerable.Range(0, numbers.Length), numbers.Order());
        Assert.Equal((399, 0), (Pool.GetOrDefault("PPropertyLogapp_id", -1), new PResourceLog().apiId));
    }

    [Fact]
    public void A_funnel_keeps_its_first_day_and_complains_of_steps_skipped_or_repeated()
    {
        _ = new PFunnelLog("intro", "open", 0, 0);
        Host.Clock.Advance(TimeSpan.FromDays(3));
        int[] priorities = [1, 1, 3];

        // After step 0, the first 1 is in order, the second 1 repeats a step and 3 skips step 2,
        // which gives the two errors below. The day stays that of step 0 although the clock is
        // three days on.
        Assert.All(priorities, priority => Assert.Equal("2026-03-02", new PFunnelLog("intro", "on", priority, 0).funnelDay));
        Assert.Equal(
            [
                "Dwh Log invalid logic : This device already joined the funnel intro of the priority 1",
                "Dwh Log invalid logic : Funnel intro not created in order in this device instance",
            ],
            Host.TakeErrors());
    }

    [Fact]
    public void The_older_facade_raises_the_highest_level_in_place_of_naming_the_current_one()
    {
        DWHLog.Log.SessionLog(maxPassedLevel: 7, "spmk", seconds: 30);
        var record = JObject.Parse(LogSendService.Instance.Waiting[0].data);
        Assert.Equal((7, 0, 30), ((int)record["level"]!, (int)record["currentLevel"]!, (int)record["sessionTime"]!));
    }
}
