/*
 * Builds the node trees that lie over the game's screens: loading, two transitions, the coin burst
 * and the tap effects. Each method lays out its pictures with Kit, hands those that must move or
 * change to a controller component, and returns the root node. The loading screen is shown at
 * once, while the transitions and the coin burst start hidden.
 */
namespace Brimlow;

/// <summary>The layouts of what lies over every screen.</summary>
static class Overlays
{
    public static Node Loading()
    {
        var fill = Kit.Bar(width: 760, Tone.Lead);
        var marker = Kit.Image("UI/strawberry").Swaying(degrees: 10, seconds: 0.3f);
        var caption = Kit.Value(size: 52, width: 700).Outlined();
        var panel = new LoadingPanel { TimeLoading = 3, ImageLine = fill, Strawberry = marker.Node, Text = caption };

        // The marker goes under the fill's parent, which is the bar as a whole, so it is a sibling
        // of the fill and not part of it.
        var screen = Kit.Screen(panel, "Backgrounds/loading",
            Kit.Twinkles(1000, 900).Top(560),
            Kit.Image("UI/logo").Top(380).Bobbing(),
            Kit.Puppet("Vude", "wave").Scaled(0.85f).Top(1330),
            fill.Node.Parent!.Top(1590).Holding(marker),
            caption.Top(1700));
        screen.Show();
        return screen;
    }

    public static Node Transition()
    {
        var cover = Kit.Backdrop("Backgrounds/transition").Node.Add(new Group());
        var wipe = Kit.Image("UI/wipe").At(-1000, -260).Swaying(degrees: 7, seconds: 0.25f).Node;
        var panel = new TransitionPanel { Overlay = cover, Wipe = wipe, Sound = Kit.Sound("transition"), TransitionTime = 1 };

        return new Node(nameof(TransitionPanel)) { IsOffCamera = true }.Stretch().Hidden().With(panel).Holding(cover, wipe);
    }

    public static Node Fade()
    {
        var cover = Kit.Blocker(Palette.Cream).Node.Add(new Group());

        return new Node(nameof(FadeTransition)) { IsOffCamera = true }.Stretch().Hidden()
            .With(new FadeTransition { Overlay = cover, TransitionTime = 0.9f }).Holding(cover);
    }

    public static Node CoinBurst()
    {
        var blocker = Kit.Blocker();
        var amount = Kit.Value(size: 110, width: 700).Outlined().Colored(Palette.Butter);
        var holder = new Node("Coins").Holding([.. Enumerable.Range(0, 10).Select(Coin)]);

        return new Node(nameof(ClaimCoinCtrl)) { IsOffCamera = true }.Stretch().Hidden().Holding(blocker, holder, amount).With(
            new ClaimCoinCtrl
            {
                Overlay = blocker,
                Holder = holder,
                CoinTxt = amount,
                ClaimSound = Kit.Sound("coin"),
                DelaySpawn = 0.06f,
                MoveY = 190,
                TimeMove = 1.1f,
                EaseMove = Ease.OutCubic,
            });

        // Spread like the seeds of a sunflower.
        static Node Coin(int i)
        {
            // A turn of 2.4 radians is about 137.5 degrees, the golden angle, so successive coins
            // do not line up in spokes.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The square root gives each coin about the same area, which keeps the spacing even:
            // coin 0 lies about 37 units out and coin 9 about 160.
            var radius = 52 * MathF.Sqrt(i + 0.5f);
            return Kit.Image("UI/coin").At(cos * radius, sin * radius).Hidden().With(new CoinAnim { TimeMove = 0.65f }).Node;
        }
    }

    /// <summary>
    /// Effect is a factory, run anew for each press, so quick presses get separate nodes;
    /// DestroyWhenDone removes each one, as the controller keeps no reference to it.
    /// </summary>
    public static Node TapEffects() => new Node(nameof(TouchScreenCtrl)) { IsOffCamera = true }.With(new TouchScreenCtrl
    {
        Audio = Kit.Sound("tap"),
        Effect = () => new Node("TapEffect").With(new Particles
        {
            Pictures = [Kit.Sprite("UI/sparkle")],
            Colors = [Color.White, Palette.Butter, Palette.Strawberry, Palette.Sky],
            Burst = 7,
            Lifetime = (0.3f, 0.5f),
            Speed = (350, 620),
            Drag = 6,
            Scale = (0.4f, 0.8f),
            Spin = (-200, 200),
            DestroyWhenDone = true,
        }),
    });
}
