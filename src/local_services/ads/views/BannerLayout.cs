/*
 * Builds the node trees for the ads shown beside the game. HouseAd's tip view calls Strip and
 * Rectangle again for each new tip, so their text goes through Copy, which fades it in; Flap,
 * Native and AudioIcon are built once for each appearance. Offsets run to the centre of a piece,
 * from the side or corner that the method names.
 */
namespace Brimlow.LocalServices;

/// <summary>The layouts of the ads that share the screen with the game.</summary>
static class BannerLayout
{
    const float FlapHeight = 330;

    public static Vector2 RectangleSize => new(860, 400);
    public static Vector2 NativeSize => new(620, 300);

    public static Node Strip(Tip tip) => new Node("Strip").With(new Block { Color = tip.Wash, IsTarget = true }).Holding(
        new Node("Edge").Sized(App.Screen.Size.X, 6).Top(3).With(new Block { Color = Palette.Cocoa }),
        Copy(
            Kit.Icon(tip.Icon, 92).Left(80, -3).Swaying(5),
            Kit.Text(tip.TextKey, size: 34, width: 780, lines: 2).Aligned(Align.Left).Left(535, -3)),
        Mark().Right(80, -3));

    /// <summary>
    /// The picture window ends at 400 from the left (215 + 370 / 2) and the title starts at 420
    /// (860 - 235 - 410 / 2), which leaves 20 between them.
    /// </summary>
    public static Node Rectangle(Tip tip) => new Node("Rectangle").Holding(
        Card(RectangleSize).Holding(
            Window(tip, 370, 332).Left(215, 5).Holding(Kit.Icon(tip.Picture, 300).Sized(330, 270).At(0, -14).Bobbing(10)),
            Copy(
                Title(tip, size: 46, width: 410).TopRight(235, 90),
                Kit.Text(tip.TextKey, size: 34, width: 400, lines: 4).TopRight(235, 230)),
            Mark().TopLeft(102, 68)));

    /// <summary>Hangs from the edge of a strip that faces the game.</summary>
    public static Node Flap(Tip tip, bool opensUpwards)
    {
        var (width, side) = (App.Screen.Size.X, opensUpwards ? 1 : -1);
        // The card is 60 taller than the sheet and moved 30 towards the strip, so its far edge
        // meets the sheet's edge, and the mask cuts off the surplus 60 at the strip.
        var sheet = new Node("Sheet").Sized(width, FlapHeight).Holding(
            Card(new(width - 40, FlapHeight + 60)).At(0, -30 * side),
            Window(tip, 380, 270).Left(242, -14 * side).Holding(Kit.Icon(tip.Picture, 240).Sized(330, 240).Swaying(3)),
            Title(tip, size: 50, width: 480).Right(365, 60),
            Kit.Text(tip.TextKey, size: 36, width: 520, lines: 3).Right(345, -56),
            Kit.CloseButton().Named("FoldBtn").Scaled(0.7f).TopRight(80, 58));

        // Half the sum of both heights puts the flap's edge on the strip's edge. Folded, the sheet
        // sits a whole FlapHeight towards the strip, at -330 when it opens upwards, where the
        // mask, as tall as the sheet, hides it.
        return new Node("Flap").Sized(width, FlapHeight).At(0, side * (FlapHeight + Kit.BannerHeight) / 2)
            .With(new Mask(), new Flap { Sheet = sheet, FoldedY = -side * FlapHeight }).Holding(sheet);
    }

    /// <summary>The style's colours are softened to suit the game's.</summary>
    public static Node Native(Tip tip, NativeStyle? style)
    {
        var action = Kit.Pill("UI/button-plain", 300, 110).Holding(Kit.Heading("Ad.more", size: 40, width: 240).At(0, 6));
        var card = Card(NativeSize);
        if (style is not null)
        {
            // A channel of 0 becomes 0.88 here and 0.55 on the button, while the text colour is
            // used as it is.
            card.Color = Color.Lerp(style.Background, Color.White, 0.88f);
            action.Color = Color.Lerp(style.CallToAction.Background, Color.White, 0.55f);
            action.Node.Find<Label>()!.Color = style.CallToAction.Text;
        }

        // HouseNativeAd looks up a Button in this tree and opens the poster from it, so the
        // pressable pill has to stay.
        return card.Node.Holding(
            Kit.Icon(tip.Icon, 170).Left(125, 36).Swaying(),
            Mark().BottomLeft(125, 68),
            Kit.Text(tip.TitleKey, size: 42, width: 350, lines: 2).TopRight(210, 84),
            Kit.Pressable(action).Named("MoreBtn").BottomRight(210, 92));
    }

    /// <summary>
    /// Laid out for a size of 120 and scaled as a whole, so 60 gives a factor of 0.5. The glow, 230
    /// wide, reaches beyond that size.
    /// </summary>
    public static Node AudioIcon(float size) => new Node("AudioIcon").Scaled(size / 120).Holding(
        Kit.Image("UI/glow").Sized(230, 230).Pulsing(1.2f, seconds: 0.3f),
        Kit.Image("UI/round-lilac").Sprouting().Holding(Kit.Icon("Icons/music", 80).At(0, 8).Swaying(12, seconds: 0.3f)),
        Kit.Twinkles(170, 170),
        Mark().At(0, -78));

    /// <summary>What says that this is an ad.</summary>
    public static Node Mark() => Kit.Pill("UI/capsule", 116, 52).Colored(Palette.Cocoa.Faded(0.7f)).Named("AdMark").Node
        .Holding(Kit.Text("Ad.mark", size: 32, width: 96).Colored(Color.White));

    public static Label Title(Tip tip, float size, float width) =>
        Kit.Text(tip.TitleKey, size, width).Colored(Color.Lerp(Palette.Strawberry, Palette.Cocoa, 0.2f));

    /// <summary>What a tip says, which fades in late, once its paper has covered the tip before it.</summary>
    static Node Copy(params ReadOnlySpan<IElement> pieces) => new Node("Copy").Stretch().Holding(pieces)
        .With(new Group(), new AlphaTweenAnim { Duration = 2.5f * TipCarousel.FadeSeconds, Ease = Ease.InCubic, LoopCount = 1 });

    /// <summary>A patch of the tip's colour with a sunburst in it.</summary>
    static Node Window(Tip tip, float width, float height) => new Node("Window").Sized(width, height)
        .With(new Mask { CornerRadius = 28 })
        .Holding(new Node("Wash").Stretch().With(new Block { Color = Color.Lerp(tip.Color, Color.White, 0.4f) }))
        .Holding(Kit.Rays(width * 1.5f), Kit.Twinkles(width, height));

    static Image Card(Vector2 size)
    {
        var card = Kit.Card(size.X, size.Y);
        card.IsTarget = true;
        return card;
    }
}
