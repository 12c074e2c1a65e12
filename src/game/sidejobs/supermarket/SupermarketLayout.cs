/*
 * Builds the shop's node tree and wires its controllers to it. Screen makes the aisle and the
 * count label first, since the basket needs both, then fills the aisle with bays that are given
 * the basket, and the arrows scroll to those bays. Parts that must be driven are made once and
 * handed on twice: to the tree, for their place on the screen, and to SupermarketPanel or another
 * controller, which works them from then on.
 */
namespace Brimlow;

/// <summary>The shop screen: the aisle, the basket and its total before it, and the shop front over both.</summary>
static class SupermarketLayout
{
    /// <summary>
    /// One value for the size at which a good lands and the default size of its spring, which share
    /// the icon's scale and so have to agree.
    /// </summary>
    const float InBasket = 0.55f;

    /// <summary>From the basket's centre, in the order they fill: the front row, then the back.</summary>
    static readonly (float X, float Y, float Tilt)[] BasketPlaces =
        [(-180, 44, 6), (-10, 44, -3), (160, 44, -6), (-150, 120, 9), (20, 126, 2), (180, 120, -9)];

    public static Node Screen()
    {
        var aisle = Kit.Scroll(new Node("Aisle"), 1080, 1920).Named("Shelves");
        var count = Kit.Value(size: 46, width: 130).Named("GoodsNum");
        // After the count, which the basket's front holds, and before the bays, which take the
        // basket.
        var basket = Basket(aisle, count);
        var bays = AisleLayout.Fill(aisle.Content, basket);
        var total = Kit.Value(size: 56, width: 180).Named("Total");
        var hint = Kit.Value(size: 38).Sized(470, 84).Named("Hint");
        // Grey while the panel has it off, which is until the basket holds RequireAmount goods, 3
        // unless set.
        var pay = Kit.Button("Su.pay", Tone.Go, width: 320, icon: "Icons/cart").Shining().GreyWhenOff().Named("PayBtn");
        var open = Kit.Button("Su.open", Tone.Lead, width: 440).Shining().Named("TabBtn");
        var close = Kit.CloseButton();
        var adPoint = new Node("AudioAdsPoint").Sized(120, 120);
        var doors = Front();
        var panel = new SupermarketPanel
        {
            DoorCtrl = doors,
            BasketCtrl = basket,
            ScrollRect = aisle,
            TabBtn = open,
            DoneBtn = pay,
            XBtn = close,
            TotalTxt = total,
            GoodsNumTxt = count,
            HintTxt = hint,
            OpenSound = Kit.Sound("doors"),
            PickSound = Kit.Sound("pick"),
            LandSound = Kit.Sound("plop"),
            TakeOutSound = Kit.Sound("scoop"),
            Bgm = App.Resources.Load<Sound>("Sounds/Music/supermarket"),
            TimeIncrPrice = 0.3f,
            AudioAds = new AudioIconTimer { Rect = adPoint, IgnoresSwitch = true, RestartsOnClose = true },
            DelayFirstShowAudioAds = 8,
        };

        // The doors themselves are part of the button that opens them.
        open.Holding(Kit.Blocker().At(0, 470).Sized(660, 750));

        // Order counts here: the front follows the aisle and the basket so as to cover them, and
        // the button that opens it follows the front so as to stay within reach.
        return Kit.Screen(panel, "Supermarket/aisle",
            aisle,
            Arrows(aisle, bays),
            Kit.Pill("UI/pill", 550, 116).TopLeft(446, 100).Holding(hint.At(0, 6)),
            Kit.Image("Supermarket/total-board").TopLeft(880, 1530).Holding(Kit.Icon("UI/coin", 70).At(-95, 7), total.At(36, 7)),
            pay.TopLeft(880, 1690),
            new Node("BasketPlace").TopLeft(370, 1590).Holding(basket),
            doors,
            open.Top(1660),
            adPoint.TopRight(90, 250),
            close.TopLeft(90, 100),
            Kit.CoinBar()).With(panel.AudioAds).FadingIn();
    }

