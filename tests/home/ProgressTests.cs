/*
 * Plays a simulated first round, started in either order, until it has earned coins and level 2,
 * then checks the level catalogue directly for jelly items that open without a video.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public class ProgressTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_with_no_coins_and_no_videos_can_earn_coins_and_a_level(bool jellyFirst)
    {
        using var player = new Player().Remote("GO_MAKE_JELLY_FIRST", jellyFirst).WithAds(Supply.NoFill).Regular(1, coins: 0);
        if (jellyFirst)
        {
            player.GoLive();
            player.MakeJelly();
            player.Stream();
        }
        else
        {
            player.GoShopping();
            player.ShopAndStream("seeds", "seeds", "seeds");
        }

        player.Collect();
        Assert.True(player.Saved.Coin > 0);
        Assert.Equal(2, LevelUtils.GetUserLevel());
    }

    [Fact]
    public void Each_of_the_first_ten_levels_brings_a_jelly_item_that_needs_no_video()
    {
        using var player = new Player().Launch();
        DecorType[] ofJelly = [DecorType.Mold, DecorType.Jellywater, DecorType.Topping1, DecorType.Topping2];

        // Range(2, 9) starts at 2 and counts nine, so levels 2 to 10 are checked. One item per
        // level is enough, if it has a listed type and an unlock other than ads.
        Assert.All(Enumerable.Range(2, 9), level => Assert.Contains(DecorItemData.GetDecorItemsByLevel(level),
            item => ofJelly.Contains(item.ItemType) && item.UnlockType != UnlockType.Ads));
    }
}
