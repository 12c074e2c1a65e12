/*
 * Builds the node tree of the jelly kitchen and hands it to Kit.Screen together with the six steps
 * that are played in it. Screen first registers a template for each kind of falling sprinkles,
 * then makes the pieces that are needed in two places, such as the coin bar, the hand hints and
 * the jar's holes, so that both users hold the same node. The panel is filled next, and the
 * closing expression puts its members into the tree and gives the steps their settings. The
 * private helpers each build one prop along with its effect or motion.
 */
namespace Brimlow;

/// <summary>The layout of the kitchen. The dessert and its props are placed from the screen's centre.</summary>
static class MakeJellyLayout
{
    /// <summary>
    /// Shared by the jelly and the upturned mold, so that the two stay matched in size when one is
    /// lifted off the other.
    /// </summary>
    const float JellyScale = 1.28f;

    /// <summary>Where the jelly stands while the tray is away, and where it makes room for it.</summary>
    static readonly Vector2 OnTable = new(0, -50), OverTray = new(0, 70);

    /// <summary>
    /// FanPath centres both the figure-of-eight picture and the hand that traces it. JarPath
    /// centres the drag hint and is also where the jar hangs, so each pair moves together when a
    /// value changes.
    /// </summary>
    static readonly Vector2 FanPath = new(0, 350), JarPath = new(0, 480);

    public static Node Screen()
    {
        // Topping2Step looks these templates up by the same prefix and name. The NoSprinkles item
        // is left out because that step finishes without a template when it is chosen.
        var allSprinkles = DecorItemData.GetDecorItemByType(DecorType.Topping2);
        foreach (var sprinkles in allSprinkles.Where(item => item.Name != DecorCtrl.NoSprinkles))
            App.Resources.AddTemplate(Topping2Step.BlinkTemplates + sprinkles.Name, () => Falling(sprinkles.Name));

        // The picker gets the same bar that is placed in the tree below, so a purchase counts down
        // on the bar the player sees.
        var coins = Kit.CoinBar();
        var (picker, done) = (PickerLayout.Picker(coins), MakeLayout.DoneButton());
        var (knockHint, fanHint) = (Kit.Hand().At(70, 10).Scaled(0.9f), EightHand());
        // A child of the jar and also the node to which Topping2Step attaches the particles, so
        // they travel with the jar. Upright, it lies 64 above the jar's centre; turned by 165
        // degrees, it lies about 62 below it (64 × cos 165°), in the jar's own units.
        var jarHoles = new Node("Holes").At(0, 64);
        var panel = new MakeJellyPanel
        {
            StepBar = MakeLayout.StepBar("mold", "water", "cool", "unmold", "topping", "sprinkles"),
            DecorSelection = picker,
            DoneBtn = done,
            Bottom = MakeLayout.Tray(picker, done),
            Sparkles = MakeLayout.Sparkles(),
            Choices = MakeLayout.Choices(),
            Jelly = DessertLayout.Jelly().Scaled(JellyScale),
            MoldSelection = Kit.Puppet("Mold").At(0, 10).Scaled(1.12f),
            MoldTop = Kit.Puppet("Mold").Named("MoldTop").Sized(620, 600).At(OnTable.X, OnTable.Y).Scaled(JellyScale)
                .Holding(knockHint).Node.Add(new Button()),
            Upcoming = new Node("Upcoming").Add(new Stockpile()),
            Fan = Fan(fanHint).At(290, 440).Sprouting(),
            Infinity = Kit.Image("Making/hint-eight").At(FanPath.X, FanPath.Y).FadingIn().Node,
            BlinkJar = Kit.EmptyImage("Jar").Scaled(1.6f).Sprouting().Holding(jarHoles),
            Arrow = DragHint().At(JarPath.X, JarPath.Y),
            TimeProcess = Progress(),
            PhoneBtn = MakeLayout.RequestButton(),
            SoundBGM = App.Resources.Load<Sound>("Sounds/Music/making"),
        };

        // The children go from back to front, so the upturned mold comes after the jelly that it
        // has to cover. The steps below stand in the same order as the labels of the step bar;
        // change both together.
        return Kit.Screen(panel, "Backgrounds/kitchen",
            MakeLayout.Veil(),
            panel.Jelly,
            panel.MoldSelection,
            panel.MoldTop,
            panel.Upcoming.Node,
            panel.Choices.Node,
            Kit.Twinkles(900, 700),
            panel.Sparkles,
            panel.Infinity,
            panel.Fan,
            new Node("FanHint").At(FanPath.X, FanPath.Y).Holding(fanHint),
            panel.Arrow,
            panel.BlinkJar,
            panel.TimeProcess,
            panel.Bottom,
            panel.StepBar,
            panel.PhoneBtn,
            coins,
            MakeLayout.AudioAd(firstAfter: 12).TopLeft(100, 420))
        .With(
            new PickMoldStep { PlaceSound = Kit.Sound("plop") },
            new PourJellywaterStep { JugSound = Kit.Sound("pick"), PourSound = Kit.Sound("pour") },
            new CoolingStep { FreezeSound = Kit.Sound("freeze") },
            new PourStep
            {
                NumTap = 3,
                TimePour = 0.4f,
                JellyPos = OnTable,
                Hint = knockHint,
                KnockSound = Kit.Sound("knock"),
                PourSound = Kit.Sound("landing"),
            },
            new Topping1Step { JellyPos = OverTray, PlaceSound = Kit.Sound("plop") },
            new Topping2Step
            {
                TimeSprinkle = 1.6f,
                DelayToNext = 0.8f,
                BlinkAttachment = jarHoles,
                BlinkSound = Kit.Sound("sprinkle"),
                ToJellyPos = new(0, -130),
                JarPos = new(425, 290),
                ToJarPos = JarPath,
            });
    }

