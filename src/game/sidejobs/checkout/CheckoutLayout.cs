/*
 * Builds the checkout screen and connects the parts that play it. Machine creates the displays,
 * scanner, belt and bag, then puts a PayMachineCtrl and its state components together on one node;
 * Screen adds the buttons and coin bar and gives everything to a PayPanel. The two place tables
 * set how many goods, bill lines and packing places exist, six of each. Bill lines and goods are
 * both made from BeltPlaces, so they grow together, while BagPlaces has to be kept in step by
 * hand.
 */
namespace Brimlow;

/// <summary>The checkout screen: a self-checkout with its display, its scanner, a belt of goods and a bag.</summary>
static class CheckoutLayout
{
    /// <summary>On the screen, from the middle of the belt outwards, so that a few goods stand together.</summary>
    static readonly (float X, float Y, float Tilt)[] BeltPlaces =
        [(615, 1500, -3), (465, 1380, 3), (315, 1500, 4), (765, 1380, -4), (165, 1380, -3), (915, 1500, 3)];

    /// <summary>From the middle of the bag's foot.</summary>
    static readonly (float X, float Y, float Tilt)[] BagPlaces =
        [(0, 226, 0), (-52, 232, 14), (52, 232, -14), (-38, 276, 10), (40, 280, -10), (0, 312, 0)];

    public static Node Screen()
    {
        // One button goes to both the machine and the panel, so it is created here and passed into
        // Machine.
        var done = Kit.Button("Done", Tone.Go, width: 400, height: 140).Shining().Named("DoneBtn").Top(1450).Sprouting();
        var close = Kit.CloseButton();
        var coins = Kit.CoinBar();
        var machine = Machine(done);
        var panel = new PayPanel { PayMachineCtrl = machine, DoneBtn = done, XBtn = close, CoinBarCtrl = coins };
        return Kit.Screen(panel, "Checkout/background", machine, done, close.TopLeft(90, 100), coins).FadingIn();
    }

    static PayMachineCtrl Machine(Button done)
    {
        // One line for each place on the belt, from 59 down to 389 in steps of 66, which leaves
        // the total at 487 clear. A seventh line would stand at 455, close upon it.
        var lines = BeltPlaces.Select((_, i) => BillLine().Top(59 + 66 * i)).ToList();
        var total = Kit.Value(size: 48, width: 180).Aligned(Align.Right).Named("Total");
        var screens = new Dictionary<PayScreen, Node>
        {
            [PayScreen.Scan] = Display("scan", Kit.Text("Su.scan", size: 38, width: 480).Top(478)),
            [PayScreen.Bill] = Display("bill",
            [
                .. lines,
                Kit.Text("Su.total", size: 44, width: 220).Aligned(Align.Left).Top(487, x: -50),
                total.Top(487, x: 160),
            ]),
            [PayScreen.Thank] = Display("thanks",
                Kit.Text("Su.thanks", size: 52, width: 480).Top(478).Pulsing(),
                Kit.Image("Checkout/receipt").Top(685, x: 172).With(new TweenScale { StartScale = new(1, 0), Time = 0.9f }),
                Kit.Confetti()),
        };
        // The image starts with the same picture that ImageState holds as Off.
        var scanner = Kit.Image("Checkout/scanner-off").Named("Scanner").TopLeft(480, 1054).Node
            .Add(new ImageState { On = Kit.Sprite("Checkout/scanner-on"), Off = Kit.Sprite("Checkout/scanner-off") });
        var beam = Kit.Image("Checkout/beam").TopLeft(480, 1114).Bobbing(height: 120, seconds: 0.6f);
        // The machine below requires a TransformTweenAnim on this node, so whatever changes in
        // this chain must still leave one there.
        var arrow = Kit.Image("Checkout/arrow").TopLeft(480, 1280).Bobbing(height: 40, seconds: 0.35f);
        var goods = BeltPlaces.Select(Good).ToList();
        var bag = Bag();
        // An empty node that serves only as a position: ScanState gets it as ToPos. It shares the
        // bag's x of 945 but is placed at 1000 instead of 1256, so the two should be moved
        // together.
        var mouth = new Node("BagMouth");
        var hand = Kit.Hand();
        var machine = new PayMachineCtrl
        {
            Scan = scanner,
            ScaneEffect = beam,
            Direct = arrow.Node.Require<TransformTweenAnim>(),
            HandObj = hand,
            DoneBtn = done,
            DoneSound = Kit.Sound("purchase"),
            ReceiptSound = Kit.Sound("receipt"),
            TotalTxt = total,
            Screens = screens,
            BillItems = lines,
            ScanItems = goods,
        };
        var scan = new ScanState
        {
            Bag = bag,
            ToPos = mouth,
            ScanSound = Kit.Sound("scanner"),
            TimeScale = 0.14f,
            EaseMove = Ease.OutQuad,
        };

        // The controller and its states sit on the same node. The belt receives the goods sorted
        // by Y, highest first, and the stable sort keeps those of equal Y in table order;
        // ScanItems itself is left in the order of BeltPlaces.
        new Node("PayMachine").Stretch()
            .With(machine, new PayIdleState(), new WaitScanState(), scan, new PayDoneState())
            .With(new PayMachineState { DistanceScan = 140 })
            .Holding(
            [
                Kit.Image("Checkout/machine").Top(0),
                Kit.Twinkles(1000, 700).Top(560),
                .. screens.Values,
                scanner,
                bag.TopLeft(945, 1256),
                mouth.TopLeft(945, 1000),
                beam,
                arrow,
                new Node("Belt").Stretch().Holding([.. goods.OrderByDescending(good => good.Node.Y)]),
                hand,
            ]);
        return machine;
    }

