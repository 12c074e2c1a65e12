/*
 * Checks what a stream, a supermarket visit and a work shift pay, and that a reward is paid once
 * whichever way it ends: plainly, with a video, or by quitting. The tests keep a running total of
 * expected coins, starting from the fixed balance or from the saved one, and compare it with the
 * save and the coin bar. The quitting tests share PlayToTheEnd, which stops with the reward still
 * unclaimed. Moments matter, because the save changes before the coin bar catches up.
 */
using System.Globalization;

namespace Brimlow.Tests;

public sealed class StreamTests : IDisposable
{
    const int Coins = 1000;

    readonly Player _player = new Player().Regular(level: 5, Coins);

    static GameRewardDataSO Rewards => GameManager.Instance.RewardSO;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_requested_jelly_pays_its_request_its_gift_and_a_multiplied_reward()
    {
        var exp = _player.Saved.Exp;
        _player.GoLive();
        _player.WaitUntil(() => DataCache.RequestInfo is not null);
        var request = DataCache.RequestInfo!;
        _player.MakeJelly(Wanted(DecorType.Mold), Wanted(DecorType.Jellywater), Wanted(DecorType.Topping1));
        var coins = _player.Saved.Coin;

        _player.WaitUntil(() => _player.Sees("GamePlayLivePanel/RequestBanner"));
        // While the banner shows, the reward is already in the save but the bar still has the old
        // figure. Quitting during the animation would thus lose nothing.
        Assert.Equal((coins + request.Reward, $"{coins}"), (_player.Saved.Coin, _player.Read("CoinBar")));

        _player.Click("GiftPopup/ClaimBtn");
        // The gift is drawn from a set of amounts, so the test reads the one on the popup and
        // checks that it belongs to the set.
        var gift = int.Parse(_player.Read("GiftPopup/Amount"));
        Assert.Contains(gift, Rewards.DonateCoins);
        _player.WatchVideo();
        _player.Wait(3);
        // The local total is raised within the call, so the check after the stream builds on it.
        AssertCoins(coins += request.Reward + gift);

        _player.Stream();
        Assert.Equal(exp + Rewards.ExpGamePlay, _player.Saved.Exp);
        _player.Wait(0.3f);
        _player.Collect(withVideo: true);
        var bonus = UIManager.Instance.FinishedPanel.View.RandBonus.GetCurrentBonus();
        // The cast drops the fraction: a bonus of 1.5 on a reward of 25 would pay 37, not 37.5.
        AssertCoins(coins + (int)(bonus * Rewards.MakeJellyCoin));

        // Single makes the test fail if the request names no item of this type, or more than one.
        string Wanted(DecorType type) => request.Items.Single(item => item.ItemType == type).Name;
    }

    [Fact]
    public void A_gelato_pays_no_request_and_a_gift_left_alone_goes_away()
    {
        var exp = _player.Saved.Exp;
        _player.GoLive();
        _player.ComeBackForGelato();
        // Set after the gelato has been chosen, so there is an open request worth 50 that the
        // gelato must leave unpaid.
        DataCache.RequestInfo = new ViewerRequest { Reward = 50 };
        _player.MakeGelato();

        _player.WaitUntil(() => _player.Sees(nameof(GiftPopup)));
        // The wait outlasts the popup's stay; nobody claims the gift, so the balance is still the
        // starting one when the stream ends.
        _player.Wait(5.6f);
        Assert.False(_player.Sees(nameof(GiftPopup)));
        _player.Stream();
        AssertCoins(Coins);

        _player.Collect();
        AssertCoins(Coins + Rewards.MakeJellyCoin);
        Assert.Equal((exp + Rewards.ExpSubGamePlay, 1), (_player.Saved.Exp, GameTrackingEvent.GAME_PLAY_LEVEL));
    }

    [Theory]
    [InlineData("heart", 50)]
    [InlineData("ring", 0)]
    [InlineData(null, 0)]
    public void A_request_is_paid_whatever_the_plate_and_sprinkles_but_only_for_its_own_jelly(string? mold, int paid)
    {
        var plate = Player.Item(DecorType.Plate, "daisy");
        // The served jelly is heart-shaped. A request for a heart pays 50 although it also names a
        // plate, one for a ring pays nothing, and a null mold leaves no request at all.
        if (mold is not null) DataCache.RequestInfo = new() { Items = [plate, Player.Item(DecorType.Mold, mold)], Reward = 50 };
        _player.ServeJelly();
        _player.Wait(7);
        AssertCoins(Coins + paid);
    }

