/*
 * Checks the stream in which the bought goods are eaten. GoOnAir starts a game and takes the named
 * goods through shop and checkout; the tests then feed them by bites or hold them by hand and look
 * at pictures, coins and the end of the stream. The price and the pay of a good reach the saved
 * balance together at its last bite, while the counter on the panel starts with the prices already
 * taken off. The last two tests check a payout and a picture scale without any stream.
 */
namespace Brimlow.Tests;

public sealed class MarketStreamTests : IDisposable
{
    readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The gain is what the good pays less its price: shaved ice pays 126 and costs 90, so 1000
    /// coins become 1036. The leftover is the picture that stays on the table, with null for a good
    /// that leaves none.
    /// </summary>
    [Theory]
    [InlineData("shaved-ice", ToolCase.ToolSpoon, 3, 126 - 90, "shaved-ice_99", "coldface")]
    [InlineData("lemonade", ToolCase.Drink, 3, 52 - 40, "lemonade_99", "sourface")]
    [InlineData("pizza", ToolCase.Spoon, 4, 240 - 160, "pizza_99", "happyface")]
    [InlineData("chocolate", ToolCase.Nothing, 3, 74 - 55, "chocolate_99", "happyface")]
    [InlineData("broccoli", ToolCase.Nothing, 3, 32 - 20, null, "disgurt")]
    public void A_good_is_paid_for_and_pays_back_at_its_last_bite(
        string name, ToolCase toolCase, int bites, int gain, string? leftover, string emotion)
    {
        GoOnAir(name, "lollipop", "lollipop");
        var good = _player.UneatenGoods[0];
        Assert.Equal(toolCase, good.ToolCase);
        for (var bite = 0; bite < bites; bite++)
        {
            // Before each bite, the last included, the balance is still untouched, so neither the
            // price nor a part of the pay may be saved early.
            Assert.Equal(1000, _player.Saved.Coin);
            _player.FeedGood(good);
        }

        Assert.Equal(1000 + gain, _player.Saved.Coin);
        _player.WaitUntil(() => _player.Streamer.Skeleton.AnimationName == emotion);
        Assert.Equal(leftover, good.Icon.Enabled ? good.Icon.Picture!.Name : null);
        // Feeding the next good shows that the reaction to the first does not block the stream.
        _player.FeedGood(_player.UneatenGoods[0]);
    }

    [Theory]
    [InlineData("fries", "fries_2")]
    [InlineData("donut", null)]
    [InlineData("lemonade", null)]
    public void A_good_put_down_untasted_is_whole_again(string name, string? leftOnTable)
    {
        GoOnAir(name, "lollipop", "lollipop");
        var good = _player.UneatenGoods[0];
        _player.Press(_player.Reach(good));
        _player.Wait(1);
        // While held, fries leave their second picture on the table and the other two leave
        // nothing; letting go brings back the first picture.
        Assert.Equal(leftOnTable, good.Icon.Enabled ? good.Icon.Picture!.Name : null);

        _player.Release();
        Assert.Equal((true, $"{name}_1"), (good.Icon.Enabled, good.Icon.Picture!.Name));
    }

    [Fact]
    public void A_drink_held_at_the_mouth_is_sipped_to_the_end_and_never_also_on_the_table()
    {
        GoOnAir("lemonade", "lollipop", "lollipop");
        var drink = _player.UneatenGoods[0];
        _player.Press(_player.Reach(drink));
        _player.MoveTo(_player.Streamer.mPoint.WorldPosition);
        // The wait ends as soon as the picture is back on the table. The drink must be done by
        // then, so the picture was not shown there during the sips.
        _player.WaitUntil(() => drink.Icon.Enabled);
        Assert.True(drink.IsDone);
    }

    [Fact]
    public void The_counter_meets_the_balance_and_the_stream_ends_with_experience_and_followers_every_time()
    {
        GoOnAir("lollipop", "sour-worms", "ice-pop");
        // The three goods cost 75 together, so the counter opens at 925 although that sum has not
        // left the saved balance.
        Assert.Equal("925", _player.Read("SupermarketLivePanel/CoinBar"));
        var before = _player.Saved;
        while (_player.UneatenGoods is [var good, ..]) _player.FeedGood(good);
        _player.Wait(2.5f);
        // The gains of 4, 12 and 10 make 26, and both the balance and the counter must arrive at
        // 1026.
        Assert.Equal(1000 + 4 + 12 + 10, _player.Saved.Coin);
        Assert.Equal("1026", _player.Read("SupermarketLivePanel/CoinBar"));
        Assert.Equal(before.Exp + GameManager.Instance.RewardSO.ExpSupermarket, _player.Saved.Exp);

        _player.WaitFor(nameof(EndLivePanel));
        var range = GameManager.Instance.DataLive.Followers[0];
        Assert.InRange(_player.Saved.Followers - before.Followers, range.MinVal, range.MaxVal);

        _player.Collect();
        var spent = _player.Analytics.Where(report => report.Event == "spend_virtual_currency");
        Assert.Equal(2, spent.Count(report => $"{report}".Contains("sour-worms")));

        // A second stream in the same game, now with a full basket of six, must also reach its end
        // panel.
        _player.GoShopping();
        _player.ShopAndStream("chocolate", "sour-worms", "lollipop", "pudding", "berry-milk", "rice-ball");
        Assert.True(_player.Sees(nameof(EndLivePanel)));
    }

    [Fact]
    public void A_lucky_dessert_pays_its_fixed_amount()
    {
        _player.Launch();
        var mochi = SupermarketItemData.GetItem("mochi")!;
        Assert.Equal(GameManager.Instance.RewardSO.CoinLuckyDessert, SupermarketLivePanel.Payout(mochi));
    }

    /// <summary>
    /// A width of 100 is raised to the least of 200, which gives 2, and 250 lies within the limits.
    /// 600 by 500 is halved for its width, and its height of 250 then fits. 300 by 600 has a good
    /// width but is halved for its height.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 2)]
    [InlineData(250, 250, 1)]
    [InlineData(600, 500, 0.5f)]
    [InlineData(300, 600, 0.5f)]
    public void A_picture_is_fitted_by_its_width_and_then_by_its_height(float width, float height, float scale) =>
        Assert.Equal(scale, SupermarketItemMukbang.FitScale(new(width, height), min: new(200), max: new(300)));

    void GoOnAir(params string[] goods)
    {
        _player.Regular().GoShopping();
        _player.EnterShop();
        _player.FillBasket(goods);
        _player.GoToCheckout();
        _player.CheckOut();
    }
}
