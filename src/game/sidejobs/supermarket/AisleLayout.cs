/*
 * Builds the five bays of the aisle and the controllers that work them. Fill lays them side by
 * side and returns them in that order. Shelf and Fridge pass their goods through Board, which
 * spaces them, to Slot, which makes each one a pressable with its own SlotShelfCtrl. ClawMachine
 * differs: its goods are prizes handed to LuckyDessertCtrl along with the basket. Goods are named
 * by string and looked up through Good while the tree is built.
 */
namespace Brimlow;

/// <summary>What stands along the shop's aisle, one screen-wide bay after another.</summary>
static class AisleLayout
{
    const float BayWidth = 1080;

    /// <returns>The bays, from left to right.</returns>
    public static List<Node> Fill(Node aisle, BasketCtrl basket)
    {
        List<Node> bays =
        [
            Shelf("sweets", ["lollipop", "seeds", "chocolate"], ["sour-worms", "ice-pop"], ["shaved-ice", "watermelon"]),
            Shelf("bakery", ["donut", "shortcake"], ["pudding", "pizza"], ["burger", "fries"]),
            Fridge(["berry-milk", "lemonade", "melon-soda"], ["bubble-tea", "kale-smoothie"]),
            Shelf("snacks", ["rice-ball", "broccoli", "potato-chips"], ["sushi", "hot-chicken"], ["spicy-ramen", "curry-rice"]),
            ClawMachine(basket, "dorayaki", "macaron", "mochi"),
        ];

        // One more wall at either end, for when the aisle is pulled past it.
        var walls = Enumerable.Range(-1, bays.Count + 2)
            .Select(i => Kit.Image("Supermarket/aisle").Sized(BayWidth + 2, 1920).Left((i + 0.5f) * BayWidth));
        // Bays are placed by their left edge, walls by their centre. Five bays make the aisle 5400
        // wide, and the seven walls, i from -1 to 5, are centred from -540 to 5940. Each wall is 2
        // wider than a bay, so neighbours overlap and leave no seam.
        aisle.Sized(bays.Count * BayWidth, 1920).Holding([.. walls, .. bays.Select((bay, i) => bay.Left(i * BayWidth))]);
        return bays;
    }

    static Node Bay(string name, params ReadOnlySpan<IElement> children) =>
        new Node(name).Sized(BayWidth, 1920).Pivoted(0, 0.5f).Holding(children);

    /// <summary>
    /// Boards lie 260 apart, at 700, 960 and 1220. Three goods are spaced 245 apart and two 370, so
    /// that either count fills the shelf.
    /// </summary>
    static Node Shelf(string name, params string[][] boards) => Bay(name,
    [
        Kit.Image($"Supermarket/shelf-{name}").Top(0),
        .. boards.SelectMany((goods, i) => Board(goods, y: 700 + 260 * i, spacing: goods.Length > 2 ? 245 : 370)),
        Kit.Twinkles(760, 900).Top(740),
    ]);

    /// <summary>
    /// Centres the row on the bay: two goods at a spacing of 370 stand at -185 and 185. The 2f
    /// matters, since whole-number division would put them at 0 and 370. Slots are 10 narrower than
    /// the spacing, which keeps a gap between them.
    /// </summary>
    static IEnumerable<Node> Board(string[] goods, float y, float spacing) => goods.Select((good, i) =>
        Slot(Good(good), width: spacing - 10).Top(y - 70, x: (i - (goods.Length - 1) / 2f) * spacing));

    static Node Slot(SupermarketItemSO good, float width)
    {
        // The two at the back peep out by as much as the slot has room for.
        var peep = width * 0.47f - 40;
        // The first view is the front one, so it is added last to Views below. For a slot 360 wide
        // the peep is 129.2, and for one of 235 it is about 70.
        Image[] views = [View().Sprouting(), View().At(-peep, -14).Scaled(0.8f), View().At(peep, -14).Scaled(0.8f)];
        // Null for a good without a price. Otherwise the label's parent, the whole tag, is what
        // gets placed on the face; the free tag takes that place when there is none.
        var price = good.Price > 0 ? Kit.PriceTag() : null;
        var slot = new SlotShelfCtrl { ViewItems = views, PriceTxt = price };
        slot.Init(good);
        var face = new Node("Face").Sized(width, 250).Holding(
            new Node("Views").At(0, 36).Scaled(0.7f).Holding(views[2], views[1], views[0]),
            (price?.Node.Parent ?? FreeTag()).At(0, -98));
        return Kit.Pressable(face).Named(good.Name).With(slot).Node;
    }

    /// <summary>Marks the free sample, with which even an empty purse can fill a basket.</summary>
    static Node FreeTag() => Kit.Pill("UI/button-gold", 190, 70).Pulsing(1.06f)
        .Holding(Kit.Text("Su.free", size: 34, width: 160).At(0, 4)).Node;

