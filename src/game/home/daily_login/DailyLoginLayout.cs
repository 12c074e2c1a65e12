/*
 * Builds two dialogs: the login calendar and the one that shows its outfit. Calendar turns the
 * loaded rewards into slots and hands the same nodes to DailyLoginPopup, which later sets their
 * texts and states, and to the dialog's body. Popup and rewards are matched by position alone, so
 * their order is the order of days.
 */
namespace Brimlow;

static class DailyLoginLayout
{
    /// <summary>
    /// A row is three slots and two gaps, 3 * 250 + 2 * 20 = 790, and the last day's panel takes
    /// that width to line up with the rows.
    /// </summary>
    const float SlotWidth = 250, SlotHeight = 280, Gap = 20, RowWidth = 3 * SlotWidth + 2 * Gap;

    public static Node Calendar()
    {
        var rewards = App.Resources.Load<int[]>("SO/DailyRewards");
        var model = Kit.Puppet("Vude", "idle");
        // The popup counts seven days, so seven rewards are needed: slots 0 to 2 and 3 to 5 fill
        // the rows, and slot 6 holds the outfit.
        DailyRewardSlot[] slots = [.. rewards[..^1].Select(CoinDay), LastDay(model)];
        var claim = PrizeLayout.ClaimButton();
        // Shares its place with the claim button, since the popup shows at most one of them.
        var comeBack = Kit.Text("Daily.comeBack", size: 48, width: 760, lines: 2).Named("ComeBack").Sprouting();
        // Not in the body below, because the popup hangs it on the next slot to claim.
        var point = Kit.Image("UI/select").Stretch(-10, -10, -10, -6).Pulsing(1.03f).Holding(Kit.Notice().TopRight(18, 18));
        var popup = new DailyLoginPopup
        {
            DailySlots = slots,
            DayRewards = rewards,
            Stamp = CertLayout.Stamp(),
            ClaimBtn = claim,
            Point = point.Node,
            ComeBackTxt = comeBack,
            Model = model,
            CoinBarCtrl = Kit.CoinBar(),
        };

        return Kit.Dialog(popup, "Daily.title", width: 940, height: 1340, body:
        [
            Kit.Column(Gap, Kit.Row(Gap, [.. slots[..3]]), Kit.Row(Gap, [.. slots[3..^1]]), slots[^1]).Top(590),
            comeBack.Bottom(175),
            claim.Bottom(175),
            popup.Stamp,
        ]).Holding(popup.CoinBarCtrl);
    }

    public static Node Outfit()
    {
        var popup = new ClaimRewardPopup { Skeleton = PrizeLayout.Model(), ClaimBtn = PrizeLayout.ClaimButton() };
        return PrizeLayout.Dialog(popup, popup.ClaimBtn, popup.Skeleton);
    }

    static DailyRewardSlot CoinDay(int coin)
    {
        var amount = Kit.Value(size: 50, width: 200).Outlined().Colored(Palette.Butter);
        // The amount hangs on the coins, so hiding the slot's Icon on a claim hides both.
        var coins = Kit.Icon(null, 132).At(0, 6).Holding(amount.Bottom(-20));
        coins.Picture = CoinPrize.PictureOf(coin);
        return Slot(Kit.Card(SlotWidth, SlotHeight), coins, amount);
    }

    static DailyRewardSlot LastDay(Puppet model) => Slot(Kit.Panel("UI/tile-gold", RowWidth, 340), new Node("Prize").Holding(
        Kit.Image("Home/grand-gift").Scaled(0.62f).At(-255, 4).Swaying(degrees: 3),
        Kit.Text("Daily.outfit", size: 46, width: 260, lines: 2).At(0, -14),
        Kit.Image("UI/glow").At(255, 6).Scaled(0.8f),
        model.Scaled(0.31f).At(255, -136),
        Kit.Twinkles(RowWidth - 60, 280)));

    static DailyRewardSlot Slot(Image card, IElement prize, Label? amount = null)
    {
        var day = Kit.Value(size: 38, width: 210).Named("DayTxt");
        var seal = Kit.Icon("Home/claimed", 164).Named("Seal").At(0, -22).Rotated(-6).Sprouting();
        return card.Named("Day").Holding(prize, day.Top(48), seal).Node
            .Add(new DailyRewardSlot { Icon = prize.Node, Seal = seal.Node, DayTxt = day, CoinTxt = amount });
    }
}
