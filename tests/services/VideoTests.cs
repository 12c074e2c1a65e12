/*
 * Plays rewarded videos through Ads.ShowVideo and checks what the player gets, what is reported
 * and what the game does meanwhile. Each test starts the game with Player.Regular, asks through
 * AskForVideo and then watches, closes or fails to get the video. The reward callback only raises
 * _paid, so that count tells how often a video paid. xUnit makes a new instance for each test,
 * which starts the count at zero.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class VideoTests : ServicesTest
{
    int _paid;

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_is_reported()
    {
        Player.Regular();

        var (analytics, attribution) = Reported(() =>
        {
            AskForVideo();
            Player.Click("ClaimAdBtn");
            // A second tap on the same spot, where the claim button was, must not pay again.
            Player.ClickAt(App.Pointer.Position);
            Player.Wait(1);
        });

        Assert.Equal(1, _paid);
        // The order matters: the video is shown, the impression counted and the reward completed
        // before the next video is loaded.
        Assert.Equal(
            [
                "ads_reward_show_success level=000 rewardFor=X2Coin",
                "ad_impression ad_platform=IronSource ad_source=House ad_unit_name=house "
                    + "ad_format=rewarded_video currency=USD value=0",
                "ads_reward_complete level=000 rewardFor=X2Coin",
                "ads_reward_load level=000 rewardFor=X2Coin",
            ],
            analytics);
        Assert.Equal(
            ["af_rewarded_ad_eligible", "af_rewarded_ad_displayed", "af_rewarded_api_called"],
            attribution.Where(line => line.StartsWith("af_")));
    }

    [Fact]
    public void Five_videos_in_a_row_are_each_another_skit()
    {
        Player.Regular();

        var dishes = Enumerable.Range(0, 5).Select(_ =>
        {
            AskForVideo();
            var jelly = Player.Find("RewardedAd/Jelly").Require<Image>().Picture;
            Player.WatchVideo();
            Player.Wait(0.3f);
            return jelly;
        });

        // The query is lazy, so the five videos play while Distinct counts the pictures. The tuple
        // is evaluated from left to right, so _paid is read after that; read first it would be 0,
        // and a second pass over dishes would play five more.
        Assert.Equal((5, 5), (dishes.Distinct().Count(), _paid));
    }

    /// <summary>
    /// The two cases stand 0.1 seconds either side of a five second countdown.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(5.1f, 1)]
    public void Closing_it_pays_only_after_the_countdown(float seconds, int paid)
    {
        Player.Regular();
        AskForVideo();

        Player.Wait(seconds);
        Player.CloseAd();

        Assert.Equal(paid, _paid);
    }

    [Fact]
    public void The_game_stands_still_behind_it_and_then_goes_on()
    {
        Player.Regular();
        Player.SettleAtHome();
        GameTimer.Instance.StartTimer();
        AskForVideo();

        // Half of the five seconds is left and the countdown reads 3. The game's timer has not
        // moved, the sound is suspended and the button behind can't be reached.
        Player.Wait(2.5f);
        Assert.Equal("3", Player.Read("RewardedAd/Countdown"));
        Assert.Equal(0, GameTimer.Instance.ElapsedTime);
        Assert.Equal((true, false), (App.Audio.Suspended, Player.CanReach(Player.Find("StartBtn"))));

        Player.CloseAd();
        Player.Wait(1);
        // Only the second after closing counts; the 2.5 seconds behind the video are not made up.
        Assert.Equal(1, GameTimer.Instance.ElapsedTime, tolerance: 0.05);
        Assert.Equal((false, true), (App.Audio.Suspended, Player.CanReach(Player.Find("StartBtn"))));
    }

    [Theory]
    [InlineData("HouseAds:Formats:Rewarded", "NoFill")]
    [InlineData("HouseAds:MediationFails", "true")]
    public void Without_a_video_the_player_is_told_so(string setting, string value)
    {
        Player.Settings[setting] = value;
        Player.Regular();

        AskForVideo();

        Assert.Equal(App.Strings["Ad.none"], Player.Read(nameof(NotifyCtrl)));
        Assert.Equal((0, false), (_paid, Player.Sees("RewardedAd")));
    }

    [Fact]
    public void A_video_that_fails_to_show_pays_nothing_and_leaves_the_game_running()
    {
        Player.WithAds(Supply.Fail, AdFormat.Rewarded).Regular();

        var (analytics, _) = Reported(() =>
        {
            AskForVideo();
            Player.Wait(1);
        });

        Assert.Equal(["ads_reward_show_fail level=000 rewardFor=X2Coin"], analytics);
        // A time scale of 1 shows that the failed video did not leave the game paused.
        Assert.Equal((0, 1), (_paid, App.Time.Scale));
    }

    void AskForVideo() => Ads.ShowVideo(() => _paid++, MukbangRewardFor.X2Coin);
}
