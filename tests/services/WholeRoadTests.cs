/*
 * Plays whole rounds of the game and checks them from outside, by the reports and the saved coins.
 * The first test makes one stream with a doubled reward and compares the order of its analytics
 * and attribution events. The second goes through a live stream, a work shift and a shopping
 * stream with no ad to be had, and uses AskInVainThen at each end screen to show that the plain
 * reward still pays.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class WholeRoadTests : ServicesTest
{
    [Fact]
    public void One_stream_leaves_its_events_in_order_in_the_files()
    {
        Player.DismissesInterruptions = true;
        Player.Remote("ADS_INTERVAL", 0).Regular(coins: 1500);

        Player.GoLive();
        Player.MakeJelly();
        Player.Stream();
        Player.Collect(withVideo: true);

        // Impressions are left out, since the banner's comes by the clock.
        var events = Player.Analytics.Where(report => report.Event != "ad_impression");
        // Whole seconds, cut rather than rounded, in three digits: 75.9 gives 075. The timer is
        // read after the stream, so it holds the time the reports were given.
        var seconds = $"{(int)GameTimer.Instance.ElapsedTime:000}";
        // The level in these lines moves from 000 to 001 once level_complete is sent, so the fail
        // count and the reward video already carry the next level. The eight jelly steps are
        // spread in from a range, step 1 as level=001 up to step 8 as level=008. The coins earned
        // are reported once, as the whole gain over the 1500 at the start.
        Assert.Equal(
            [
                "ad_inter_load_success level=000",
                "ads_reward_load level=000 rewardFor=",
                "level_start level=000 current_gold=1500",
                "UI_click_lowbrim =",
                .. Enumerable.Range(1, 8).Select(step => $"jelly_done_step_{step} level=00{step}"),
                "ad_inter_show level=000",
                "ad_inter_load_success level=000",
                "checkpoint_000",
                $"level_complete level=000 timeplayed={seconds}",
                "level_fail level=001 failCount=000",
                $"gameplay mode=gameplay level=000 timeplayed={seconds}",
                "gameplay mode=gameplay level=000 failCount=000",
                "ads_reward_show_success level=001 rewardFor=X2Coin",
                $"earn_virtual_currency virtual_currency_name=coin value={Player.Saved.Coin - 1500} item_name=live-gameplay-x2",
                "ads_reward_complete level=001 rewardFor=X2Coin",
                "ads_reward_load level=001 rewardFor=X2Coin",
                "jelly_done_step_9 level=009",
            ],
            events.Select(report => report.ToString()));
        // The ad_revenue events are left out, as the impressions are above, and the remaining
        // names must match in order.
        Assert.Equal(
            [
                "af_inters_api_called", "af_rewarded_api_called",
                "af_inters_ad_eligible", "af_inters_displayed_1_times", "af_inters_show", "af_inters_displayed",
                "af_inters_api_called",
                "completed_level_0", "af_achieved_level",
                "af_rewarded_ad_eligible", "af_rewarded_ad_displayed", "af_rewarded_api_called",
            ],
            Player.Attribution.Select(report => report.Event).Where(name => name != "ad_revenue"));
    }

    [Theory]
    [InlineData("HouseAds:Supply", nameof(Supply.NoFill))]
    [InlineData("HouseAds:Supply", nameof(Supply.Fail))]
    [InlineData("Consent:Required", "true")]
    public void Every_mode_can_be_played_to_its_end_without_a_single_ad(string setting, string value)
    {
        // Settings, the stored consent answer and the remote values are all in place before
        // Regular starts the game.
        Player.Settings[setting] = value;
        Player.Prefs["CONSENT_ANSWER"] = 0;
        Player.ExpectsAdFailures = true;
        Player.Remote("ADS_INTERVAL", 0).Remote("AUDIO_ADS_INGAME", true).Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Regular(level: 10);

        // The gelato is itself a video's reward, so its offer can only fall back on the jelly.
        Player.GoLive();
        Player.ComeBackForGelato();
        Player.Click("SpecialPopup/AcceptBtn");
        Player.MakeJelly();
        Player.Stream();
        AskInVainThen("Bottom/ClaimBtn", () => Player.Collect());

        Player.GoToWork();
        Player.WorkShift();
        AskInVainThen("X2Btn", Player.TakeWages);

        Player.GoShopping();
        Player.ShopAndStream();
        AskInVainThen("Bottom/ClaimBtn", () => Player.Collect());

        // Three finished rounds, one for each mode, bring this count to 3; it does not follow the
        // level 10 the player starts with.
        Assert.Equal(3, AdsManager.LEVEL);
        Assert.DoesNotContain(Player.Analytics, report => report.Event == "ad_impression");
    }

    /// <summary>Tries the end screen's video first, which must leave the plain reward within reach.</summary>
    void AskInVainThen(string videoButton, Action takePlainReward)
    {
        // The balance is read before the video is asked for, so the same number shows first that
        // the failed video paid nothing and then that the plain reward did.
        var coins = Player.Saved.Coin;
        Player.Click(videoButton);
        Player.Wait(1);
        Assert.Equal(coins, Player.Saved.Coin);

        takePlainReward();
        Assert.True(Player.Saved.Coin > coins);
    }
}
