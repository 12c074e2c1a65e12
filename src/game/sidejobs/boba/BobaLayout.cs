/*
 * Builds the node tree of the boba shift and connects its components. Screen creates the parts,
 * some of them through the builders below it, gives them to a PartTimeJobPanel and then places the
 * same objects on the screen, so what the player sees is what the panel drives. Nothing is played
 * from here: the rules run in the panel and in the components. The order of Toppings and of
 * Customers matters, because pictures are later found by index.
 */
namespace Brimlow;

/// <summary>The tea counter, with its two dialogs.</summary>
static class BobaLayout
{
    static readonly string[] Toppings = ["pearl", "heart", "star"];
    static readonly string[] Customers = ["bunny", "fox", "panda", "frog", "penguin", "lamb"];

    public static Node Screen()
    {
        // Both cups come from one builder. The example has no sound of its own, since the panel
        // fills it with three toppings at one stroke whenever an order is taken.
        var (cup, example) = (Cup(Kit.Sound("plop")).Named("Cup"), Cup(addSound: null).Named("Example"));
        var clock = Kit.Image("Boba/timer-fill");
        // This node is also the queue's FadeGroup, so the example and the clock inside it are
        // hidden until a customer has arrived.
        var order = Kit.Image("Boba/order-bubble").Named("Order").TopLeft(860, 640).Sprouting().Holding(
            Stand(example, scale: 0.88f).TopLeft(243, 478),
            Kit.Image("Boba/timer-track").TopLeft(243, 542).Holding(clock.At(40, -2)));
        var customers = Queue(order.Node);
        var countdown = new CountdownTime { Line = clock };
        // The tubs stand at x -340, 0 and 340. The panel numbers toppings by their place in this
        // list, so the tubs and SpritesTopping must both follow Toppings: "heart" is topping 2 in
        // each.
        var tubs = Toppings.Select((topping, i) => Tub(topping).Top(1786, x: (i - 1) * 340)).ToList();
        var (right, wrong) = (Mark("right"), Mark("wrong"));
        var (progress, readyGo, close) = (Progress(), ReadyGo(), Kit.CloseButton());
        // These two are made ahead of the dialog because it shows them while the panel listens to
        // their clicks.
        var (start, home) = (Kit.Button("Boba.start", Tone.Go).Named("StartBtn"), Kit.RoundButton("Icons/home").Named("HomeBtn"));
        var (howTo, finish) = (HowToPlay(start, home), Finish());
        var music = App.Resources.Load<GameSoundSO>("SO/GameSound").BG_PartimeJob;

        var panel = new PartTimeJobPanel
        {
            AudioJobParttime = new(music, Kit.Sound("right"), Kit.Sound("wrong"), Kit.Sound("ready-go")),
            CustomerJobParttime = customers,
            CountdownTime = countdown,
            Progress = progress,
            HowToPlayPopup = howTo,
            ReadyGoText = readyGo,
            FinishPanel = finish,
            CurrentCup = cup,
            ExampleCup = example,
            ButtonClose = close,
            HomeBtn = home,
            ButtonStart = start,
            ButtonToppings = tubs,
            SpritesTopping = [.. Toppings.Select(topping => Kit.Sprite($"Boba/topping-{topping}"))],
            ImageV = right,
            ImageX = wrong,
        };

        return Kit.Screen(panel, "Boba/background",
        [
            Kit.Twinkles(1000, 600).Top(650),
            customers,
            Kit.Image("Boba/counter").Top(1060),
            order,
            Stand(cup, scale: 0.9f).TopLeft(560, 1424),
            right,
            wrong,
            .. tubs,
            progress.Top(250),
            close.TopLeft(95, 100),
            Kit.CoinBar(),
            readyGo.Top(860),
            howTo,
            finish,
        ]).With(countdown);
    }

    /// <summary>
    /// Both images start on the same spot, which the component reads from the arriving one as its
    /// place at the counter. Only that one needs a SpringCtrl, since SetHappyOrSad requires it
    /// there.
    /// </summary>
    static CustomerJobParttime Queue(Node order)
    {
        static Image Customer() => Kit.Image($"Boba/customer-{Customers[0]}-normal").Named("Customer").TopLeft(310, 1140);
        var (arriving, leaving) = (Customer().With(new SpringCtrl { OffsetSpringFeel = 0.08f }), Customer());
        // The names come in the order of the enum's values, so each customer takes three pictures
        // in a row: happy, normal, sad. The sad fox is at 2 + 1 * 3 = 5. A new face in the enum
        // would also need the Faces constant of CustomerJobParttime changed.
        var faces =
            from name in Customers
            from face in Enum.GetNames<StateCustomer>()
            select Kit.Sprite($"Boba/customer-{name}-{face}");

        // At 20 units a fixed step, the walk of 1000 takes 50 steps. The looping curve tilts the
        // walker from -4 to 4 degrees and back.
        return new Node("Customers").Stretch().Holding(leaving, arriving).Add(new CustomerJobParttime
        {
            ImageCustomer = arriving,
            CustomerClone = leaving,
            SpriteCustomers = [.. faces],
            FadeGroup = order,
            SpeedMove = 20,
            AnimationCurve = new("0:-4 0.18:4 0.36:-4") { Loops = true },
        });
    }