    static Node Fridge(string[] upper, string[] lower)
    {
        // The doors nudge apart, -7 to the left and 7 to the right. Their loop starts from zero,
        // so the offsets of -175 and 175 sit on the parent nodes "Left" and "Right" and not on the
        // doors.
        var (left, lightLeft) = FridgeDoor("left", nudge: -7);
        var (right, lightRight) = FridgeDoor("right", nudge: 7);
        // Has the size and place of the opening and is added after the goods and doors, so it lies
        // over them.
        var handle = new Node("FridgeBtn").Sized(700, 760).Holding(Kit.Hand().At(30, -40)).Add(new Button());
        var frost = new Node("Frost").Sized(120, 640).Add(new Particles
        {
            Pictures = [Kit.Sprite("UI/sparkle"), Kit.Sprite("UI/dot")],
            Colors = [Color.White, Palette.Sky],
            Burst = 36,
            Lifetime = (0.8f, 1.5f),
            Speed = (150, 650),
            Drag = 2,
            Gravity = 160,
            Scale = (0.4f, 1),
            PlayOnEnable = false,
        });

        return Bay("fridge",
        [
            Kit.Image("Supermarket/fridge").Top(0),
            .. Board(upper, y: 730, spacing: 225),
            .. Board(lower, y: 1010, spacing: 320),
            new Node("Opening").Sized(700, 760).Top(850).With(new Mask())
                .Holding(new Node("Left").At(-175, 0).Holding(left), new Node("Right").At(175, 0).Holding(right)),
            handle.Top(850),
            frost.Top(850),
        ]).With(new FridgeCtrl
        {
            InteractBtn = handle,
            LeftDoor = left,
            RightDoor = right,
            LightLeft = lightLeft,
            LightRight = lightRight,
            Frost = frost,
            OpenSound = Kit.Sound("fridge"),
            MoveDistance = 335,
        });
    }

    static (TransformTweenAnim Door, Node Light) FridgeDoor(string side, float nudge)
    {
        var light = Kit.Image("Supermarket/fridge-light").Node;
        var door = Kit.Image($"Supermarket/fridge-door-{side}").With(new Mask()).Holding(light).Node;
        return (door.Add(Motion.Loop(TweenType.Move, Vector3.Zero, new(nudge, 0, 0), seconds: 0.45f)), light);
    }

    static Node ClawMachine(BasketCtrl basket, params string[] prizes)
    {
        var view = View();
        // Gets no Init here, unlike a shelf's slot: its good is not settled when the bay is built.
        var prize = new Node("Prize").Scaled(0.5f).Holding(view).Add(new SlotShelfCtrl { ViewItems = [view] });
        var claw = Kit.Image("Supermarket/claw-open").Node
            .Add(new ImageState { On = Kit.Sprite("Supermarket/claw-shut"), Off = Kit.Sprite("Supermarket/claw-open") });
        // Prize and claw hang from the cable's lower end and the cable from the carriage, so
        // moving a parent takes along all that hangs from it.
        var cable = Kit.Image("Supermarket/claw-cable").Holding(prize.Bottom(-140), claw.Bottom(0)).Node;
        var carriage = new Node("Carriage").Holding(cable.At(0, -14), Kit.Image("Supermarket/claw-carriage"))
            .Add(new ClawPatrol { Reach = 170 });
        var play = Kit.VideoButton("Su.claw", width: 330, height: 120).Shining().GreyWhenOff().Named("ClawBtn");
        var confetti = Kit.Confetti(playOnEnable: false);

        // The order is the depth: the carriage goes in between the back and the heap, so the claw
        // can dip behind the heap, and the front covers them.
        return Bay("claw",
            Kit.Image("Supermarket/claw-back").Top(0),
            carriage.Top(486),
            Kit.Image("Supermarket/claw-heap").Top(965),
            Kit.Image("Supermarket/claw-front").Top(0),
            Kit.Twinkles(760, 800).Top(640),
            play.Top(1266, x: 18),
            confetti.Top(760)).With(new LuckyDessertCtrl
            {
                Control = carriage,
                Cable = cable,
                Claw = claw,
                PlayBtn = play,
                Item = prize,
                Items = [.. prizes.Select(Good)],
                BasketCtrl = basket,
                MotorSound = Kit.Sound("claw"),
                PrizeSound = Kit.Sound("prize"),
                Confetti = confetti,
                From = 90,
                To = 330,
                Time = 1.2f,
            });
    }

    static Image View() => Kit.EmptyImage("View");

    /// <summary>
    /// The name must be one that SupermarketItemData knows. The ! only quiets the compiler: a null
    /// would fail in Slot at good.Price, or pass unnoticed into the claw machine's Items.
    /// </summary>
    static SupermarketItemSO Good(string name) => SupermarketItemData.GetItem(name)!;
}
