namespace Brimlow;

/// <summary>The layouts of the two end screens, which differ only in the photo's framing and caption.</summary>
static class RewardLayout
{
    public static Node Finished()
    {
        var (hearts, comments) = (Kit.Value(size: 46).Growing(170), Kit.Value(size: 46).Growing(170));

        return EndScreen(
            photoCentre: 1025,
            caption: Kit.Row(spacing: 40, Tally("UI/heart", hearts), Tally("Icons/chat", comments)),
            view => new FinishedPanel { View = view, HeartTxt = hearts, CmtTxt = comments, Sound = Kit.Sound("cheer") });
    }

    public static Node EndLive()
    {
        var followers = Kit.Value(size: 46).Growing(440).Named("Followers");

        return EndScreen(
            photoCentre: 915,
            caption: Tally("Icons/followers", followers),
            view => new EndLivePanel { View = view, ViewerTxt = followers });
    }

    static Node Tally(string icon, Label count) => Kit.Row(spacing: 10, Kit.Icon(icon, 68), count);

    /// <param name="photoCentre">How far down the stream's screen the middle of the photo is.</param>
    static Node EndScreen(float photoCentre, Node caption, Func<RewardView, RewardPanel> panel)
    {
        var area = new Node("ScreenshotArea").Sized(1080, 1164).Top(photoCentre);
        var photo = FramedPhoto(area, caption);
        var (coin, bonusCoin) = (Kit.Value(size: 84).Outlined().Growing(300), Kit.Value(size: 62).Outlined().Growing(170));
        var (bar, coins) = (Kit.BonusBar(), Kit.CoinBar());
        var noThanks = Kit.Button("NoThanks", Tone.Plain, width: 440, height: 110).Named("NoThanksBtn");
        var claim = Kit.Button(Tone.Video, width: 720, height: 150,
            Kit.Icon("UI/video-badge", 104),
            Kit.Text("Claim", size: 58).Outlined().Growing(270),
            Kit.Icon("UI/coin", 76),
            bonusCoin.Named("Bonus")).Named("ClaimBtn").Shining();

        var bottom = new Node("Bottom").Sized(1080, 600).Bottom(Kit.BannerHeight + 328).SlidingIn(y: -300).Holding(
            Kit.Row(spacing: 14, Kit.Icon("UI/coin", 100), coin.Colored(Palette.Butter).Named("Reward")).Top(32),
            bar.Top(205),
            claim.Top(378),
            noThanks.Top(522));

        return Kit.Screen(
            panel(new RewardView(photo, area, coin, bonusCoin, bar, claim, noThanks, bottom.Require<UIAnim>(), coins)),
            "Backgrounds/celebration",
            area,
            Kit.Rays(1500).Top(720),
            Kit.Twinkles(1040, 900).Top(720),
            Kit.Confetti().Sized(1000, 40).Top(900),
            photo.Top(718).Sprouting().Swaying(degrees: 1.5f, seconds: 2),
            Kit.Ribbon(Kit.Heading("End.title", size: 66), width: 820).Top(244).Sprouting(),
            bottom,
            coins).FadingIn(seconds: 0.2f);
    }

    static Screenshot FramedPhoto(Node area, Node caption)
    {
        const float holeWidth = 580;
        var picture = Kit.EmptyImage("Picture");
        var window = new Node("Window") { Size = area.Size }.Scaled(holeWidth / area.Width).With(new Mask()).Holding(picture);

        return new Node("Screenshot").Holding(window.At(0, 40), Kit.Image("Live/photo-frame").Holding(caption.Top(770)))
            .Add(new Screenshot { ScreenshootIMG = picture });
    }
}