    /// <summary>
    /// The hint is only passed on to FanCtrl here. Screen places it under a node of its own, so it
    /// does not move along with the fan.
    /// </summary>
    static FanCtrl Fan(Node hint)
    {
        var wing = Kit.Image("Making/fan-blades");
        var air = new Node("ColdAir").Sized(170, 120).Add(new Particles
        {
            Pictures = [Kit.Sprite("Making/cold-air")],
            PlayOnEnable = false,
            Rate = 34,
            Lifetime = (0.6f, 1),
            Direction = (215, 300),
            Speed = (500, 900),
            Drag = 1,
            Scale = (0.45f, 1.1f),
            Spin = (-220, 220),
        });

        return new Node("Fan").Hidden().Holding(air, Kit.Image("Making/fan-body"), wing).Add(new FanCtrl
        {
            FanWing = wing,
            FanSpeed = -1300,
            FreezeEffect = air,
            PlaySound = Kit.Sound("fan"),
            TutorialObject = hint,
        });
    }

    /// <summary>
    /// The motion overwrites the hand's position on each frame, so the hand is placed through its
    /// parent, the FanHint node, and not by a position of its own.
    /// </summary>
    static Node EightHand() => Kit.Image("UI/hand").Named("Hand").Hidden().With(new FigureOfEight { Reach = new(250, 100) }).Node;

    static Node DragHint() => new Node("Arrow").FadingIn().Holding(
        Kit.Image("Making/hint-drag").Scaled(1.45f),
        Kit.Image("UI/hand").With(Motion.Loop(TweenType.Move, new(-260, 0, 0), new(260, 0, 0), seconds: 0.9f)));

    static ProcessCtrl Progress()
    {
        // Kit.Bar returns the fill, which sits inside the bar. The name, the place and the
        // ProcessCtrl go on its parent, so that hiding the control hides the whole bar and not
        // just the fill.
        var fill = Kit.Bar(width: 700, height: 76);
        return fill.Node.Parent!.Named("Progress").Bottom(290).Sprouting().Add(new ProcessCtrl { Fill = fill });
    }

    /// <summary>
    /// Runs anew for each template that is called up, so the caller owns the node and may destroy
    /// it. Nothing falls until Play is called, because PlayOnEnable is off.
    /// </summary>
    static Node Falling(string sprinkles) => new Node(sprinkles).Sized(50, 10).With(new Particles
    {
        Pictures = [Kit.Sprite($"Making/Sprinkles/{sprinkles}")],
        PlayOnEnable = false,
        Rate = 36,
        Lifetime = (0.58f, 0.8f),
        Direction = (235, 305),
        Speed = (200, 420),
        Gravity = 2300,
        Scale = (0.8f, 1.2f),
        Angle = (0, 360),
        Spin = (-300, 300),
    });

    /// <summary>Carries its node along a lying figure of eight.</summary>
    sealed class FigureOfEight : Component
    {
        /// <summary>
        /// Half the width and half the height of the figure: (250, 100) covers 500 by 200 around
        /// the parent's centre.
        /// </summary>
        public required Vector2 Reach { get; init; }

        protected override void OnFrame()
        {
            // The angle grows by 2.4 radians a second, so one lap takes 2π / 2.4, about 2.6
            // seconds. It comes from the clock and not from the last position, so no error builds
            // up.
            var turn = App.Time.Now * 2.4;
            // The height swings twice for each swing of the width, which makes the path cross
            // itself in the centre. With a reach of (250, 100), a turn of π/4 gives about (177,
            // 100), π/2 gives (250, 0) and π brings it back to (0, 0).
            Node.Position = Reach * new Vector2((float)Math.Sin(turn), (float)Math.Sin(2 * turn));
        }
    }
}
