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

        Assert.Fail(string.Join("\n", Player.Analytics.Concat(Player.Attribution)));
    }

    [Theory]
    [InlineData("HouseAds:Supply", nameof(Supply.NoFill))]
    [InlineData("HouseAds:Supply", nameof(Supply.Fail))]
    [InlineData("Consent:Required", "true")]
    public void Every_mode_can_be_played_to_its_end_without_a_single_ad(string setting, string value)
    {
        Player.Settings[setting] = value;
        Player.Prefs["CONSENT_ANSWER"] = 0;
        Player.ExpectsAdFailures = true;
        Player.Remote("ADS_INTERVAL", 0).Remote("AUDIO_ADS_INGAME", true).Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Regular(level: 10);

        Player.GoLive();
        Player.MakeJelly();
        Player.Stream();
        AskInVainThen(() => Player.Collect());

        Player.ComeBackForGelato();
        Player.MakeGelato();
        Player.Stream();
        Player.Collect();

        Player.GoToWork();
        Player.WorkShift();
        AskInVainThen(Player.TakeWages);

        Assert.Equal(3, AdsManager.LEVEL);
        Assert.DoesNotContain(Player.Analytics, report => report.Event == "ad_impression");
    }

    /// <summary>Tries the end screen's video first, which must leave the plain reward within reach.</summary>
    void AskInVainThen(Action takePlainReward)
    {
        var coins = Player.Saved.Coin;
        Player.Click("VIDEOBTN");
        Player.Wait(1);
        Assert.Equal(coins, Player.Saved.Coin);

        takePlainReward();
        Assert.True(Player.Saved.Coin > coins);
    }
}
