/*
 * Builds two node trees and the components that run them: the home screen widget for UserProfile
 * and the settings dialog for SettingProfilePopup. Each method first makes its labels, bars and
 * buttons as locals, then gives the same instances to both the component and the tree, so what the
 * component changes is what is on screen. The texts that depend on the player are left blank here,
 * and the components fill them in when enabled.
 */
using KV;

namespace Brimlow;

/// <summary>The layouts of the profile widget and of the settings that it opens.</summary>
static class ProfileLayout
{
    const float RowWidth = 780;

    public static UserProfile Widget()
    {
        // One line, which may shrink to a little under half: sixteen of the widest letters fit.
        var name = Kit.Value(size: 38, width: 320).Aligned(Align.Left).Named("UserName");
        (name.Wraps, name.ShrinksTo) = (false, 0.45f);
        // Kit.Bar hands back the fill rather than its frame, so the tree below places the bar
        // through fill.Node.Parent.
        var (fill, level) = (Kit.Bar(width: 330, height: 50), Kit.Value(size: 32, width: 280).Named("LevelTxt"));
        var bar = new LevelProcessCtrl { Fill = fill, LevelTxt = level };

        // The name stretches over a masked window of its own size, so whatever still overflows
        // after shrinking is cut off instead of running across the card.
        var button = Kit.Pressable(Kit.Panel("UI/card", 590, 146).Holding(
            Avatar(172).Left(62),
            new Node("NameWindow").Sized(name.Node.Width, name.Node.Height).With(new Mask()).At(32, 35).Holding(name.Stretch()),
            fill.Node.Parent!.At(30, -19).With(bar).Holding(level),
            Kit.Icon("Icons/settings", 76).Right(54, 6).Swaying(degrees: 12, seconds: 2))).Named("ProfileBtn");
        return button.Node.Add(new UserProfile { UserNameTxt = name, LevelProcess = bar, Button = button });
    }

    public static Node Settings()
    {
        // SettingProfilePopup.ChangeName requires the LimitUserName on this same node. With a
        // minimum of 2, a name such as " A " trims to one character and is refused.
        var name = Kit.Field(width: 570, maxLength: UserData.NameLength, "Set.name").Named("ChannelName")
            .With(new LimitUserName { MinCharacters = 2 });
        var (fill, exp) = (Kit.Bar(width: 500), Kit.Value(size: 32, width: 400).Named("ExpTxt"));
        var level = Kit.Value(size: 46, width: 70).Outlined().Named("LevelTxt");
        var (medal, title) = (Kit.Icon(null, 150), Kit.Value(size: 46, width: 420).Aligned(Align.Left).Named("AchievTxt"));
        var followers = Kit.Value(size: 38, width: 340).Aligned(Align.Left).Named("FollowersTxt");
        var language = Kit.Value(size: 46, width: 290).Named("CurLanguageTxt");
        // The enum member's name is part of the sprite's path, so a new GameLanguage value needs a
        // picture of that name under Languages.
        var flags = Enum.GetValues<GameLanguage>().ToDictionary(each => each, each => Kit.Sprite($"Languages/{each}"));

        var popup = new SettingProfilePopup
        {
            ChannelName = name,
            LevelTxt = level,
            LevelProcess = new LevelProcessCtrl { Fill = fill, ProcessTxt = exp },
            AchievTxt = title,
            AchievMedal = medal,
            FollowersTxt = followers,
            AchiBtn = Kit.Pressable(Kit.Card(RowWidth, 190).Holding(
                medal.Left(105, 6).Swaying(),
                title.At(20, 38),
                Kit.Icon("Icons/followers", 64).At(-158, -26),
                followers.At(56, -26),
                Kit.Icon("UI/arrow", 76).Right(80, 6))).Named("AchiBtn"),
            SfxToggle = Kit.Switch().Named("SfxToggle"),
            BgToggle = Kit.Switch().Named("BgToggle"),
            Vibration = Kit.Switch().Named("Vibration"),
            CurLanguageTxt = language,
            NextLeftBtn = Arrow(-1).Named("NextLeftBtn"),
            NextRightBtn = Arrow(1).Named("NextRightBtn"),
            RateUsBtn = Kit.Button("Rate.title", Tone.Gold, width: 500, icon: "UI/star").Named("RateUsBtn"),
        };

        // The popup must exist before this tree, which takes its buttons, toggles and level bar
        // from it. Switch rows are 120 high and set 125 apart, which leaves a gap of 5 between
        // them.
        return Kit.Dialog(popup, "Set.title", width: 920, height: 1440, body:
        [
            Avatar(200).TopLeft(165, 235),
            name.Top(185, x: 105).Holding(Kit.Icon("Icons/pencil", 70).Right(16, 34)),
            fill.Node.Parent!.Top(300, x: 138).With(popup.LevelProcess).Holding(
                exp,
                Kit.Image("UI/round-lilac").Scaled(0.8f).Left(-16).Holding(level.At(0, 6))),
            popup.AchiBtn.Top(470),
            Kit.Well(RowWidth, 410).Top(795).Holding(
                Switch("Icons/sound", "Set.sound", popup.SfxToggle).At(0, 125),
                Switch("Icons/music", "Set.music", popup.BgToggle),
                Switch("Icons/vibration", "Set.vibration", popup.Vibration).At(0, -125)),
            Kit.Well(RowWidth, 160).Top(1105).Holding(
                popup.NextLeftBtn.Left(85),
                Kit.EmptyImage("Flag").With(new ImageByLanguage { Languages = flags }).At(-150, 0),
                language.At(70, 0),
                popup.NextRightBtn.Right(85)),
            popup.RateUsBtn.Bottom(155),
        ]);
    }

    /// <summary>
    /// The face scales with the frame: at size 200 it is 156 wide and sits 10 off centre.
    /// </summary>
    static Node Avatar(float size) =>
        Kit.Icon("UI/round-video", size).Holding(Kit.Icon("UI/vude-face", size * 0.78f).At(0, size * 0.05f)).Node;

    static Node Switch(string icon, string key, Toggle toggle) => new Node("Switch").Sized(RowWidth, 120).Holding(
        Kit.Icon(icon, 90).Left(85),
        Kit.Text(key, size: 46, width: 360).Aligned(Align.Left).At(-50, 0),
        toggle.Right(130));

    static Button Arrow(int direction)
    {
        var button = Kit.RoundButton("UI/arrow");
        // A direction of -1 mirrors the arrow picture horizontally, so one image serves both
        // sides.
        button.Node.Scale = new(direction, 1);
        return button;
    }
}
