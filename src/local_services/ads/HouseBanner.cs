namespace Brimlow.LocalServices;

/// <summary>A house ad that sits beside the game: the banner, the collapsible banner or the medium rectangle.</summary>
class HouseBanner : HouseAd, IBannerAd
{
    /// <summary>Keeps the rectangle clear of the coin counter, which a player about to buy wants to see.</summary>
    const float RectangleMargin = 196;

    readonly BannerPlacement _placement;
    Node? _view;
    bool _isWanted;

    public HouseBanner(Inventory inventory, BannerPlacement placement)
        : base(inventory, placement.Size == AdSize.FullWidth ? AdFormat.Banner : AdFormat.Rectangle)
    {
        (_placement, _isWanted) = (placement, placement.DisplayOnLoad);
        Loaded += Appear;
    }

    public virtual Vector2 Size =>
        Format == AdFormat.Rectangle ? BannerLayout.RectangleSize : new(App.Screen.Size.X, Kit.BannerHeight);

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        if (extras.ContainsKey("collapsible")) Format = AdFormat.Collapsible;
        Load();
    }

    public override void Show()
    {
        _isWanted = true;
        Appear();
    }

    public void Hide()
    {
        if (_view is not null) TopLayer.Remove(_view);
        (_view, _isWanted) = (null, false);
    }

    public override void Destroy()
    {
        base.Destroy();
        Hide();
    }

    protected virtual Node BuildView()
    {
        var frame = new Node($"{Format}Ad") { Size = Size };
        if (Format == AdFormat.Rectangle)
            return Place(TipView(frame, BannerLayout.Rectangle), _placement.Position, RectangleMargin);

        Place(TipView(frame, BannerLayout.Strip), _placement.Position, margin: 0);

        // It unfolds only as it appears, not at every reload, or the player would have no peace.
        if (Format != AdFormat.Collapsible) return frame;
        return frame.Holding(BannerLayout.Flap(Inventory.Next(Format, Tip.All), _placement.Position == AdPosition.Bottom));
    }

    protected Node Place(Node view, AdPosition position, float margin)
    {
        var anchor = position switch
        {
            AdPosition.Top => new Vector2(0.5f, 1),
            AdPosition.Bottom => new(0.5f, 0),
            AdPosition.TopLeft => new(0, 1),
            AdPosition.TopRight => new(1, 1),
            AdPosition.BottomLeft => new(0, 0),
            AdPosition.BottomRight => new(1, 0),
            _ => new(0.5f),
        };
        var offset = _placement.Corner * new Vector2(1, -1) ?? (Vector2.One - 2 * anchor) * margin;
        return view.Pivoted(anchor.X, anchor.Y).Anchored(anchor, offset);
    }

    void Appear()
    {
        if (!_isWanted || !IsReady || _view is not null) return;
        _view = TopLayer.Current.Add(BuildView());
        RaisePaid();
    }
}
