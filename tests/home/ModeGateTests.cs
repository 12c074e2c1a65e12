/*
 * Checks the buttons at home that start a mode: their captions, the level that opens each, and
 * their padlocks and badges. Tests set the remote switch, saved values or clock, bring the player
 * to a level, then click and look at the resulting screen, toast or analytics. The switch
 * GO_MAKE_JELLY_FIRST decides which mode StartBtn has and which is left to SubModeBtn. Having
 * reads the marks of the gated buttons for most of these checks.
 */
namespace Brimlow.Tests;

public sealed class ModeGateTests : HomeTest
{
    /// <summary>
    /// Ordered by the level that opens them, 2, 3 and 4, because the tests slice this list into
    /// open and locked buttons.
    /// </summary>
    static readonly string[] Gated = ["SubModeBtn", "GachaBtn", "PartimeJobBtn"];

    /// <summary>
    /// Follows the player's clock, so its value changes when a test advances the day.
    /// </summary>
    int Today => Player.Clock.GetLocalNow().DayOfYear;

    [Theory]
    [InlineData(true, "StartBtn", "Go live!", "PreCookingPanel", "UI_click_lowbrim")]
    [InlineData(true, "SubModeBtn", "Market", "SupermarketPanel", "UI_click_supermarket")]
    [InlineData(false, "StartBtn", "Let’s shop!", "SupermarketPanel", "UI_click_lowbrim")]
    [InlineData(false, "SubModeBtn", "Jelly", "PreCookingPanel", "UI_click_lowbrim")]
    [InlineData(true, "PartimeJobBtn", "Shift", "PartTimeJobPanel", "UI_click_parttime")]
    public void A_button_starts_its_mode_once(bool jellyFirst, string button, string caption, string screen, string click)
    {
        Player.Remote("GO_MAKE_JELLY_FIRST", jellyFirst).Regular(level: 4).Wait(1);
        Assert.Equal(caption, Player.Read(button));

        Player.Click(button);
        // Clicks the same spot again while the screens change; a second start would add another
        // level_start to the list below.
        Player.ClickAt(App.Pointer.Position);
        Player.WaitUntil(() => Player.Sees(screen) && !Player.Sees("HomePanel"));

        var events = Player.Analytics.Select(report => report.Event);
        Assert.Equal(["level_start", click], events.Where(name => name == "level_start" || name.Contains("UI_click")));
    }

    [Theory]
    [InlineData(true, "SubModeBtn", "Reach level 2 to unlock Supermarket!")]
    [InlineData(false, "SubModeBtn", "Reach level 2 to unlock Jelly Kitchen!")]
    [InlineData(true, "GachaBtn", "Reach level 3 to unlock Lucky Spin!")]
    [InlineData(true, "PartimeJobBtn", "Reach level 4 to unlock Part-time Job!")]
    public void A_locked_button_only_says_what_it_takes(bool jellyFirst, string button, string toast)
    {
        Player.Remote("GO_MAKE_JELLY_FIRST", jellyFirst).Regular(level: 1).Click(button);
        Player.Wait(1);

        Assert.Equal(toast, Player.Read("NotifyCtrl"));
        // The start button can still be reached, so the locked one has opened nothing over home.
        Assert.True(Player.CanReach(Player.Find("StartBtn")));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 3)]
    public void One_leap_opens_every_gate_and_badge_at_or_below_the_new_level(int level, int opened)
    {
        Player.Regular(level: 1);
        // Goes from level 1 to the new level in one step, so gates in between must open as well:
        // level 7 opens all three.
        ComeHome(() => Reach(level));

        Assert.True(DataCache.IsLevelUp);
        Assert.Equal(Gated[..opened], Having("Notice"));
        Assert.Equal(Gated[opened..], Having("Padlock"));

        Player.Click("GachaBtn");
        Assert.Equal((opened > 1, opened <= 1), (Player.Sees("GachaPopup"), Player.Sees("NotifyCtrl")));
        // Clears away the spin's popup, if it opened, before the next button is clicked.
        Player.SettleAtHome();
        Player.Click("PartimeJobBtn");
        Assert.Equal(opened > 2, Player.Sees("PartTimeJobPanel"));
    }

    [Fact]
    public void A_badge_goes_when_its_mode_has_been_used_and_only_that_of_the_spin_comes_back_on_a_new_day()
    {
        // Marks the job as already used, so its button is open at level 4 but has no badge.
        Player.Prefs["VISIT_PARTIME_JOB"] = 1;
        Player.Regular(level: 4).Wait(1);
        Assert.Equal(["SubModeBtn", "GachaBtn"], Having("Notice"));

        // Four spins recorded for today use up the badge of the spin, and the shopping below that
        // of the supermarket.
        App.Prefs.Set("NUMBER_SPIN_TODAY", 4);
        App.Prefs.Set("DAY_LAST_SPIN", Today);
        Player.GoShopping();
        ComeHome(() => Reach(level: 5));
        Assert.Empty(Having("Notice"));

        Player.Launch().Step();
        Assert.Empty(Having("Notice"));

        // The recorded day no longer matches, so the spin is new again, while a visited mode stays
        // visited.
        Player.Clock.Advance(TimeSpan.FromDays(1));
        Player.Launch().Step();
        Assert.Equal(["GachaBtn"], Having("Notice"));
    }

    [Fact]
    public void A_switch_that_arrives_after_loading_changes_the_captions_with_the_modes()
    {
        Player.Regular().Wait(1);
        // Answers false for whatever is asked, which turns the switch to supermarket first after
        // home is already on screen.
        GameManager.Instance.OnFetchComplete(_ => false);
        Player.Step();
        Assert.Equal(("Let’s shop!", "Jelly"), (Player.Read("StartBtn"), Player.Read("SubModeBtn")));

        Player.GoShopping();
        Assert.Single(Player.Analytics, report => report.Event == "level_start");
    }

    [Fact]
    public void Plain_icons_can_be_put_under_the_same_rules()
    {
        (Player.Prefs["VISIT_SUPERMARKET"], Player.Prefs["NUMBER_SPIN_TODAY"], Player.Prefs["DAY_LAST_SPIN"]) = (1, 4, Today);
        // The values set above mark the supermarket as visited and today's spins as used, so only
        // the job's icon may remain.
        Player.Regular();
        Node[] icons = [new("SubMode"), new("Job"), new("Spin")];
        Player.Stage(new Node("Icons").Holding(icons).With(new NoticeIconCtrl
        {
            UnlockModeCtrl = UI.Home.Node.Require<UnlockModeCtrl>(),
            SupermarketNoticeIcon = icons[0],
            PartimeNoticeJobIcon = icons[1],
            GachaNoticeIcon = icons[2],
        }));
        Player.Step();

        Assert.Equal([false, true, false], icons.Select(icon => icon.Active));
    }

    /// <summary>
    /// Keeps the order of Gated, so the results can be compared directly with its slices.
    /// </summary>
    IEnumerable<string> Having(string mark) => Gated.Where(button => Player.Sees($"{button}/{mark}"));
}
