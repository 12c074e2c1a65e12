/*
 * Drives the settings screen of a simulated game as a player would, by typing, clicking and going
 * home, and compares what the controls show with what was saved. The Player and ComeHome used here
 * are not declared in the class and come with its base, HomeTest. Most tests start with Regular
 * and OpenSettings, change something, and return through SettleAtHome before they read the save.
 * Relaunching or reopening the screen then shows whether a value was really kept.
 */
using KV;

namespace Brimlow.Tests;

public sealed class SettingsTests : HomeTest
{
    /// <summary>
    /// One letter or only spaces is too short and gives "Vude Eats". The two "x" rows reach that
    /// result by different routes, with Enter and by simply closing.
    /// </summary>
    [Theory]
    [InlineData("my channel", true, "My Channel")]
    [InlineData("желе дня", false, "Желе Дня")]
    [InlineData("x", true, "Vude Eats")]
    [InlineData("x", false, "Vude Eats")]
    [InlineData("    ", false, "Vude Eats")]
    public void Closing_stores_the_capitalised_name_unless_it_is_too_short(string typed, bool submits, string stored)
    {
        Player.Regular().OpenSettings();
        Player.TypeChannelName(typed);
        if (submits)
        {
            Player.Press(Key.Enter);
            // Enter has to store the name at once, so both labels are read while the settings are
            // still open.
            Assert.Equal((stored, stored), (Player.Read("ChannelName"), Player.Read("UserName")));
        }

        Player.SettleAtHome();
        Assert.Equal((stored, stored), (Player.Saved.UserName, Player.Read("UserName")));
        Player.OpenSettings();
        Assert.Equal(stored, Player.Read("ChannelName"));
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW")]
    [InlineData("🐹🍮🐹🍮👨‍👩‍👧‍👦🇯🇵🐹🍮🐹🍮🐹🍮🐹🍮🐹🍮")]
    [InlineData("我\u0301的\u0301频\u0301道\u0301名\u0301字\u0301真\u0301的\u0301非\u0301常\u0301非\u0301常\u0301长\u0301的\u0301名\u0301字\u0301")]
    public void The_longest_name_in_the_widest_letters_stays_in_one_line_in_its_place(string name)
    {
        Player.Profile = new UserInfo { UserName = name };
        Player.Regular();
        // The name stands in two places, the home screen and the text field, and both labels are
        // measured below.
        var home = Player.Find("UserName").Require<Label>();
        Player.OpenSettings();
        var field = Player.Find("ChannelName").Require<TextField>().Label;

        Assert.Equal((name, name), (home.Text, field.Text));
        foreach (var label in new[] { home, field })
        {
            var room = label.Node.Parent!.Size;
            // The lower bound of half the room catches a name that was shrunk far too small or cut
            // off. The extra 0.5 only allows for rounding.
            Assert.InRange(label.TextSize.X, 0.5f * room.X, room.X + 0.5f);
            // One and a half times the fitted font size leaves space for one line but not for two,
            // so a wrapped name fails here.
            Assert.InRange(label.TextSize.Y, 0, Math.Min(room.Y, 1.5f * label.FittedFontSize));
        }
    }

    [Fact]
    public void A_name_with_emoji_is_kept_as_typed_and_drawn_without_a_box()
    {
        const string name = "王小明🐹🍮";
        Player.Regular().OpenSettings();
        Player.TypeChannelName(name);
        var field = Player.Find("ChannelName").Require<TextField>().Label;
        Player.SettleAtHome();
        var home = Player.Find("UserName").Require<Label>();

        Assert.Equal((name, name, name), (Player.Saved.UserName, home.Text, field.Text));
        // Glyph 0 is what a font gives for a character it lacks, usually drawn as a box.
        Assert.All(home.Letters.Concat(field.Letters), letter => Assert.NotEqual(0, letter.Glyph.Id));
    }

    [Fact]
    public void Capitalising_leaves_the_caret_where_the_player_is_typing()
    {
        Player.Regular().OpenSettings();
        Player.TypeChannelName("jelly");
        Player.Press(Key.Home);
        // The letters go in one by one because each may trigger the capitalising. If that moved
        // the caret to the end, "b" would be followed by "Jelly" and the rest would land behind
        // it.
        foreach (var letter in "big ") Player.Type($"{letter}");

        Assert.Equal("Big Jelly", Player.Read("ChannelName"));
    }

    [Fact]
    public void The_switches_and_the_language_are_kept_for_the_next_start()
    {
        Player.Regular().OpenSettings();
        // Two steps left and one right come to one step left in the list of languages, so both
        // arrows are tested.
        foreach (var control in new[] { "BgToggle", "Vibration", "NextLeftBtn", "NextLeftBtn", "NextRightBtn" })
            Player.Click(control);
        Player.SettleAtHome();

        Player.Launch().OpenSettings();
        var (settings, audio) = (UI.SettingProfile, AudioManager.Instance);
        Assert.Equal(("Korean", "한국어"), (App.Strings.Language, Player.Read("CurLanguageTxt")));
        // The sound switch was not clicked, so it must still be on while the other two are off.
        Assert.Equal((true, false, false), (settings.SfxToggle.IsOn, settings.BgToggle.IsOn, settings.Vibration.IsOn));
        Assert.Equal((1, 0, false), (audio.GetSoundVolumn(), audio.GetMusicVolumn(), audio.CheckOnVibration()));
    }

    [Fact]
    public void Changing_the_language_changes_every_text_on_the_screen_at_once()
    {
        Player.Regular(level: 1).OpenSettings();
        Player.Click("AchiBtn");
        Player.Dismiss("AchievementPopup");
        Player.Wait(6);
        Player.Click("NextLeftBtn");
        Player.Click("NextLeftBtn");
        // The player's own name is not translated, so it is the one text that may remain in Latin
        // letters.
        Assert.Equal(["Vude Eats"], TextsInLatinLetters());

        Player.Click("AchiBtn");
        Assert.Equal(["Vude Eats"], TextsInLatinLetters());

        // Only running labels count. A text is listed if it has a lower-case ASCII letter and
        // nothing from U+3000 upwards, so a translated text that merely contains a Latin word is
        // left out.
        static IEnumerable<string> TextsInLatinLetters() => App.Scene.Root.FindAll<Label>()
            .Where(label => label.IsRunning).Select(label => label.Text)
            .Where(text => text.Any(char.IsAsciiLetterLower) && text.All(letter => letter < '\u3000')).Distinct();
    }

    /// <summary>
    /// At level 2, 75 points fill half the bar. At level 20 the bar is full with no extra points,
    /// and 90,000 more must neither raise the level nor overfill it.
    /// </summary>
    [Theory]
    [InlineData(2, 75, 0.5f)]
    [InlineData(20, 0, 1)]
    [InlineData(20, 90_000, 1)]
    public void Both_bars_show_the_true_level_and_stay_full_at_the_top(int level, int extraExp, float fill)
    {
        Player.Regular(level);
        ComeHome(() => UserData.Instance.AddExp(extraExp));
        Player.OpenSettings();

        Assert.Equal($"Level {level}", Player.Read("ProfileBtn/LevelTxt"));
        Assert.Equal($"{level}", Player.Read("SettingProfilePopup/LevelTxt"));
        LevelProcessCtrl[] bars = [UI.Home.UserProfile.LevelProcess, UI.SettingProfile.LevelProcess];
        Assert.All(bars, bar => Assert.Equal(fill, bar.Fill.Fill));
    }
}
