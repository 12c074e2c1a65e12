/*
 * Builds the decoration screen: a tray with a tab for each category above a scrolling list of
 * cards, and the dialogs for buying and for a pet's certificate. Screen makes the shared parts
 * first and passes them on: every tab drives the one list, and the list opens both dialogs. Cards
 * are built from a template as the list needs them, and ItemDecor then fills them in.
 */
namespace Brimlow;

static class DecorLayout
{
    const float CardWidth = 264, CardHeight = 430, ButtonWidth = 224, ButtonHeight = 110;

    /// <summary>The screen, with the two dialogs that only it opens.</summary>
    public static Node Screen()
    {
        // The order matters: the purchase dialog needs both the coin bar, to show what was spent,
        // and the certificate, to open it for a new pet.
        var coinBar = Kit.CoinBar().SlidingIn(y: 220);
        var cert = CertLayout.Dialog();
        var confirm = ConfirmBuy(coinBar, cert.Require<CertPopup>());
        // The list must end up inside a scroll view, as it is below, because its controller looks
        // for one above its node at each fill and does not allow for none.
        var list = new Node("Items").With(new Row { Spacing = 20, Padding = new(36, 0), FitsContent = true }).Add(
            new ListItemDecorController
            {
                ItemDecorTemplate = new Template(nameof(ItemDecor), Card),
                ConfirmBuyPopup = confirm.Require<ConfirmBuyPopup>(),
                CertPopup = cert.Require<CertPopup>(),
            });

        // The tray reaches below the screen, so that its entry can overshoot.
        var tray = Kit.Panel("UI/tray", 1280, 860).Pivoted(0.5f, 1).Bottom(700).SlidingIn(y: -760).Holding(
            Kit.Hem().Top(580),
            Kit.Row(spacing: 12, [.. Enum.GetValues<TypeItemDecor>().Select(type => Tab(type, list))]).Top(28),
            Kit.Scroll(list.Node, 1080, CardHeight + 50).Top(335));
        var close = Kit.RoundButton("Icons/back").Named("CloseBtn").TopLeft(100, 100).SlidingIn(y: 220);
        // The room's lift takes its duration from the tray's animation, so the tray needs both an
        // intro and an outtro.
        var panel = new DecorPanel
        {
            ButtonX = close,
            MoveY = 380,
            AnimPanel = tray.Node.Require<UIAnim>(),
            Sparkles = Sparkles(),
            EquipSound = Kit.Sound("plop"),
        };

        // There is no backdrop, so that home's room stays in view behind the tray.
        return Kit.Screen(panel, backdrop: null, Kit.Blocker(), panel.Sparkles.At(0, 280), tray, close, coinBar, confirm, cert);
    }

    static Node Tab(TypeItemDecor type, ListItemDecorController list)
    {
        var active = Kit.Panel("UI/tab-on", 192, 130).Hidden().FadingIn(seconds: 0.15f);
        // The picture is found by the enum member's name, so a new or renamed category needs a
        // picture to match.
        var icon = Kit.Icon($"Icons/Room/Tabs/{type}", 98).At(0, 7);
        var button = Kit.Pressable(Kit.Panel("UI/tab-off", 192, 130).Holding(active, icon));
        // A selected tab is made not interactable, and white keeps it from being tinted as a
        // disabled button.
        button.OffTint = Color.White;
        return button.Node.Named($"{type}Tab")
            .With(new ButtonTypeDecor { Type = type, Controller = list, Button = button, Active = active });
    }

