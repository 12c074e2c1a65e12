/*
 * Checks the audio icon ad: the conditions for playing, its place on a node, its closing callback
 * and the placement data read from a node. Remote switches and ad supply are set before Regular,
 * since the ad is requested only once play has begun. The music volume shows whether an ad has
 * begun and ended properly.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class AudioAdTests : ServicesTest
{
    static AudioAdsManager Audio => AudioAdsManager.Instance;

    /// <summary>
    /// Three finished runs meet the minimum of 3 and two do not. The switch and the supply can each
    /// still prevent the ad.
    /// </summary>
    [Theory]
    [InlineData(2, true, Supply.Fill, false)]
    [InlineData(3, true, Supply.Fill, true)]
    [InlineData(3, false, Supply.Fill, false)]
    [InlineData(3, true, Supply.Fail, false)]
    public void It_plays_when_it_is_switched_on_and_enough_runs_are_done(int runs, bool active, Supply supply, bool plays)
    {
        Player.Prefs["LEVEL_GAME_VELMORAN"] = runs;
        Player.Remote("AUDIO_ADS_ACTIVE", active).Remote("AUDIO_ADS_MIN_LV_SHOW", 3);
        Player.WithAds(supply, AdFormat.AudioIcon).Regular();

        Audio.ShowIconAds();

        Assert.Equal((plays, plays), (Audio.IsIconAdsPlaying, Player.Sounds.Contains("jingle")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_sits_on_its_node_and_calls_back_once_when_it_ends_or_is_hidden(bool isHidden)
    {
        Player.Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Regular();
        var (closes, music) = (0, App.Audio[Bus.Music]);

        Audio.ShowIconAds(Player.Stage(new Node("Spot").Sized(200, 200).BottomLeft(300, 400)), () => closes++);
        Assert.Equal(new Vector2(300, 400), Player.Find("AudioIconAd").WorldPosition);
        Assert.True(App.Audio[Bus.Music] < music);
        if (isHidden) Audio.HideIconAds();
        // Hiding takes effect within half a second; left alone, the ad is over within 6.5. The
        // extra hide afterwards must not bring a second callback.
        Player.Wait(isHidden ? 0.5f : 6.5f);
        Audio.HideIconAds();

        Assert.Equal((1, false, music), (closes, Player.Sees("AudioIconAd"), App.Audio[Bus.Music]));
    }

    [Fact]
    public void A_placement_describes_its_node()
    {
        var corner = Player.Stage(new Node("Corner").Sized(200, 200).BottomRight(120, 192).Add(new IconAdsPacement()));
        var stretched = Player.Stage(new Node("Stretched").Stretch(left: 1030).Add(new IconAdsPacement()));

        Assert.Equal(
            ("Corner", IconPosition.BottomRight, 120, 10, 2),
            (corner.PlacementID, corner.Position, corner.Size, corner.XOffset, corner.YOffset));
        // The size is not the plain width: the corner node is 200 wide and gives 120, while the
        // stretched one keeps 50 of 1080 and gives 70.
        Assert.Equal((IconPosition.Centered, 70), (stretched.Position, stretched.Size));
        // Counted from the middle of a 1080 by 1920 canvas: 540 - 120 = 420 and 192 - 960 = -768.
        Assert.Equal(new Vector2(420, -768), IconAdsPacement.GetOffsetFromAnchor(corner.Node));
    }
}
