/*
 * Builds the node tree of the item picker and gives its parts to a DecorItemSelectionLayout.
 * Picker makes the scroll row, the mark and the hand, then passes Slot as a function, so that the
 * layout can build a tile whenever it needs one. Scroll and Tile are also used by the shelf's
 * ingredient picker, so a change to their sizes shows there too.
 */
namespace Brimlow;

/// <summary>The layout of the item picker.</summary>
static class PickerLayout
{
    const float TileWidth = 216, TileHeight = 232;

    public static DecorItemSelectionLayout Picker(CoinBarCtrl coinBar)
    {
        var scroll = Scroll();
        // The mark is made by Tile, so it has the same size as the tiles that it marks.
        var mark = Tile("gold").Named("Mark").Hidden().Node.Add(new MarkObject { DisplayType = DisplayType.Lowest });
        var hand = Kit.Hand().At(20, -10).Scaled(0.7f).Hidden().Sprouting(delay: 1.2f);

        return new Node("Picker").Holding(scroll, mark, hand).Add(new DecorItemSelectionLayout
        {
            DecorItemTemplate = Slot,
            Holder = scroll.Content,
            MarkObj = mark,
            ScrollRect = scroll,
            CoinBar = coinBar,
            Hand = hand,
            RefuseSound = Kit.Sound("wrong"),
            UnlockSound = Kit.Sound("unlock"),
        });
    }

    /// <summary>An empty row for tiles, as wide as the screen.</summary>
    public static ScrollView Scroll() => Kit.Scroll(
        new Node("Slots").With(new Row { Spacing = 20, Padding = new(56, 0), FitsContent = true }), width: 1080, height: 330);

    public static Image Tile(string tone) => Kit.Panel($"UI/tile-{tone}", TileWidth, TileHeight);

    static DecorItemSlot Slot()
    {
        // DecorItemSlot.Init requires a ScaleByParent on the icon's node and throws the layout off
        // without one.
        var icon = Kit.EmptyImage("Icon").At(0, 8).With(new ScaleByParent { ByParentW = true });
        var level = Kit.Value(size: 32).Growing(196);
        // The lock and the level plate are children of the shade, so that showing or hiding
        // LockOverlay switches them together.
        var shade = Tile("off").Named("Lock").Colored(Color.White.Faded(0.5f))
            .Holding(Kit.Icon("UI/lock", 80).TopRight(44, 44), Kit.Nameplate(level).Bottom(14));
        var price = Kit.PriceTag();
        var video = Kit.Image("UI/video-badge").Named("Video").Bottom(8);
        var viewer = Kit.Icon(null, 92).Named("Requested").TopLeft(18, 10).Pulsing(1.14f)
            .Holding(Kit.Icon("UI/heart", 50).BottomRight(4, 12));
        // The price goes in by its parent, the box, because TurnPriceTxt shows and hides that
        // parent.
        var face = Tile("plain").Holding(icon, shade, price.Node.Parent!.Bottom(8), video, viewer);

        return Kit.Pressable(face).Node.Add(new DecorItemSlot
        {
            Face = face.Node,
            Icon = icon,
            AdsIcon = video,
            Highlight = viewer,
            PriceTxt = price,
            LevelRequire = level,
            LockOverlay = shade,
            DefaultOffset = 0.82f,
        });
    }
}