    static BasketCtrl Basket(ScrollView aisle, Label count)
    {
        // Made into a list at once, since the tree and BasketCtrl both walk it and a lazy query
        // would build new slots for each.
        var slots = BasketPlaces.Select(BasketSlot).ToList();
        var button = new Button();
        // The slots join the tree from the highest y down, 126, 120, 120 and then the three at 44,
        // so that the front row overlaps the back, while BasketCtrl gets them in filling order.
        return new Node("Basket").Sized(620, 380).With(button, new SoundClick()).Holding(
        [
            Kit.Image("Supermarket/basket-back").With(Wicker()),
            .. slots.OrderByDescending(slot => slot.Node.Y),
            Kit.Image("Supermarket/basket-front").With(Wicker()).Holding(count.At(0, -123)),
        ]).Add(new BasketCtrl { ScrollRect = aisle, Button = button, BasketSlots = slots, MinX = -50, MaxX = 50 });

        static SpringCtrl Wicker() => new() { OffsetSpringFeel = -0.06f };
    }

    /// <summary>
    /// The slot carries the position and the icon the tilt, because a good flies to the icon's
    /// local zero. The icon starts hidden, which is how BasketCtrl.GetSlot knows a free slot, and
    /// has the Group that SlotBasket fades.
    /// </summary>
    static SlotBasket BasketSlot((float X, float Y, float Tilt) place)
    {
        var icon = Kit.EmptyImage("Good").Rotated(place.Tilt).Hidden()
            .With(new Group(), new SpringCtrl { DefaultScale = InBasket, OffsetSpringFeel = -0.08f });
        return new Node("Slot").At(place.X, place.Y).Holding(icon)
            .Add(new SlotBasket { Icon = icon, RestScale = InBasket, TimeMove = 0.45f, MoveEase = Ease.InBack, TimeFly = 0.35f });
    }

    static Node Arrows(ScrollView aisle, List<Node> bays)
    {
        var (left, right) = (Arrow("LeftArrowBtn", -1), Arrow("RightArrowBtn", 1));
        return new Node("Arrows").Stretch().Holding(left.TopLeft(72, 840), right.TopRight(72, 840)).With(new ShelfArrows
        {
            ScrollRect = aisle,
            Shelfs = bays,
            LeftArrowBtn = left,
            RightArrowBtn = right,
            MoveTime = 0.55f,
            Ease = Ease.OutCubic,
        });

        static Button Arrow(string name, int direction)
        {
            // One picture serves both sides, turned by 180 degrees for the left. The right arrow
            // sways between x -2 and 6, the left between 2 and -6, each further the way it points.
            var arrow = Kit.Icon("UI/arrow", 78).Rotated(direction < 0 ? 180 : 0)
                .With(Motion.Loop(TweenType.Move, new(-2 * direction, 6, 0), new(6 * direction, 6, 0), seconds: 0.5f));
            return Kit.Pressable(Kit.Image("UI/round-plain").Holding(arrow)).Named(name).Sprouting();
        }
    }

    /// <summary>
    /// The Group is required by DoorCtrl, which fades the whole front through it.
    /// </summary>
    static DoorCtrl Front()
    {
        // Hung from the doorway's edges because DoorCtrl moves each door by half its width:
        // inwards it fills its side, outwards it lies beyond the edge, where the mask hides it.
        var (left, right) = (Kit.Image("Supermarket/door-left").Left(0), Kit.Image("Supermarket/door-right").Right(0));

        // It grows about the middle of the doorway.
        return new Node("Front").Pivoted(0.5f, 0.38f).Stretch().With(new Group()).Holding(
            Kit.Blocker(),
            new Node("Doorway").Sized(664, 754).Top(1190).With(new Mask()).Holding(left, right),
            Kit.Image("Supermarket/front"),
            Kit.Text("Su.name", size: 84, width: 580).Colored(Palette.Strawberry).Top(439).Pulsing(1.03f, seconds: 1),
            Kit.Twinkles(900, 420).Top(380))
            .Add(new DoorCtrl { LeftDoor = left.Node, RightDoor = right.Node, Time = 1.2f, OpenEase = Ease.OutCubic });
    }
}