    [Fact]
    public void Rewards_are_paid_once_and_an_unwatched_video_leaves_the_choice_open()
    {
        _player.ServeJelly();
        _player.Click("GiftPopup/ClaimBtn");
        _player.WatchVideo();
        var coins = _player.Saved.Coin;
        // Clicks the button directly, as a second tap on a closing popup would. If that opens
        // another video, watching it must pay nothing either, which the unchanged total shows at
        // the end.
        UIManager.Instance.GiftPopup.ClaimBtn.Click();
        if (_player.Sees("RewardedAd")) _player.WatchVideo();
        _player.Stream();

        _player.Click("Bottom/ClaimBtn");
        // Closing the video early pays nothing and must leave both buttons usable.
        _player.CloseAd();
        Assert.Equal(coins, _player.Saved.Coin);

        var view = UIManager.Instance.FinishedPanel.View;
        _player.Click(view.NoThankBtn);
        // The choice is already made, so neither a repeated plain claim nor a late video claim may
        // add to the single reward.
        view.NoThankBtn.Click();
        view.ClaimBtn.Click();
        _player.SettleAtHome();
        AssertCoins(coins + Rewards.MakeJellyCoin);
    }

    [Fact]
    public void A_second_stream_has_its_own_dishes_gift_and_reward()
    {
        var coins = Coins;
        for (var stream = 0; stream < 2; stream++)
        {
            _player.ServeJelly();
            // A count of three in the second round too shows that the first stream's dishes were
            // cleared away.
            Assert.Equal(3, UIManager.Instance.GamePlayLive.Node.FindAll<ItemMukbang>().Count());
            _player.Click("GiftPopup/ClaimBtn");
            coins += int.Parse(_player.Read("GiftPopup/Amount"));
            _player.WatchVideo();
            _player.Stream();
            // Taken while the end screen is up, so that its release can be checked after the
            // screen has gone.
            var capture = UIManager.Instance.FinishedPanel.View.Screenshoot.ScreenshootIMG.Picture;

            _player.Click("Bottom/ClaimBtn");
            // The label shows the multiplied amount, perhaps with a fraction, which the payment
            // drops. The invariant culture reads its point as a decimal one wherever the test
            // runs.
            coins += (int)float.Parse(_player.Read("ClaimBtn/Bonus"), CultureInfo.InvariantCulture);
            _player.WatchVideo();
            _player.SettleAtHome();
            AssertCoins(coins);

            // The end screen's capture of the stream is let go with it.
            Assert.Equal((false, true), (capture is null, capture?.IsReleased));
        }
    }

    [Fact]
    public void A_level_gained_is_celebrated_over_the_end_screen()
    {
        // One point short of level 6, so even the experience from a gelato crosses the line.
        UserData.Instance.Info.Exp = Player.ExpOf(6) - 1;
        _player.ServeGelato();
        _player.Stream();
        Assert.True(_player.Sees(nameof(LevelUpPanel)));
        // The flag has been used up by the time the panel shows, so the same level is not
        // celebrated again.
        Assert.False(DataCache.IsLevelUp);
        _player.Collect();
    }

    [Theory]
    [InlineData(false, "live-spmk")]
    [InlineData(true, "live-spmk-x2")]
    public void The_supermarkets_end_screen_pays_and_reports_under_its_own_names(bool withVideo, string source)
    {
        UIManager.Instance.Home.Hide();
        // Opens the end screen directly, without a visit to the shop, so the payment depends on
        // the given 15 coins alone.
        UIManager.Instance.ShowSupermarketEndLivePanel(null, default, coin: 15, followers: 12_345);
        _player.Wait(1);
        Assert.Equal("+12.345 followers", _player.Read("EndLivePanel/Followers"));

        _player.Collect(withVideo);
        // The multiplied reward is cut to whole coins: a bonus of 1.5 would make 22 of the 15.
        var paid = withVideo ? (int)(15 * UIManager.Instance.EndLive.View.RandBonus.GetCurrentBonus()) : 15;
        AssertCoins(Coins + paid);
        Assert.Equal((1, AdsManager.LEVEL), (GameTrackingEvent.SPMK_LEVEL, App.Prefs.GetInt(EndLivePanel.LAST_PASS_SPMK)));
        var earned = _player.Analytics.Single(report => report.Event.StartsWith("earn"));
        Assert.EndsWith($"value={paid} item_name={source}", earned.ToString());
    }

