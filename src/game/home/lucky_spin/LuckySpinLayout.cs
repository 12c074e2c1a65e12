/*
 * Builds the node tree of the lucky spin: the wheel, its buttons and counter, and the prize dialog
 * above them. Dialog is the entry; it loads the prize table, sizes the wheel by the number of
 * rewards and hands a GachaPopup the same instances that stand in the tree. Slot runs later: the
 * wheel keeps it as a template, which SpinController.SpawnReward calls once per reward. One coin
 * bar serves both dialogs, so it is made first.
 */
namespace Brimlow;

static class LuckySpinLayout
{
    /// <summary>The wheel's dialog, and over it that of its prize.</summary>
    public static Node Dialog()
    {
        var data = App.Resources.Load<DataSpinGacha>("SO/LuckySpin");
        var coinBar = Kit.CoinBar();
        var prize = Prize(coinBar);
        // The wheel's resting angles come from this count, so SpawnReward must later get a table
        // of the same length. An empty table fails here, on the division in PointerAngle.
        var wheel = Wheel(data.reward.Length);
        var iconAd = Kit.Icon("UI/video-badge", 110).Named("Video");
        var spin = Kit.Button(Tone.Go, width: 500, height: 150, iconAd, Kit.Heading("G.spin").Growing(280))
            .Named("SpinBtn").Shining();
        var spent = Kit.Pill("UI/button-off", 500, 150).Holding(Kit.Heading("G.spin", width: 400).At(0, 8));
        var count = Kit.Value(size: 44).Colored(Palette.Butter).Growing(120).Named("Count");
        var outOfSpin = Kit.Heading("G.out", size: 44, width: 940).Named("OutOfSpins").Sprouting();
        var popup = new GachaPopup
        {
            DataSpinGacha = data,
            SpinController = wheel.Find<SpinController>()!,
            ButtonSpin = spin,
            UnActiveButtonSpin = spent.Node,
            TextCountGachaInDay = count,
            TextOutOfSpin = outOfSpin,
            IconAd = iconAd,
            BlockPanel = Kit.Blocker().Hidden().Node,
            PopupClaimRewardGacha = prize.Require<PopupClaimRewardGacha>(),
        };

        var body = new Node("Body").Sized(960, 1540).At(0, -40).Holding(
            Kit.Rays(1500).Colored(Palette.Butter).Top(640),
            wheel.Top(640),
            Kit.Ribbon(Kit.Heading("G.title", size: 62)).Top(70),
            Kit.CloseButton().Named("HideBtn").TopRight(40, 62),
            spent.Top(1290),
            spin.Top(1290),
            Tally(Kit.Text("G.today").Colored(Palette.Cream).Growing(520), count).Top(1425),
            outOfSpin.Top(1515));
        // The blocker comes after the body and the coin bar but before the prize, so it covers the
        // wheel and leaves the claim button within reach.
        var dialog = Kit.BareDialog(popup, body).Holding(coinBar, popup.BlockPanel, prize);

        // With no frame to stand on, the wheel needs a darker night behind it than other dialogs do.
        popup.Overlay!.Node.Require<Block>().Alpha = 0.9f;
        return dialog;
    }

    static Node Wheel(int slots)
    {
        // With 8 slots, halfSlot is 22.5 and pointerAngle is 22.5 - 30.5 = -8. The disc rests at
        // -30.5, slot 0 adds its own 22.5 and the axle adds 8, which puts slot 0 upright at the
        // top. Stops spread 19.5 degrees to either side of the pointer, so a slot must be wider
        // than 39 degrees.
        var (halfSlot, pointerAngle) = (180f / slots, SpinController.PointerAngle(slots));
        var pointer = Kit.Image("Home/Wheel/pointer").Named("Pointer").At(0, 400);
        var disc = new Node("Disc").Rotated(pointerAngle - halfSlot).Holding(Kit.Image("Home/Wheel/disc").Rotated(halfSlot)).With(
            new SpinController
            {
                RewardTemplate = Slot,
                AudioSpin = Kit.Sound("wheel"),
                CurveSpin = new("0:0 1:1:OutCubic"),
                NumberSpinRotateBeforeEnd = 5,
                TimeRotate = 4,
                Pointer = pointer.Node,
            });

        // The axle is turned back by the pointer's angle, so that the pointer can hang at the very top.
        return new Node("Wheel").Scaled(1.06f).Holding(
            Kit.Image("Home/Wheel/stand"),
            new Node("Axle").Rotated(-pointerAngle).Holding(disc),
            Kit.Image("Home/Wheel/rim"),
            Lights(set: 0),
            Lights(set: 1),
            Kit.Image("Home/Wheel/hub").Pulsing(),
            pointer);

        // Set 0 runs its alpha from 0 to 1 while set 1 runs from 1 to 0, so one brightens as the
        // other dims.
        static Image Lights(int set) => Kit.Image($"Home/Wheel/lights-{set}").With(
            new Group(),
            new AlphaTweenAnim { From = set, To = 1 - set, Duration = 0.5f, Ease = Ease.InOutCubic, LoopCount = -1 });
    }

    /// <summary>
    /// The parts stand off the node's origin, so turning the node swings them around the hub.
    /// Display shows just one of coins, outfit and mark, which is why those may overlap.
    /// </summary>
    static RewardSpinGacha Slot()
    {
        var coins = Kit.Icon(null, 118).At(0, 272);
        var amount = Kit.Value(size: 46, width: 130).Outlined().At(0, 178);
        var outfit = Kit.Puppet("Vude", "idle").Scaled(0.22f).At(0, 132);
        var won = Kit.Icon("Home/claimed", 116).At(0, 245).Hidden().Sprouting();
        return new Node("Slot").Holding(coins, amount, outfit, won)
            .Add(new RewardSpinGacha { Coins = coins, TextAmountReward = amount, SkeletonSkin = outfit, WonMark = won.Node });
    }

    static Node Tally(Label caption, Label count) =>
        Kit.Image("UI/toast").Node.With(new Row { Spacing = 16, Padding = new(48, 20), FitsContent = true })
            .Holding(caption, count);

    static Node Prize(CoinBarCtrl coinBar)
    {
        var amount = Kit.Value(size: 150, width: 600).Outlined().Colored(Palette.Butter).Named("Amount");
        // The amount hangs on the coins, so hiding them for an outfit hides it too.
        var coins = Kit.Icon(null, 480).At(0, 80).Bobbing().Holding(amount.Bottom(-100));
        var popup = new PopupClaimRewardGacha
        {
            ButtonClaim = PrizeLayout.ClaimButton(),
            CoinReward = coins,
            TextAmountCoinReward = amount,
            SkeletonSkin = PrizeLayout.Model(),
            CoinBarCtrl = coinBar,
        };
        return PrizeLayout.Dialog(popup, popup.ButtonClaim, coins, popup.SkeletonSkin);
    }
}
