/*
 * Checks the parts that different screens share: the question popup, the rating popup, the toast
 * and the coins that fly into a counter. The constructor gives the store an address before the
 * game starts and waits a second at home. Tests then call the popups directly through UIManager
 * and move the game's time in small steps, because much of what they check is what happens when
 * two things overlap.
 */
namespace Brimlow.Tests;

public sealed class CommonDialogTests : IDisposable
{
    const string StorePage = "https://store.example/brimlow";

    readonly Player _player = new();

    public CommonDialogTests()
    {
        _player.Settings["Store:Url"] = StorePage;
        _player.Regular().Wait(1);
    }

    static UIManager UI => UIManager.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("OkBtn", true)]
    [InlineData("NoBtn", false)]
    [InlineData("HideBtn", false)]
    public void The_question_is_answered_once_with_no_at_once_and_yes_after_closing(string button, bool answer)
    {
        var answers = new List<bool>();
        UI.AskPopup.ShowPopup(null, answers.Add);
        _player.Click($"AskPopup/{button}");
        // The second tap on the same spot must not answer again.
        _player.ClickAt(App.Pointer.Position);
        // A no has been given by now, while a yes is held back until the popup has gone.
        Assert.Equal(answer ? 0 : 1, answers.Count);

        _player.WaitUntilGone("AskPopup");
        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_four_stars_or_more_lead_to_the_store(int stars, bool opensStore)
    {
        UI.RateUs.ShowPopup();
        _player.Click($"Star{stars}");
        _player.Click("RateUsBtn");
        _player.Wait(0.5f);

        Assert.Equal(opensStore ? [new Uri(StorePage)] : [], _player.Platform.OpenedLinks);
        // Four stars open the link, store the key and leave the popup up without a toast; with
        // three it is the reverse on all four points.
        Assert.Equal((opensStore, opensStore), (_player.Sees("RateUsPopup"), App.Prefs.Has("RATE_US_KEY")));
        Assert.Equal(!opensStore, _player.Sees("NotifyCtrl"));
    }

    [Fact]
    public void With_no_store_page_a_good_rating_is_met_with_thanks()
    {
        _player.Settings["Store:Url"] = "";
        // The address changed after the game had started, so the game is restarted to take it up.
        _player.Restart();
        UI.RateUs.ShowPopup();
        _player.Click("Star5");
        _player.Click("RateUsBtn");

        Assert.Equal(App.Strings["S.sp"], _player.Read("NotifyCtrl"));
    }

    [Fact]
    public void A_toast_shown_during_another_starts_over_with_its_own_text()
    {
        var toast = UI.Notify;
        var origin = toast.Node.Position;
        toast.Show("One");
        // The second toast comes 0.1 seconds before the first would end. It must begin at the
        // original position and be wider for its longer text.
        _player.Wait(toast.TimeMove - 0.1f);
        var narrow = toast.Node.Width;
        toast.Show("Another one");
        Assert.Equal((origin, true), (toast.Node.Position, toast.Node.Width > narrow));

        // This is past the end of the first toast, so the first must not hide the second. Another
        // 0.2 seconds pass the second one's own end.
        _player.Wait(toast.TimeMove - 0.1f);
        Assert.Equal("Another one", _player.Read("NotifyCtrl"));
        _player.Wait(0.2f);
        Assert.False(_player.Sees("NotifyCtrl"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void Overlapping_rewards_end_on_the_right_total_and_each_calls_back_once(float secondsApart)
    {
        var (counter, finished) = (UI.Home.CoinBar, new List<int>());
        var before = counter.CurrentCoin;
        foreach (var reward in (int[])[100, 25])
        {
            // Only the reward of 100 asks for touches to be blocked. The loop variable is new for
            // each reward, so each callback adds its own amount.
            UI.CoinAnim.PlayInto(counter, App.Screen.Center, reward, disableTouch: reward == 100, () => finished.Add(reward));
            _player.Wait(secondsApart);
        }

        // The reward of 25 did not ask for a block, and its start must not lift the one that is in
        // force.
        Assert.True(App.Scene.Root.TargetAt(App.Screen.Center)!.IsWithin(UI.CoinAnim.Node));
        _player.Wait(3);
        // Both rewards count however they overlap: 100 and 25 raise the counter by 125.
        Assert.Equal($"{before + 125}", counter.CoinTxt.Text);
        Assert.Equal([100, 25], finished);
        Assert.False(UI.CoinAnim.Node.Active);
    }
}
