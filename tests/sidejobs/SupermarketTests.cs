/*
 * Checks the shop itself: shelves, basket, pay button, claw and audio ad. Enter starts a game with
 * a given number of coins and opens the shop. PickGood leaves a good on its way, while FillBasket
 * is used where goods are wanted in the basket, and several tests depend on that difference. Shown
 * gathers what the player sees, InBasket what the basket holds, and the two can differ while goods
 * fly.
 */
namespace Brimlow.Tests;

public sealed class SupermarketTests : IDisposable
{
    readonly Player _player = new();

    /// <summary>
    /// Fetched from the UIManager at each use, so the tests keep no basket from an earlier visit.
    /// </summary>
    static BasketCtrl Basket => UIManager.Instance.Supermarket.BasketCtrl;
    static IEnumerable<string> InBasket => Basket.Items.Select(good => good.Name);
    (string Count, string Total, bool CanPay) Shown =>
        (_player.Read("GoodsNum"), _player.Read("SupermarketPanel/Total"), _player.Find("PayBtn").Require<Button>().CanClick);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_good_is_on_sale_and_a_new_player_can_afford_three_from_the_first_shelf()
    {
        // The remote value is set before Launch, so the new player's first run already has it.
        _player.Remote(nameof(ABTestManager.GO_MAKE_JELLY_FIRST), false);
        _player.Launch().GoShopping();
        _player.EnterShop();
        var goods = App.Resources.LoadAll<SupermarketItemSO>("SO/SupermarketItem");
        // NotEqual asks for exactly one of the two: a lucky dessert must be missing from the
        // shelves and any other good must be there.
        Assert.All(goods,
            good => Assert.NotEqual(SupermarketItemData.IsLuckyDessertItem(good), _player.Sees($"Shelves/{good.Name}")));
        Assert.All(goods, good => Assert.Contains($"Good.{good.Name}", App.Strings.Table("English").Keys));

        _player.FillBasket("shaved-ice", "chocolate", "watermelon");
        Assert.True(Shown.CanPay);
        Assert.True(App.Prefs.Has(TutorialCtrl.TUTORIAL_KEY));
    }

    [Fact]
    public void Paying_takes_three_goods_and_the_basket_gives_back_the_last()
    {
        Enter();
        _player.FillBasket("lollipop", "chocolate");
        _player.Wait(0.5f);
        // 20 and 55 make 75, well within 1000 coins, so paying is refused for the number of goods
        // alone. The lemonade adds 40 and is the third.
        Assert.Equal(("2/6", "75", false), Shown);

        _player.FillBasket("lemonade");
        _player.Wait(0.5f);
        Assert.Equal(("3/6", "115", true), Shown);

        _player.Click("Basket");
        _player.Wait(0.5f);
        Assert.Equal(("2/6", "75", false), Shown);
        Assert.Equal(["lollipop", "chocolate"], InBasket);
    }

    [Fact]
    public void The_coins_must_cover_the_goods_in_the_air_as_well()
    {
        // Chocolate and lollipop use up the 75 coins exactly. No time passes between the picks, so
        // the ice pop is refused only if goods still flying are counted.
        Enter(coins: 75);
        foreach (var good in (string[])["chocolate", "lollipop", "ice-pop"]) _player.PickGood(good);

        Assert.True(_player.Sees(nameof(NotEnoughMoneyPopup)));
        Assert.Equal(["chocolate", "lollipop"], InBasket);
    }

    [Fact]
    public void A_good_taken_out_in_mid_air_never_counts_and_returns_to_its_shelf()
    {
        Enter();
        _player.PickGood("lollipop");
        // The lollipop has not landed yet, so this tap takes nothing out.
        _player.Click("Basket");
        Assert.Equal(["lollipop"], InBasket);

        // The first to land lets goods be taken out again, while the second is still on its way.
        _player.Wait(0.25f);
        _player.PickGood("chocolate");
        // The plop is the lollipop landing. The tap that follows meets the chocolate in the air,
        // and the wait of 1.5 seconds lets a late landing show up in the count.
        _player.WaitUntil(() => _player.Sounds.Contains("plop"));
        _player.Click("Basket");
        _player.Wait(1.5f);
        Assert.Equal(("1/6", "20", false), Shown);

        _player.FillBasket("chocolate");
        Assert.Equal(["lollipop", "chocolate"], InBasket);
    }

