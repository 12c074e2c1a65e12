/*
 * Checks what meets a player who arrives at home: the tutorial hint, the dialogs in their turn and
 * the notification prompt. Tests prepare the saved values, the remote switch or the clock, launch,
 * and then look at the screen. A second Launch on the same Player is a later run that keeps what
 * was saved, whereas ComeHome leaves and re-enters home within one run. The waits matter, because
 * the hint and the dialogs take time to appear.
 */
namespace Brimlow.Tests;

public sealed class ArrivalTests : HomeTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void The_tutorial_ends_for_good_with_the_first_run_whether_or_not_its_hint_has_come(float secondsBeforeStarting)
    {
        Player.Launch().Wait(secondsBeforeStarting);
        // The two cases lie on either side of the hint's appearance: it is absent after 0.5
        // seconds and present after 2.5.
        Assert.Equal(secondsBeforeStarting > 2, Player.Sees("HomePanel/Hand"));
        Assert.False(Player.Sees("DailyBtn") || Player.Sees("GachaBtn"));

        Player.GoLive();
        Player.Wait(3);
        UI.Home.ShowIntro();
        AssertTutorialIsOver();

        // A new run shows that the end of the tutorial was saved and not merely remembered.
        Player.Launch().Wait(3);
        AssertTutorialIsOver();

        void AssertTutorialIsOver()
        {
            Assert.False(Player.Sees("HomePanel/Hand") || Player.Sees("HomePanel/Speech"));
            Assert.True(Player.Sees("DailyBtn") && Player.Sees("GachaBtn"));
        }
    }

    [Fact]
    public void The_hint_leaves_the_screen_with_the_buttons_while_the_room_is_decorated()
    {
        Player.Launch().Wait(3);
        Player.GoDecorating();

        // The hint stays in the tree and is faded through a Group above it, so Find still succeeds
        // and the alpha has to be checked.
        Assert.Equal(0, Player.Find("HomePanel/Speech").FindAbove<Group>()!.Alpha, precision: 2);
    }

    [Fact]
    public void The_first_stream_brings_the_calendar_and_opens_the_supermarket()
    {
        Player.Launch().GoLive();
        Player.MakeJelly();
        Player.Stream();
        Player.Collect();
        Player.Dismiss("DailyLoginPopup");
        Player.Dismiss("SpecialPopup", "SkipBtn");

        Assert.Equal(("Level 2", true), (Player.Read("ProfileBtn/LevelTxt"), Player.Sees("SubModeBtn/Notice")));
        Player.GoShopping();
    }

    [Theory]
    [InlineData(true, "supermarket", "SupermarketPanel")]
    [InlineData(false, "jelly", "PreCookingPanel")]
    public void At_its_level_the_sub_mode_is_offered_once_the_calendar_has_closed(bool jellyFirst, string pitch, string screen)
    {
        Player.Remote("GO_MAKE_JELLY_FIRST", jellyFirst).LaunchAt(level: 2, coins: 77).Wait(1);
        // The offer must hold back while the calendar is open.
        Assert.Equal("DailyLoginPopup", OpenDialogs);

        Player.Dismiss("DailyLoginPopup");
        // The offer is for the mode that does not come first: with jelly first it is the
        // supermarket, otherwise jelly.
        Assert.True(Player.Sees($"SpecialPopup/{pitch}"));
        Player.Dismiss("SpecialPopup", "AcceptBtn");
        Player.WaitFor(screen);

        // The 77 coins given at launch must turn up in the one level_start report.
        Assert.Contains("77", Assert.Single(Player.Analytics, report => report.Event == "level_start").ToString());
        Assert.False(App.Prefs.Has("VISIT_SUPERMARKET"));
    }

    [Fact]
    public void Past_that_level_the_calendar_comes_alone_and_the_job_is_offered_at_the_next_arrival_only()
    {
        Player.LaunchAt(level: 5).Dismiss("DailyLoginPopup");
        Assert.Equal("", OpenDialogs);

        // The second arrival of the same run brings the offer of the job, and the third must bring
        // nothing.
        ComeHome();
        Assert.True(Player.Sees("SpecialPopup/shift"));
        Player.Dismiss("SpecialPopup", "SkipBtn");
        ComeHome();
        Assert.Equal("", OpenDialogs);
    }

    [Fact]
    public void A_start_with_a_reward_waiting_opens_the_calendar_in_front_of_the_offer_of_the_job()
    {
        Player.Regular(level: 4).Wait(1);
        Assert.Equal(("", false), (OpenDialogs, Player.Sees("DailyBtn/Notice")));

        // Without this key the job counts as not yet offered, and the day added next makes a
        // reward wait as well.
        App.Prefs.Delete("FRIST_OPEN_PARTIME_JOB");
        Player.Clock.Advance(TimeSpan.FromDays(1));
        Player.Launch().Wait(1);
        Assert.True(Player.Sees("DailyBtn/Notice"));
        // The offer's button already exists but lies behind the calendar, so it cannot be clicked
        // yet.
        Assert.False(Player.CanReach(Player.Find("AcceptBtn")));

        Player.ClaimDailyGift();
        Assert.False(Player.Sees("DailyBtn/Notice"));
        Player.Click("AcceptBtn");
        Player.WaitFor("PartTimeJobPanel");
    }

    [Fact]
    public void Home_carries_on_without_the_finished_calendar_in_that_run_and_the_next()
    {
        (Player.Prefs["CurrentClaimed"], Player.Prefs["TUTORIAL_KEY"]) = (6, 1);
        Player.Launch().Click("DailyBtn");
        // Six gifts were claimed beforehand, so this one completes the calendar and its button
        // must go.
        Player.ClaimDailyGift();

        ComeHome(() => Reach(level: 2));
        Assert.Equal(("SpecialPopup", false), (OpenDialogs, Player.Sees("DailyBtn")));

        // A new day would bring an unfinished calendar back.
        Player.Clock.Advance(TimeSpan.FromDays(1));
        Player.Launch().Wait(1);
        Assert.Equal(("", false), (OpenDialogs, Player.Sees("DailyBtn")));
        Player.GoShopping();
    }

    [Fact]
    public void Notifications_are_asked_for_once_after_exactly_two_runs()
    {
        Player.Launch();
        // Returns the running total of prompts, not those of one arrival. The results 0, 0, 1, 1
        // therefore mean that only the first arrival with 2 asked.
        int TimesAskedAfter(int runs)
        {
            ComeHome(() => AdsManager.LEVEL = runs);
            return Player.Dismissed.Count(name => name == "NotificationPrompt");
        }

        // Trying 3 before 2 rules out a rule of "two or more".
        Assert.Equal([0, 0, 1, 1], new[] { 1, 3, 2, 2 }.Select(TimesAskedAfter));
    }
}
