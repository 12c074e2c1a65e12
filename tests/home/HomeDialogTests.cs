/*
 * Checks the dialogs that open over home: the gelato offer, the level-up, the lack of money and
 * the achievements. Tests open them directly through UI or by arriving at home, and act on them
 * through Player as a user would. The outcome is read from the screen, from a callback's answers
 * or from the saved values.
 */
namespace Brimlow.Tests;

public sealed class HomeDialogTests : HomeTest
{
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "SkipBtn")]
    [InlineData(false, "HideBtn")]
    public void The_gelato_offer_is_accepted_only_by_a_video_watched_to_its_end(bool watches, string? wayOut)
    {
        var answers = new List<bool>();
        Player.Regular().Wait(5);
        UI.SpecialPopup.ShowSpecialPopup(SpecialPopupType.SpecialLevel, answers.Add);
        Player.Click("AcceptBtn");
        if (watches) Player.WatchVideo();
        else Player.CloseAd();

        Player.Wait(1);
        // An ad closed early gives no answer yet and leaves the offer open; false comes only when
        // the player dismisses it.
        Assert.Equal(watches ? [true] : [], answers);
        if (wayOut is not null) Player.Dismiss("SpecialPopup", wayOut);

        // Comparing the whole list also shows that the callback ran exactly once.
        Assert.Equal([watches], answers);
        Assert.False(Player.Sees("SpecialPopup"));
    }

    [Fact]
    public void The_level_up_shows_the_items_of_the_present_level_alone()
    {
        Player.Regular(level: 1);
        // Level 18 unlocks nothing, so its heading for new items must be hidden too.
        foreach (var (level, count) in new[] { (2, 3), (4, 1), (18, 0) })
        {
            Reach(level);
            UI.LevelUpPanel.ShowPopup();
            var icons = Player.FindAll("Unlocks/Icon").Select(icon => icon.Require<Image>().Picture).ToList();

            Assert.Equal($"Level {level}", Player.Read("LevelUpPanel/LevelTxt"));
            Assert.Equal((count, count > 0), (icons.Count, UI.LevelUpPanel.NewUnlockTxt.Node.Active));
            Assert.Equal(DecorItemData.GetDecorItemsByLevel(level).Select(item => item.Icon), icons);
            Player.Dismiss("LevelUpPanel");
        }
    }

    [Fact]
    public void The_bunny_acts_at_every_opening_and_the_ad_leaves_with_it()
    {
        Player.Regular().Wait(5);
        foreach (var button in new[] { "OkBtn", "HideBtn" })
        {
            UI.NotEnoughMoney.ShowPopup();
            // Checked right after both openings, so an animation that played only the first time
            // would fail in the second round.
            Assert.Equal("animation", UI.NotEnoughMoney.Bunny.AnimationName);
            Player.Wait(4);
            Assert.True(Player.Sees("RectangleAd"));

            Player.Dismiss("NotEnoughMoneyPopup", button);
            Player.WaitUntil(() => !Player.Sees("RectangleAd"), seconds: 1);
        }
    }

    [Fact]
    public void The_highest_new_title_is_announced_once_and_marked_in_the_list()
    {
        Player.Regular().Wait(1);
        // The lowest title is already saved for a regular player and is not announced.
        Assert.Equal(("", "A.sprout"), (OpenDialogs, App.Prefs.GetString("ACHIEVE_KEY")));
        Assert.Equal("Off Off Off Off Off Off Pick", ListedStates());

        ComeHome(() => UserData.Instance.AddFollwers(500));
        Assert.Contains("Berry Popular", Player.Read("AchievementPanel/ContentTxt"));
        // 500 followers pass two titles at once: the higher is picked and announced, and the one
        // below it is merely On.
        Assert.Equal("Off Off Off Off Pick On On", ListedStates());

        Player.Launch().Wait(1);
        Assert.Equal("", OpenDialogs);
    }

    string ListedStates()
    {
        Player.OpenSettings();
        Player.Click("AchiBtn");
        Assert.Equal("Reach 1.5K followers", Player.Read("A.star/RequireTxt"));
        Assert.False(Player.Sees("A.sprout/RequireTxt"));
        // Joined into text before the popup is left, so the states are those of the open list.
        var states = string.Join(' ', UI.AchiePopup.Node.FindAll<AchieLine>().Select(line => line.State));
        Player.SettleAtHome();
        return states;
    }
}