    /// <summary>
    /// Makes one blank card for the pool. The ItemDecor must sit on the root node, where the list
    /// looks for it, and a card may serve many items, so nothing here depends on a particular one.
    /// </summary>
    static Node Card()
    {
        var showcase = Showcase(size: 226);
        var name = Kit.Value(size: 34, width: CardWidth - 36).Named("Name");
        var (ownerText, equipText) = (Caption().Outlined(), Caption());
        var price = Kit.Value(size: 44).Outlined().Growing(120);
        // The tag is a node of its own inside the buy button, so that it can be hidden while the
        // button stays.
        var priceTag = Kit.Row(spacing: 8, Kit.Icon("UI/coin", 60), price);
        var buy = Kit.Button(Tone.Gold, ButtonWidth, ButtonHeight, priceTag).Named("BuyBtn");
        var owner = Kit.Button(Tone.Go, ButtonWidth, ButtonHeight, ownerText).Named("UseBtn");
        var inUse = Kit.Pill("UI/button-plain", ButtonWidth, ButtonHeight).Named("InUse").Holding(equipText.At(0, 5));
        // Only a picture of a button, with no click of its own: the video is started by
        // ClickFrame, which is wired to the whole card.
        var video = Kit.Pill("UI/button-video", ButtonWidth, ButtonHeight).Named("Video").Holding(
            Kit.Row(spacing: 8, Kit.Icon("Icons/play", 50), Kit.Heading("D.video", size: 34).Growing(120)).At(0, 5));
        // The area to press is 110 wide around an icon of 72, which makes the small pencil easier
        // to hit.
        var rename = Kit.Pressable(new Node("Reach").Sized(110, 110).Holding(Kit.Icon("Icons/pencil", 72))).Named("RenameBtn");
        var selected = Kit.Image("UI/select").Stretch(-8, -8, -8, -4)
            .Holding(Kit.Icon("UI/check", 72).TopRight(22, 20).Sprouting());
        // The four controls share one place and ItemDecor chooses among them by state. An item in
        // use shows both owner and inUse, so inUse has to come after the button that it covers.
        var frame = Kit.Pressable(Kit.Card(CardWidth, CardHeight).Holding(
            name.Top(48),
            showcase.Top(188),
            buy.Bottom(76), owner.Bottom(76), inUse.Bottom(76), video.Bottom(76),
            selected,
            rename.TopRight(46, 104)));

        return frame.Node.With(new ItemDecor
        {
            Showcase = showcase,
            ButtonFrame = frame,
            ButtonOwner = owner,
            ButtonBuy = buy,
            ButtonChangeName = rename,
            ButtonEquip = inUse.Node,
            EquipFrame = selected.Node,
            IconAds = video.Node,
            PriceTag = priceTag,
            TextPrice = price,
            TextOwner = ownerText,
            TextEquip = equipText,
            TextName = name,
        });

        static Label Caption() => Kit.Value(size: 38).Growing(ButtonWidth - 50);
    }

    /// <summary>
    /// Uses the caller's coin bar and certificate instead of making its own, so that a purchase
    /// changes the bar seen on the screen.
    /// </summary>
    static Node ConfirmBuy(CoinBarCtrl coinBar, CertPopup cert)
    {
        var showcase = Showcase(size: 400);
        var question = Kit.Value(size: 50, width: 700, lines: 2).Named("Question");
        var price = Kit.Value(size: 58).Outlined().Growing(220);
        var buy = Kit.Button(Tone.Go, width: 440, height: 140, Kit.Icon("UI/coin", 84), price).Named("BuyBtn").Shining();
        var popup = new ConfirmBuyPopup
        {
            Showcase = showcase,
            TextQuestion = question,
            TextPrice = price,
            ButtonBuy = buy,
            CoinBar = coinBar,
            CertPopup = cert,
            PurchaseSound = Kit.Sound("purchase"),
        };

        return Kit.Dialog(popup, "D.shop", height: 1020, body:
        [
            Kit.Well(700, 470).Top(345).With(new Mask { CornerRadius = 40 })
                .Holding(Kit.Rays(), showcase, Kit.Twinkles(640, 420)),
            question.Top(675),
            buy.Bottom(170),
        ]);
    }

    /// <summary>A square that the tallest hat and the widest picture just fit into.</summary>
    static ItemShowcase Showcase(float size)
    {
        // The divisors tie each skeleton's scale to the square: at 400 Vude is scaled by about
        // 0.43 and a pet by 1, at 226 by about 0.24 and 0.57. All three views are built at once,
        // and Display shows the puppet that suits the category.
        var vude = Kit.Puppet("Vude", "idle").Scaled(size / 930).Bottom(size * 0.02f);
        var pet = Kit.Puppet("Pets").Scaled(size / 400).Bottom(size * 0.08f);
        var picture = Kit.Icon(null, size * 0.94f);
        return new Node("Showcase").Sized(size, size).Holding(picture, vude, pet)
            .Add(new ItemShowcase { SkeletonCharacter = vude, SkeletonPet = pet, Image = picture });
    }

    /// <summary>
    /// Stays still when the screen opens; DecorPanel plays the burst when an item is equipped.
    /// </summary>
    static Particles Sparkles() => new Node("Sparkles").Sized(900, 900).Add(new Particles
    {
        Pictures = [Kit.Sprite("UI/sparkle")],
        Colors = [Color.White, Palette.Butter],
        Burst = 26,
        Lifetime = (0.5f, 1),
        Speed = (40, 200),
        Scale = (0.7f, 1.6f),
        Spin = (-90, 90),
        PlayOnEnable = false,
    });
}