    // The window is closed, or the game stopped, while the reward waits for a choice. The supermarket's is owed from the
    // stream's last bite, which comes seconds before its end screen.
    [Theory]
    [InlineData("stream", "live-gameplay")]
    [InlineData("supermarket", "live-spmk")]
    [InlineData("last bite", "live-spmk")]
    [InlineData("shift", "partime-job-claim")]
    public void A_reward_still_owed_is_paid_plainly_and_once_when_the_game_quits(string road, string source)
    {
        var ui = UIManager.Instance;
        // Pairs the amount owed with the button that claims it plainly. Both supermarket roads
        // fall to the last arm, as they owe the same sum.
        var (owed, plain) = road switch
        {
            "stream" => (Rewards.MakeJellyCoin, ui.FinishedPanel.View.NoThankBtn),
            "shift" => (ui.PartTimeJob.FinishPanel.CoinFinish, ui.PartTimeJob.FinishPanel.ClaimCoin),
            _ => (Rewards.LiveSupermarketCoin, ui.EndLive.View.NoThankBtn),
        };
        PlayToTheEnd(road);
        // Read after the road has been played, so gifts and requests paid on the way are in it and
        // the owed reward is not.
        var coins = _player.Saved.Coin;

        _player.Quit();
        Assert.Equal(coins + owed, _player.Saved.Coin);
        // Quitting has settled the debt, so a click that still reaches the plain button must add
        // nothing.
        plain.Click();
        Assert.Equal(coins + owed, _player.Saved.Coin);
        Assert.Single(_player.Analytics, report => report.ToString().EndsWith($"value={owed} item_name={source}"));

        _player.Restart();
        _player.Wait(1);
        Assert.Equal((coins + owed, $"{coins + owed}"), (_player.Saved.Coin, _player.Read("HomePanel/CoinBar")));
    }

    // The game quits on the video's page. A video that has played to its end has earned its reward, which is then paid
    // once in place of the plain one; half a video has earned nothing more.
    [Theory]
    [InlineData("stream", 5.5f)]
    [InlineData("stream", 2.5f)]
    [InlineData("shift", 5.5f)]
    [InlineData("shift", 2.5f)]
    public void A_video_watched_to_its_end_pays_its_reward_when_the_game_quits_before_it_is_closed(string road, float seconds)
    {
        var ui = UIManager.Instance;
        PlayToTheEnd(road);
        _player.Wait(0.3f);
        var coins = _player.Saved.Coin;
        // The video multiplies a stream's reward by the current bonus, cut to whole coins, and
        // doubles a shift's.
        var (plain, earned) = road == "stream"
            ? (Rewards.MakeJellyCoin, (int)(ui.FinishedPanel.View.RandBonus.GetCurrentBonus() * Rewards.MakeJellyCoin))
            : (ui.PartTimeJob.FinishPanel.CoinFinish, 2 * ui.PartTimeJob.FinishPanel.CoinFinish);
        _player.Click(road == "stream" ? "Bottom/ClaimBtn" : "FinishPanel/X2Btn");
        _player.Wait(seconds);
        // The claim button appears once the video has played out: 5.5 seconds are enough, 2.5 are
        // not.
        Assert.Equal(seconds > 5, _player.Sees("RewardedAd/ClaimAdBtn"));

        _player.Quit();
        var paid = seconds > 5 ? earned : plain;
        Assert.Equal(coins + paid, _player.Saved.Coin);
        // A single report of earnings shows that the video's reward replaced the plain one and was
        // not added to it.
        Assert.Single(_player.Analytics, report => report.Event.StartsWith("earn"));

        _player.Restart();
        _player.Wait(1);
        Assert.Equal((coins + paid, $"{coins + paid}"), (_player.Saved.Coin, _player.Read("HomePanel/CoinBar")));
    }

    /// <summary>
    /// Plays one road up to an unclaimed reward and leaves the claim to the caller.
    /// </summary>
    void PlayToTheEnd(string road)
    {
        switch (road)
        {
            case "stream":
                _player.ServeJelly();
                _player.Stream();
                break;
            case "shift":
                _player.GoToWork();
                _player.WorkShift();
                _player.WaitFor("FinishPanel/ClaimBtn");
                break;
            default:
                _player.GoShopping();
                _player.EnterShop();
                _player.FillBasket("lollipop", "ice-pop", "sour-worms");
                _player.GoToCheckout();
                _player.CheckOut();
                _player.FeedShopping();
                // The two supermarket roads part here: one waits for the end screen, the other
                // stops at the last bite and makes sure that the screen has not come yet.
                if (road == "supermarket") _player.WaitFor("EndLivePanel/Bottom");
                else Assert.False(_player.Sees(nameof(EndLivePanel)));
                break;
        }
    }

    /// <summary>
    /// The save and the bar must agree, so call this when the bar's animation has had time to
    /// finish.
    /// </summary>
    void AssertCoins(int coins) => Assert.Equal((coins, $"{coins}"), (_player.Saved.Coin, _player.Read("CoinBar")));
}