    [Fact]
    public void The_arrows_go_a_whole_shelf_either_way_and_hide_at_the_ends()
    {
        Enter();
        var aisle = _player.Find("Shelves").Require<ScrollView>();
        Assert.False(_player.Sees("LeftArrowBtn"));
        (string, int)[] moves = [("Right", 1), ("Right", 2), ("Left", 1), ("Right", 2), ("Right", 3), ("Right", 4)];
        foreach (var (arrow, shelf) in moves)
        {
            _player.Click($"{arrow}ArrowBtn");
            _player.Wait(0.7f);
            // One shelf is 1080 wide, so shelf 3 has to rest near 3240. The wait before it lets
            // the scrolling come to a stop.
            Assert.Equal(shelf * 1080, aisle.Offset, tolerance: 5.1f);
        }

        Assert.False(_player.Sees("RightArrowBtn"));
    }

    [Fact]
    public void Dragging_the_shelves_by_a_good_picks_nothing_and_sways_the_basket()
    {
        Enter();
        var from = _player.Reach(_player.Find("chocolate"));
        // A pull of 600 to the left sends the basket as far as MinX; after three seconds it has to
        // hang at exactly 0 again.
        _player.Drag(from, from - new Vector2(600, 0));
        Assert.Equal(Basket.MinX, Basket.Node.X);

        _player.Wait(3);
        Assert.Equal(0, Basket.Node.X);
        Assert.Empty(InBasket);
    }

    [Fact]
    public void The_claw_gives_a_free_dessert_for_a_video_and_a_full_basket_takes_nothing_more()
    {
        Enter();
        _player.FillBasket("lollipop", "lollipop", "lollipop", "lollipop", "lollipop");
        PlayClaw();
        // Five lollipops make 100, and the dessert fills the sixth place without changing the
        // total.
        Assert.Equal(("6/6", "100", true), Shown);
        Assert.True(SupermarketItemData.IsLuckyDessertItem(Basket.Items[5]));

        PlayClaw();
        // The sound list still holds a single claw, so the second attempt did not set the claw
        // going.
        Assert.Single(_player.Sounds, "claw");

        _player.FillBasket("sushi");
        Assert.Equal("Cart full", _player.Read(nameof(NotifyCtrl)));
        Assert.Equal(("6/6", "100", true), Shown);
    }

    [Fact]
    public void Quitting_costs_nothing_and_the_next_visit_starts_clean()
    {
        Enter();
        _player.FillBasket("lemonade");
        _player.Click("SupermarketPanel/CloseBtn");
        _player.Click("AskPopup/NoBtn");
        // The bubble tea is still on its way when the shop is closed, so the next visit also shows
        // that a good in flight does not land later.
        _player.PickGood("bubble-tea");
        _player.Click("SupermarketPanel/CloseBtn");
        _player.Click("AskPopup/OkBtn");
        _player.GoShopping();
        _player.EnterShop();

        Assert.Equal(1000, _player.Saved.Coin);
        Assert.Equal(("0/6", "0", false), Shown);
        // The lollipop can be reached without browsing, so the shelves are back at their start.
        // The bubble tea is out of reach even with the fridge in view, until FillBasket fetches
        // it.
        Assert.True(_player.CanReach(_player.Find("lollipop")));
        _player.BrowseTo("fridge");
        Assert.False(_player.CanReach(_player.Find("bubble-tea")));
        _player.FillBasket("bubble-tea");
        Assert.Equal(["bubble-tea"], InBasket);
    }

    [Fact]
    public void An_audio_ad_starts_soon_after_the_doors_open_whatever_the_in_game_switch_says_and_ends_with_the_shop()
    {
        // The in-game switch is turned off on purpose: the ad in the shop must come without it.
        _player.Remote(nameof(ABTestManager.AUDIO_ADS_INGAME), false).Remote("AUDIO_ADS_MIN_LV_SHOW", 0);
        Enter();
        _player.FillBasket("lollipop", "lollipop", "lollipop");
        Assert.False(AudioAdsManager.Instance.IsIconAdsPlaying);
        // The ad may take up to eight seconds to begin, but it must not be playing right after the
        // goods are picked.
        _player.WaitUntil(() => AudioAdsManager.Instance.IsIconAdsPlaying, seconds: 8);

        _player.GoToCheckout();
        Assert.False(AudioAdsManager.Instance.IsIconAdsPlaying);
    }

    void Enter(int coins = 1000)
    {
        _player.Regular(coins: coins).GoShopping();
        _player.EnterShop();
    }

    /// <summary>
    /// The five seconds at the end leave time for the claw to finish and its dessert to reach the
    /// basket.
    /// </summary>
    void PlayClaw()
    {
        _player.BrowseTo("claw");
        _player.Click("ClawBtn");
        _player.WatchVideo();
        _player.Wait(5);
    }
}