    static CupOfBobaTea Cup(Sound? addSound)
    {
        // The layers are offset by 60, 154 and 248, and AddTopping fills them in list order. Their
        // number decides when a cup is full, so it must equal the three toppings of an order.
        var layers = Enumerable.Range(0, 3).Select(i => Kit.Image("Boba/topping-pearl").At(0, 60 + i * 94).Sprouting()).ToList();
        // One Group is both attached to the cup's node and given to the component, which fades the
        // cup by its Alpha.
        var fade = new Group();

        return new Node("Cup").Sprouting().With(fade)
            .Holding([Kit.Image("Boba/cup-back"), .. layers, Kit.Image("Boba/cup-front")])
            .Add(new CupOfBobaTea { Topping = layers, Canvas = fade, AddSound = addSound });
    }

    /// <summary>A cup's own scale belongs to its jump, so its size is set on what it stands on.</summary>
    static Node Stand(CupOfBobaTea cup, float scale) => new Node("Stand").Scaled(scale).Holding(cup);

    static Button Tub(string topping) =>
        Kit.Pressable(Kit.Image($"Boba/tub-{topping}").Pivoted(0.5f, 0)).Named($"topping-{topping}Btn");

    /// <summary>
    /// Both marks share one spot, which works because ClearCounter hides the two before a new order
    /// and a finished cup shows just one.
    /// </summary>
    static Node Mark(string kind) => Kit.Image($"Boba/mark-{kind}").TopLeft(730, 1100).Sprouting().Node;

    static ShiftProgress Progress()
    {
        // The number of little cups follows the panel's goal, and ShiftProgress takes its "/8"
        // from this list, so the board and the end of the shift agree.
        var fullCups = Enumerable.Range(0, PartTimeJobPanel.COUNT_MAX_CUSTOMERS)
            .Select(_ => Kit.Image("Boba/progress-full").Sprouting().Node).ToList();
        var slots = fullCups.Select((cup, i) => Kit.Image("Boba/progress-empty").Scaled(0.72f).Left(75 + 78 * i, 7).Holding(cup));
        var punch = new AnimText { Curve = new("0:0 0.12:0.5:OutQuad 0.4:0"), TimeAnim = 0.4f };
        var count = Kit.Value(size: 52, width: 130).Named("Served").Left(774, 5).With(punch);

        return Kit.Image("Boba/progress-board").Holding([.. slots, count]).Node
            .Add(new ShiftProgress { TextCountCustomer = count, AnimText = punch, FullCups = fullCups });
    }

    static ReadyGoText ReadyGo()
    {
        static Node Banner(string word)
        {
            var ribbon = Kit.Image($"Boba/{word}").Sprouting().Node;
            return ribbon.Holding(Kit.Heading($"Boba.{word}", size: 88, width: 540).Anchored(ribbon.Pivot, Vector2.Zero));
        }

        var (ready, go) = (Banner("ready"), Banner("go"));
        return new Node("ReadyGo").Holding(ready, go).Add(new ReadyGoText { Ready = ready, Go = go });
    }

    /// <summary>
    /// Start has two listeners: the popup's own, which hides it, and the panel's, which sets off
    /// the ready-go. Home is handled by the panel alone.
    /// </summary>
    static HowToPlayPopup HowToPlay(Button start, Button home)
    {
        var popup = new HowToPlayPopup { ButtonStart = start };
        Kit.Dialog(popup, "Boba.how", height: 1290, width: 890, dismissable: false, body:
        [
            Kit.Image("Boba/how-to-play").Top(570),
            Kit.Row(spacing: 30, home, start.Shining()).Bottom(165),
        ]);
        return popup;
    }

    static FinishPanel Finish()
    {
        static Label Amount() => Kit.Value(size: 56).Outlined().Growing(200);
        // FinishPanel writes both amounts from CoinFinish when it is created, so the labels are
        // made without text here.
        var (single, doubled) = (Amount(), Amount());
        var video = Kit.Button(Tone.Video, 560, 140, Kit.Image("UI/video-badge"), Kit.Icon("UI/coin", 76), doubled);
        var timesTwo = Kit.Value(size: 60, width: 110, text: "×2").Outlined().Colored(Palette.Butter);
        var claim = Kit.Button(Tone.Go, 560, 120, Kit.Heading("Claim", size: 48).Growing(260), Kit.Icon("UI/coin", 68), single);
        var popup = new FinishPanel
        {
            ButtonX2 = video.Named("X2Btn"),
            ClaimCoin = claim.Named("ClaimBtn"),
            Text = single,
            TextX2Coin = doubled,
            CoinFinish = App.Resources.Load<ShiftWages>("SO/Shift").CoinFinish,
            PopupSound = Kit.Sound("complete"),
        };

        Kit.Dialog(popup, "Boba.done", height: 1020, dismissable: false, body:
        [
            Kit.Image("Boba/finish").Top(350).Bobbing(height: 8),
            video.Shining().Bottom(320).Holding(timesTwo.TopRight(40, 6).Rotated(-10)),
            claim.Bottom(170).Sprouting(),
            Kit.Confetti().Top(380),
        ]);
        return popup;
    }

    /// <summary>
    /// The shape in which "SO/Shift" is loaded, to read the single wage; FinishPanel does the
    /// doubling.
    /// </summary>
    sealed record ShiftWages(int CoinFinish);
}
