/*
 * Builds the whole home screen in one pass and wires its components together. Build makes the
 * buttons first, then one UnlockModeCtrl that refers to them, and only then hangs padlocks and
 * badges on the buttons, because three of the badges need that controller. The same controller
 * goes to ABTestMode and HomePopupCtrl, so the level gates share one source, the loaded
 * ModeLevels. The helpers after Build make the repeated pieces, such as tiles, captions, badges
 * and padlocks.
 */
namespace Brimlow;

/// <summary>The home screen: the room, with the profile above it, the extras beside it and the ways to play below.</summary>
static class HomeLayout
{
    public static Node Build()
    {
        var levels = App.Resources.Load<ModeLevels>("SO/ModeLevels");
        var room = RoomLayout.Room();
        var (profile, coins) = (ProfileLayout.Widget(), Kit.CoinBar());

        var wheel = Kit.Puppet("LuckyWheel", "idle").At(0, 12);
        // The tile's own gate and the padlock hung on it further down both read levels.Gacha, so
        // they change together when the asset does.
        var spinTile = Kit.Image("UI/tile-gold").With(new GrayscaleImage(), new UnlockByLevel { LevelRequire = levels.Gacha });
        var spin = Kit.Pressable(spinTile.Holding(wheel, Kit.Nameplate(Kit.TileCaption("H.spin")))).Named("GachaBtn");
        var daily = Kit.TileButton("Icons/gift", "H.daily").Named("DailyBtn");
        var decor = Kit.TileButton("Icons/brush", "H.decor").Named("DecorBtn");

        var (goLive, goShopping) = (StartCaption("H.goLive"), StartCaption("H.goShopping"));
        var start = Kit.Button(Tone.Lead, 540, 190, goLive, goShopping).Shining().Named("StartBtn");
        var (subModeIcon, market, jelly) = (GatedIcon("Icons/cart"), Kit.TileCaption("H.market"), Kit.TileCaption("H.jelly"));
        var subMode = Tile(subModeIcon, Kit.Nameplate(market, jelly)).Named("SubModeBtn").With(new UnlockButton());
        var shift = Tile(GatedIcon("Icons/boba"), Kit.Nameplate(Kit.TileCaption("H.shift"))).Named("PartimeJobBtn");
        var (speech, hand) = (Speech(), Kit.Hand().Rotated(125).Scaled(1.25f).At(150, 50).Hidden().Sprouting());

        var gates = new UnlockModeCtrl
        {
            Levels = levels,
            SubModeBtn = subMode,
            PartimeJobBtn = shift,
            GachaBtn = spin,
            Gacha = wheel,
        };
        subMode.Holding(Padlock(levels.SubMode), Badge(new SupermarketNotice { UnlockModeCtrl = gates }));
        shift.Holding(Padlock(levels.PartimeJob), Badge(new PartimeJobNotice { UnlockModeCtrl = gates }));
        spin.Holding(Padlock(levels.Gacha), Badge(new GachaNotice { UnlockModeCtrl = gates }));
        daily.Holding(Badge(new DailyLoginNotice()));

        var panel = new HomePanel
        {
            CoinBar = coins,
            UserProfile = profile,
            MainDecor = room,
            DailyBtn = daily,
            DecorBtn = decor,
        };
        // Captions are grouped by what the side button offers, so the start button's caption names
        // the other mode: market goes with goLive, jelly with goShopping. This matches
        // HomeActions, where OpenSubMode opens whichever mode OpenMainMode does not. Swapping a
        // caption between the lists would announce the wrong mode.
        var dressing = new ABTestMode
        {
            UnlockMode = gates,
            StartBtn = start,
            ModeIcon = subModeIcon,
            Spmk = Kit.Sprite("Icons/cart"),
            Jelly = Kit.Sprite("Icons/jelly"),
            SpmkTxts = [market, goLive],
            JellyTxts = [jelly, goShopping],
        };
        // The speech and the hand were built hidden. TutorialCtrl brings them out after its delay
        // and holds back the spin and daily buttons until the tutorial is done.
        var tutorial = new TutorialCtrl { TutorialObjs = [speech, hand], GachaBtn = spin.Node, DailyBtn = daily.Node };

        // Everything slides clear of the screen, since home stays active under the decoration screen.
        return Kit.Screen(panel, backdrop: null,
            room,
            profile.TopLeft(335, 104).SlidingIn(y: 300),
            coins.SlidingIn(y: 300),
            Rail(daily, spin, decor).Pivoted(0.5f, 1).TopRight(120, 300).SlidingIn(x: 320),
            new Node("Modes").Bottom(Kit.BannerHeight + 140).SlidingIn(y: -700).Holding(
                subMode.At(-412, 0),
                shift.At(412, 0),
                start,
                Kit.Twinkles(620, 230),
                hand),
            new Node("Hint").SlidingIn(x: -700).Holding(speech))
            .With(gates, dressing, tutorial, new HomePopupCtrl { UnlockModeCtrl = gates });
    }

    static Button Tile(params ReadOnlySpan<IElement> content) => Kit.Pressable(Kit.Image("UI/tile-plain").Holding(content));

    static Image GatedIcon(string path) => Kit.Icon(path, 115).At(0, 14).With(new GrayscaleImage());

    static Label StartCaption(string key) => Kit.Heading(key, size: 84).Growing(440);

    static Node Badge(Component rule) => new Node("Notice").TopRight(10, 10).With(rule).Holding(Kit.Notice());

    static Node Padlock(int level)
    {
        // The label is kept in a variable because it is needed twice, as a child of the tag and as
        // the text that the Padlock component is given along with the level.
        var text = Kit.Value(size: 32, width: 100);
        return Kit.Image("UI/price-tag").Named("Padlock").Top(-4).Holding(Kit.Icon("UI/lock", 62).Left(22, 8), text.At(20, 3))
            .With(new Padlock { LevelRequire = level, LevelTxt = text }).Node;
    }

    /// <summary>A pane that sets a column of buttons off from the wallpaper, and closes up when one of them goes.</summary>
    static Node Rail(params ReadOnlySpan<IElement> buttons)
    {
        var pane = Kit.Image("UI/rounded").Colored(Palette.Cream.Faded(0.88f));
        pane.BorderScale = 1.8f;
        // FitsContent makes the pane follow its buttons, for example when HomePanel destroys the
        // daily button of a completed calendar. Build pivots the rail at its top edge, so it
        // shrinks from below and the top stays in place.
        return pane.With(new Column { Spacing = 74, Padding = new(22, 28, 22, 44), FitsContent = true }).Holding(buttons).Node;
    }

    static Node Speech()
    {
        // Mirrored, so that its tail points at Vude.
        var bubble = Kit.Panel("UI/bubble", 580, 270).Node;
        // Only the bubble is flipped. The text is added beside it under the Speech node, not
        // inside it, or it would read backwards.
        bubble.Scale = new(-1, 1);
        return new Node("Speech").At(-200, 500).Hidden().Sprouting().Bobbing(10)
            .Holding(bubble, Kit.Text("H.hint", size: 44, width: 500, lines: 3).At(0, 17));
    }
}
