/*
 * Lays out the dialogs for special offers, a new level and too few coins, and connects each with
 * the popup class that runs it. Each method makes the parts first, hands the popup those it will
 * change, and then places the same instances in the tree. LevelUp goes through Celebration, the
 * frameless layout that takes any popup, medal and details.
 */
using static Brimlow.SpecialPopupType;

namespace Brimlow;

/// <summary>The layouts of the offers, the level-up and the empty purse.</summary>
static class HomeDialogs
{
    public static Node Special()
    {
        // SpecialPopup looks the shown type up in all four dictionaries, so a type needs an entry
        // in each. SpecialDish has none, and asking for it would throw. The buttons are made from
        // these keys, so a new type needs only a title and an icon added by hand.
        Dictionary<SpecialPopupType, Node> titles = new()
        {
            [UnlockSpermarket] = Title("Offer.newMode"),
            [UnlockPartimeJob] = Title("Offer.newJob"),
            [SpecialLevel] = Title("Offer.special"),
        };
        var (market, jelly) = (Pitch("supermarket"), Pitch("jelly"));
        // The sub mode's two pitches share a holder because two switches act on them: SpecialPopup
        // shows or hides the holder, and SubModeVariant picks the child within it.
        Dictionary<SpecialPopupType, Node> icons = new()
        {
            [UnlockSpermarket] = new Node("SubMode").Stretch().Holding(market, jelly)
                .With(new SubModeVariant { Spmk = market, Jelly = jelly }),
            [UnlockPartimeJob] = Pitch("shift"),
            [SpecialLevel] = Pitch("gelato"),
        };
        var accepts = titles.Keys.ToDictionary(type => type, Accept);
        var skips = titles.Keys.ToDictionary(type => type, Skip);
        var popup = new SpecialPopup { Titles = titles, Icons = icons, AcceptBtns = accepts, SkipBtns = skips };

        // The pieces of all types lie on top of one another; ShowSpecialPopup hides all but the
        // current type's before the dialog opens.
        return Kit.Dialog(popup, titleKey: null, height: 1180, body:
            [.. icons.Values, Kit.Twinkles(700, 460).Top(330), .. titles.Values, .. accepts.Values, .. skips.Values]);

        static Node Title(string key) => Kit.Ribbon(Kit.Heading(key, size: 58)).Top(10).Node;

        // The mode names both the picture and the text: "shift" gives Home/Offers/shift and
        // Offer.shift.
        static Node Pitch(string mode) => new Node(mode).Stretch().Holding(
            Kit.Image($"Home/Offers/{mode}").Scaled(1.15f).Top(350).Bobbing(12),
            Kit.Text($"Offer.{mode}", size: 44, width: 700, lines: 3).Top(680));

        // Only the special level gets the video button, matching SpecialPopup.Accept, which plays
        // a video for that type before it answers.
        static Button Accept(SpecialPopupType type) =>
            (type == SpecialLevel ? Kit.VideoButton("Offer.play", 500, 140) : Kit.Button("Offer.go", Tone.Go, 500, 140))
            .Shining().Named("AcceptBtn").Bottom(310);

        static Button Skip(SpecialPopupType type) =>
            Kit.Button(type == SpecialLevel ? "NoThanks" : "Offer.later", Tone.Plain, 400, 110).Named("SkipBtn").Bottom(160);
    }

    public static Node LevelUp()
    {
        var (number, level) = (Kit.Value(size: 120, width: 160).Outlined(), Kit.Value(size: 72).Outlined().Named("LevelTxt"));
        var medal = Kit.Image("Home/level-up").Scaled(1.3f).Holding(number);
        var unlocked = Kit.Heading("LevelUp.unlocked", size: 48);
        // A slot is built before it joins this row, so the count in its delay is that of the slots
        // already there: 0.35 s for the first, then 0.5 and 0.65. LevelUpPanel empties the row at
        // each opening, which starts the delays afresh.
        var holder = Kit.Row(spacing: 24).Named("Unlocks");
        var popup = new LevelUpPanel
        {
            LevelTxt = level,
            MedalTxt = number,
            NewUnlockTxt = unlocked,
            Holder = holder,
            SlotTemplate = () => Kit.Card(230, 230).Holding(Kit.EmptyImage("Icon").At(0, 6).With(new ScaleByParent()))
                .Sprouting(delay: 0.35f + 0.15f * holder.Children.Count).Node,
            PopupSound = Kit.Sound("level-up"),
        };

        return Celebration(popup, "LevelUp.title", medal, Kit.Ribbon(level), unlocked, holder);
    }

    public static Node NotEnoughMoney()
    {
        var bunny = Kit.Puppet("Bunny");
        var popup = new NotEnoughMoneyPopup { Bunny = bunny };
        var ok = Kit.Button("OK", Tone.Go).Named("OkBtn");
        // The popup is given no reference to this button, so its closing is wired here.
        ok.Clicked += () => popup.HidePopup();

        return Kit.Dialog(popup, "Purse.title", height: 1040, body:
        [
            Kit.Well(700, 460).Top(340).Holding(bunny.Bottom(36)),
            Kit.Text("Purse.advice", size: 44, width: 700, lines: 3).Top(685),
            ok.Bottom(160),
        ]);
    }

    /// <summary>A dialog without a frame: a headline, a medal in a sunburst under confetti, some details and a button.</summary>
    public static Node Celebration(Popup popup, string headlineKey, IElement medal, params ReadOnlySpan<IElement> details)
    {
        // Rays and medal share the offset of -70, which keeps the sunburst centred behind the
        // medal.
        var stage = new Node("Medal").Sized(900, 680).Holding(
            Kit.Rays(1200).Colored(Palette.Butter).At(0, -70),
            Kit.Twinkles(900, 700),
            Kit.Confetti(),
            medal.At(0, -70).Swaying(degrees: 3),
            Kit.Heading(headlineKey, size: 110, width: 900).Top(40).Pulsing(1.05f));
        var close = Kit.Button("H.great", Tone.Go, 440, 140).Shining().Named("HideBtn");
        var dialog = Kit.BareDialog(popup, Kit.Column(spacing: 34, [stage, .. details, close]).At(0, 70));

        // With no frame to stand on, it needs a darker screen behind it.
        popup.Overlay!.Node.Require<Block>().Alpha = 0.96f;
        return dialog;
    }
}
