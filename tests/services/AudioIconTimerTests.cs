/*
 * Checks how often the game itself asks for an audio icon ad in the lobby, the kitchen and the
 * shop. Each test moves the player to a place and measures the time to the next ad with
 * SecondsToNextAd.
 */
namespace Brimlow.Tests;

public sealed class AudioIconTimerTests : IDisposable
{
    const int Interval = 20;

    readonly Player _player = new Player().Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Remote("AUDIO_ADS_INTERVAL", Interval);

    static bool IsPlaying => AudioAdsManager.Instance.IsIconAdsPlaying;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_lobby_asks_after_an_interval_and_the_kitchen_sooner_and_then_once_in_every_interval()
    {
        _player.Remote(nameof(ABTestManager.AUDIO_ADS_INGAME), true).Regular().GoLive();
        Assert.Equal(Interval, SecondsToNextAd(), tolerance: 1);

        _player.StartJelly();
        _player.WaitUntil(() => !_player.Sees(nameof(PreCookingPanel)));
        Assert.False(IsPlaying);
        Assert.Equal(12, SecondsToNextAd(), tolerance: 1);
        // Called as an ad begins, so in the kitchen the interval runs from start to start.
        Assert.Equal(Interval, SecondsToNextAd(), tolerance: 0.1);

        UIManager.Instance.MakeJelly.Hide();
        Assert.False(IsPlaying);
    }

    [Fact]
    public void With_the_switch_off_only_the_shop_asks_and_it_counts_from_the_end_of_an_ad()
    {
        _player.Remote(nameof(ABTestManager.AUDIO_ADS_INGAME), false).Regular().GoShopping();
        _player.EnterShop();
        SecondsToNextAd();
        // Waiting for the end first makes the measurement below start there, as the shop counts
        // from the end of an ad.
        _player.WaitUntil(() => !IsPlaying);
        Assert.Equal(Interval, SecondsToNextAd(), tolerance: 0.1);

        UIManager.Instance.SupermarketToHome();
        _player.GoLive();
        _player.Wait(Interval + 2);
        // The two jingles are those of the shop; 22 seconds in the lobby add none.
        Assert.Equal(2, _player.Sounds.Count(sound => sound == "jingle"));
    }

    /// <summary>
    /// Counts from the call, so the rest of an ad that is still playing is included. It throws if
    /// no new ad begins within the interval plus one second after that.
    /// </summary>
    double SecondsToNextAd()
    {
        var since = App.Time.Now;
        _player.WaitUntil(() => !IsPlaying);
        _player.WaitUntil(() => IsPlaying, seconds: Interval + 1);
        return App.Time.Now - since;
    }
}
