/*
 * Checks what happens when an item is picked on a making step: whether it is refused, paid for,
 * unlocked by a video or moved to the front. Tests begin at the mold choice, mostly through
 * MakingTests.InKitchen, and then compare the visible slots and buttons with the saved purse and
 * purchases.
 */
using Brimlow.LocalServices;

namespace Brimlow.Tests;

public sealed class PickerTests
{
    /// <summary>
    /// Bear costs 120, so 119 coins are one short, while flower is held back at level 3 by a notice
    /// instead of the money popup.
    /// </summary>
    [Theory]
    [InlineData("flower", "NotifyCtrl")]
    [InlineData("bear", "NotEnoughMoneyPopup")]
    public void An_item_above_the_level_or_the_purse_is_refused(string mold, string refusal)
    {
        using var player = MakingTests.InKitchen(level: 3, coins: 119);

        player.Pick(mold);

        Assert.True(player.Sees(refusal));
        Assert.False(player.Sees("DoneBtn"));
        Assert.Equal(119, player.Saved.Coin);
        Assert.DoesNotContain(mold, player.Saved.PurchasedItems);
    }

    [Fact]
    public void An_item_is_paid_for_once_and_only_the_last_choice_counts()
    {
        using var player = MakingTests.InKitchen(coins: 300);

        // Bear is picked three times but charged once: 300 - 120 = 180. Ring and heart cost no
        // coins.
        foreach (var mold in (string[])["bear", "bear", "ring", "bear", "heart"]) player.Pick(mold);
        Assert.Equal(180, player.Saved.Coin);
        Assert.Equal("180", player.Read("MakeJellyPanel/CoinBar"));
        Assert.False(player.Sees("Slots/bear/Price"));
        Assert.Single(player.Analytics, report => report.Event == "spend_virtual_currency");

        // The point is worked out once, so the second click lands on the same spot even if the
        // button has gone. It must not add a second mold.
        var done = player.Reach(player.Find("DoneBtn"));
        player.ClickAt(done);
        player.ClickAt(done);
        Assert.Equal(["china", "heart"], UIManager.Instance.MakeJelly.DecorItems.Names());
    }

    [Fact]
    public void A_video_that_never_pays_unlocks_nothing()
    {
        using var player = MakingTests.InKitchen();
        AdsManager.HIEN_QC = false;

        player.Pick("star");
        player.Wait(10);

        Assert.DoesNotContain("star", player.Saved.PurchasedItems);
        Assert.True(player.Sees("Slots/star/Video"));
        Assert.False(player.Sees("DoneBtn"));
    }

    [Fact]
    public void A_video_that_pays_during_a_later_step_grants_its_item_and_leaves_the_dessert_alone()
    {
        // With no rewarded ad to fill the request, picking star pays nothing yet, and the reward
        // can be raised by hand later.
        using var player = new Player().WithAds(Supply.NoFill, AdFormat.Rewarded).Regular();
        player.GoLive();
        player.StartJelly();
        player.Pick("star");
        player.Choose("ring");
        player.Wait(1);

        // By now the jelly water is being chosen, so star is saved as purchased but must not count
        // as a choice for this step.
        AdsManager.Instance.OnRewarded();
        player.Step();

        Assert.Contains("star", player.Saved.PurchasedItems);
        Assert.False(player.Sees("DoneBtn"));
    }

    [Fact]
    public void The_requested_item_comes_first_and_alone_is_highlighted()
    {
        using var player = MakingTests.InKitchen();
        var waters = DecorItemData.GetDecorItemByType(DecorType.Jellywater);
        // Set before the mold is chosen, because that opens the water step whose slots are ordered
        // by it. The third water moves to the front and the others keep their order.
        DataCache.RequestInfo = new ViewerRequest { Items = [waters[2]] };

        player.Choose();
        player.Wait(1);

        Assert.Equal([waters[2], waters[0], waters[1], .. waters[3..]], player.Slots().Select(slot => slot.Info));
        Assert.Equal(waters[2], Assert.Single(player.Slots(), slot => slot.Highlight.Node.Active).Info);
    }
}
