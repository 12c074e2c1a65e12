/*
 * Plays boba shifts from the order to the wages. The constructor starts a game with 500 coins and
 * goes to work, so each test begins at the counter with the shift not yet started. Tests then
 * press StartBtn and serve by hand, or let WorkShift play the shift through, and compare the saved
 * coins with Coins and Wages.
 */
namespace Brimlow.Tests;

public sealed class BobaShiftTests : IDisposable
{
    const int Coins = 500;

    readonly Player _player = new();

    public BobaShiftTests() => _player.Regular(level: 4, Coins).GoToWork();

    /// <summary>
    /// Read from the finish panel, so it holds the wages of the latest finished shift and has no
    /// use before one is finished.
    /// </summary>
    static int Wages => UIManager.Instance.PartTimeJob.FinishPanel.CoinFinish;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Eight_right_cups_pay_once_whatever_was_missed(int multiplier)
    {
        _player.Click("StartBtn");
        _player.ServeWrongCup();
        Assert.True(_player.Sees("mark-wrong"));

        // Two toppings go in on time and the last only after the time for one tea has run out.
        // With the wrong cup before, that makes two misses, and the served count stays at 0/8.
        var late = _player.NextOrder();
        _player.AddToppings(late[..2]);
        _player.Wait(PartTimeJobPanel.TIME_MAKE_ONE_BOBA_TEA);
        _player.AddToppings(late[2]);
        Assert.Equal((2, "0/8"), (_player.Sounds.Count(sound => sound == "wrong"), _player.Read("Served")));

        _player.ServeCups(8);
        _player.WaitFor("FinishPanel");
        _player.Wait(1);
        // A tap elsewhere on the panel must not bring ClaimBtn out early; after one second it is
        // still hidden.
        _player.ClickAt(new Vector2(20, 900));
        Assert.Equal(("8/8", false), (_player.Read("Served"), _player.Sees("ClaimBtn")));

        _player.Click(multiplier == 2 ? "X2Btn" : "ClaimBtn");
        if (multiplier == 2) _player.WatchVideo();
        else _player.ClickAt(App.Pointer.Position);
        // Wages are added once to the 500 coins, or twice after the video, even though the plain
        // claim was tapped two times.
        _player.WaitFor("HomePanel");
        _player.Wait(2);

        var balance = Coins + multiplier * Wages;
        Assert.Equal((balance, $"{balance}"), (_player.Saved.Coin, _player.Read("HomePanel/CoinBar")));
        Assert.Equal(1, App.Prefs.GetInt("PARTIME_LEVEL"));
    }

    [Fact]
    public void The_wages_fly_to_where_the_counter_comes_to_rest()
    {
        _player.WorkShift();
        _player.TakeWages();
        var coin = UIManager.Instance.CoinAnim.Node.Find<CoinAnim>()!.Node;
        // The icon is looked up only after the coin has gone, when the counter has stopped moving,
        // and the coin's last position is compared with it.
        _player.WaitUntil(() => !coin.Active);

        var icon = UIManager.Instance.Home.CoinBar.CoinIcon.Node;
        Assert.Equal(0, Vector2.Distance(icon.WorldPosition, coin.WorldPosition), tolerance: 1);
    }

    [Fact]
    public void A_second_shift_pays_again_and_a_video_closed_early_leaves_both_choices()
    {
        _player.WorkShift();
        _player.TakeWages();
        _player.GoToWork();
        _player.WorkShift();
        Assert.False(_player.Sees("ClaimBtn"));

        _player.Click("X2Btn");
        _player.CloseAd();
        _player.Reachable("X2Btn");
        _player.TakeWages();
        // Wages is the second shift's pay and is counted for both, so the two shifts must pay the
        // same.
        Assert.Equal((Coins + 2 * Wages, 2), (_player.Saved.Coin, App.Prefs.GetInt("PARTIME_LEVEL")));
    }

    [Fact]
    public void Declining_to_leave_keeps_the_order_however_long_the_question_stood()
    {
        _player.Click("StartBtn");
        var order = _player.NextOrder();
        _player.AddToppings(order[0]);
        _player.Click("CloseBtn");
        // The order must not run out during these ten seconds, or the remaining toppings would
        // come too late for mark-right.
        _player.Wait(10);
        _player.Click("AskPopup/NoBtn");
        _player.AddToppings(order[1..]);

        Assert.True(_player.Sees("mark-right"));
    }

    [Fact]
    public void A_shift_left_midway_leaves_nothing_to_the_next()
    {
        _player.Click("StartBtn");
        _player.ServeCups(2);
        _player.Click("CloseBtn");
        _player.Click("AskPopup/OkBtn");
        _player.GoToWork();
        // Gives anything still pending from the shift that was left time to show up before the
        // screen is checked.
        _player.Wait(5);

        Assert.DoesNotContain(["Cup", "Order", "Customer", "mark-right"], _player.Sees);
        Assert.Equal("0/8", _player.Read("Served"));
        _player.Click("HomeBtn");
        Assert.Equal((true, Coins), (_player.Sees("HomePanel"), _player.Saved.Coin));
    }

    [Fact]
    public void No_order_repeats_until_all_have_come()
    {
        _player.Click("StartBtn");
        var orders = new HashSet<string>();
        // Each order is left unserved until it goes. The set drops repeats, so 27 entries after 27
        // rounds mean that none came twice.
        for (var i = 0; i < 27; i++)
        {
            orders.Add(string.Concat(_player.NextOrder()));
            _player.WaitUntilGone("Order");
        }

        Assert.Equal(27, orders.Count);
    }
}