    static Node Display(string name, params ReadOnlySpan<IElement> content) =>
        Kit.Image($"Checkout/screen-{name}").Top(566).Holding(content).Node;

    /// <summary>
    /// With a TimeScale of 0.14 the price counts up over 0.28 seconds, as BillItemCtrl doubles it,
    /// and the line swells to 1.1.
    /// </summary>
    static BillItemCtrl BillLine()
    {
        var name = Kit.Value(size: 38, width: 410).Aligned(Align.Left).Named("Name");
        var price = Kit.Value(size: 38, width: 90).Aligned(Align.Right).Named("Price");
        return new Node("Line").Holding(name.At(-45, 0), price.At(205, 0))
            .Add(new BillItemCtrl { ItemName = name, ItemPrice = price, TimeScale = 0.14f, ScaleVal = 1.1f });
    }

    /// <summary>
    /// The index is the good's place in BeltPlaces and staggers the icons: the first has no delay,
    /// the sixth 0.3 seconds. A good begins hidden with an empty icon. Only the icon is scaled to
    /// 0.72, so the node keeps its 200 by 210.
    /// </summary>
    static ScanItem Good((float X, float Y, float Tilt) place, int i)
    {
        var icon = Kit.EmptyImage("Icon").Scaled(0.72f).Sprouting(delay: 0.06f * i);
        return new Node("Good").Sized(200, 210).TopLeft(place.X, place.Y).Rotated(place.Tilt).Hidden()
            .With(new Block { Color = Color.Clear, IsTarget = true }).Holding(icon)
            .Add(new ScanItem { Icon = icon, PickSound = Kit.Sound("pick") });
    }

    static ShoppingBag Bag()
    {
        var places = BagPlaces.Select(at => Kit.EmptyImage("Packed").At(at.X, at.Y).Rotated(at.Tilt).Scaled(0.42f)).ToList();
        // The pictures lie between the back and the front of the bag, in reverse, while Places
        // keeps the order of BagPlaces. Enumerable.Reverse is called by name because the list's
        // own Reverse would turn that very list round and return nothing.
        return new Node("Bag")
            .Holding([Kit.Image("Checkout/bag-back"), .. Enumerable.Reverse(places), Kit.Image("Checkout/bag-front")])
            .Add(new ShoppingBag { Places = places, PackSound = Kit.Sound("plop"), OffsetSpringFeel = -0.1f });
    }
}
