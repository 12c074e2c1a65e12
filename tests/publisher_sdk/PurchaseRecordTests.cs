/*
 * Plays the game through a Player while a PublisherServer built on that same player takes in what
 * is sent, then compares chosen fields of the received records as lines of text. Resources and
 * Sent flush the waiting records before they read the server, so a test can compare straight after
 * its last click. xUnit builds a new instance for every case, so prefs and records do not leak
 * from one case into another.
 */
namespace Brimlow.Tests;

/// <summary>What the publisher is told of the kitchen's purchases and of visits to the shop.</summary>
public sealed class PurchaseRecordTests : IDisposable
{
    readonly Player _player = new();
    readonly PublisherServer _server;

    public PurchaseRecordTests() => _server = new PublisherServer(_player);

    public void Dispose()
    {
        _player.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void An_item_bought_with_coins_is_one_record_and_one_earned_by_a_video_is_none()
    {
        _player.Regular().GoLive();
        _player.StartJelly();
        foreach (var mold in (string[])["bear", "ring", "bear"]) _player.Pick(mold);
        _player.Choose("star");

        // The whole list is compared, so a record for any other item picked above would fail the
        // test too.
        Assert.Equal(["Sink buy coin bear 120"], Resources());
    }

    [Fact]
    public void A_good_is_recorded_at_its_last_bite_with_its_price_and_then_its_payout()
    {
        _player.Regular().GoShopping();
        _player.EnterShop();
        _player.FillBasket("chocolate", "lollipop", "lollipop");
        _player.GoToCheckout();
        _player.CheckOut();
        var chocolate = _player.UneatenGoods[0];
        while (!chocolate.IsDone) _player.FeedGood(chocolate);

        // Just the chocolate is fed until it is done, so the two lollipops paid for at the same
        // checkout add no record yet.
        Assert.Equal(["Sink buy coin chocolate 55", "Source spmk coin item-spmk 74"], Resources());
    }

    [Theory]
    [InlineData(6, "Fail")]
    [InlineData(7, "ReplayFail")]
    public void Quitting_is_a_failed_level_from_the_shelves_and_nothing_from_the_checkout(int lastPassed, string status)
    {
        (_player.Prefs["LEVEL_GAME_VELMORAN"], _player.Prefs[EndLivePanel.LAST_PASS_SPMK]) = (7, lastPassed);
        // The level is 7 in both cases. A last pass of 6 makes quitting it a Fail, and 7 a
        // ReplayFail.
        _player.Regular().GoShopping();
        Quit(nameof(SupermarketPanel));
        _player.GoShopping();
        _player.EnterShop();
        _player.FillBasket("lollipop", "lollipop", "lollipop");
        _player.GoToCheckout();
        // This second quit must add nothing, so the one expected record comes from the first.
        Quit(nameof(PayPanel));

        Assert.Equal([$"7 normal {status} 0"], Sent("p_sdk_level_data", "currentLevel$", "difficulty$", "status$", "wave"));

        void Quit(string screen)
        {
            _player.Click($"{screen}/CloseBtn");
            _player.Click("AskPopup/OkBtn");
        }
    }

    List<string> Resources() => Sent("p_sdk_resource_data", "flowType$", "itemType$", "currency$", "itemId", "amount");

    List<string> Sent(string eventName, params string[] fields)
    {
        _player.FlushRecords();
        return _server.Fields(eventName, fields);
    }
}
