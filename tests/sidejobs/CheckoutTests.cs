/*
 * Checks the supermarket checkout, where goods are dragged from the belt over the scanner and
 * gather on a bill. The constructor starts a game and Arrive takes two lollipops and a chocolate
 * to the till; a test may call Arrive again for a second visit in the same game. Bill gives the
 * lines as text to compare.
 */
namespace Brimlow.Tests;

public sealed class CheckoutTests : IDisposable
{
    readonly Player _player = new();

    public CheckoutTests()
    {
        _player.Regular();
        Arrive("lollipop", "chocolate", "lollipop");
    }

    /// <summary>
    /// Looked up anew at each use and sorted as text, so the comparison does not depend on the
    /// order of the lines on the panel.
    /// </summary>
    IEnumerable<string> Bill => _player.FindAll("PayPanel/Line").Select(line => line.Require<BillItemCtrl>())
        .Select(line => $"{line.ItemName.Text} {line.ItemPrice.Text}").Order();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_good_let_go_short_of_the_scanner_goes_back_unscanned()
    {
        _player.WaitFor("PayPanel/Hand");
        var good = _player.Find("Belt/Good");
        var place = good.WorldPosition;
        _player.Press(place);
        // Stops 160 units from the scanner: the beam is on and the hand has gone, but nothing is
        // scanned yet.
        _player.MoveTo(_player.Find("Scanner").WorldPosition - new Vector2(0, 160));
        Assert.True(_player.Sees("beam"));
        Assert.False(_player.Sees("PayPanel/Hand"));

        _player.Release();
        _player.Wait(0.5f);
        Assert.Equal(place, good.WorldPosition);
        Assert.False(_player.Sees("beam"));
        Assert.Empty(Bill);
    }

    [Fact]
    public void Like_goods_share_a_line_and_done_only_shows_the_coins_going()
    {
        _player.ScanGood();
        _player.ScanGood();
        // Two of three goods are scanned here; the button comes only with the last.
        Assert.False(_player.Sees("PayPanel/DoneBtn"));
        _player.ScanGood();
        Assert.Equal(["Chocolate x1 55", "Lollipop x2 40"], Bill);
        Assert.Equal("95", _player.Read("PayPanel/Total"));

        _player.Click("PayPanel/DoneBtn");
        // The panel counts down from 1000 by the total of 95, while the saved balance keeps its
        // 1000 coins.
        _player.WaitUntil(() => _player.Read("PayPanel/CoinBar") == "905");
        Assert.Equal(1000, _player.Saved.Coin);
    }

    [Fact]
    public void Close_does_nothing_once_done_is_pressed()
    {
        _player.ScanShopping();
        _player.Click("PayPanel/DoneBtn");
        // Taps the place of the button directly, since the point is that the tap has no effect.
        _player.ClickAt(_player.Find("PayPanel/CloseBtn").WorldPosition);
        Assert.False(_player.Sees(nameof(AskPopup)));
        _player.WaitFor(nameof(SupermarketLivePanel));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_scan_leaves_nothing_for_the_next_visit()
    {
        // The good is dropped on the scanner and the panel closed right after, so the scan has no
        // time to settle.
        _player.Drag(_player.Reach(_player.Find("Belt/Good")), _player.Find("Scanner").WorldPosition);
        _player.Click("PayPanel/CloseBtn");
        _player.Click("AskPopup/OkBtn");
        Arrive("ice-pop", "ice-pop", "ice-pop", "ice-pop");
        Assert.Empty(Bill);

        _player.ScanShopping();
        Assert.Equal(["Ice pop x4 100"], Bill);
        Assert.True(_player.Sees("PayPanel/DoneBtn"));
        Assert.Equal(1000, _player.Saved.Coin);
    }

    /// <summary>
    /// Needs a running game, and goes through the steps in the order a visit takes: street, shop,
    /// basket, till.
    /// </summary>
    void Arrive(params string[] goods)
    {
        _player.GoShopping();
        _player.EnterShop();
        _player.FillBasket(goods);
        _player.GoToCheckout();
    }
}
