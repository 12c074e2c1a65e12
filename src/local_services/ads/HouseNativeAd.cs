/*
 * Shows a corner card that opens its tip as a full-screen poster. Loading, showing and hiding come
 * from HouseBanner; Render sets the style and corner that BuildView reads, and Open hands the
 * poster to TopLayer until its close button gives the screen back.
 */
namespace Brimlow.LocalServices;

/// <summary>A small card in a corner, tinted as its style asks. Its button opens the tip as a poster.</summary>
sealed class HouseNativeAd : HouseBanner, INativeOverlayAd
{
    NativeStyle? _style;
    AdPosition _position = AdPosition.TopRight;

    public HouseNativeAd(Inventory inventory, string unitId)
        : base(inventory, new(unitId, AdSize.MediumRectangle, AdPosition.TopRight) { DisplayOnLoad = false })
    {
        // The base constructor chose Rectangle; Format decides the supply and the round of tips.
        Format = AdFormat.Native;
        Paid += _ => ImpressionRecorded?.Invoke();
    }

    public event Action? ImpressionRecorded;
    public event Action? ContentOpened;
    public event Action? ContentClosed;

    public override Vector2 Size => BannerLayout.NativeSize;

    public void Render(NativeStyle style, AdPosition position)
    {
        (_style, _position) = (style, position);
        // The base adds no view while one exists, so the old card goes first. Hide also clears the
        // wish to be shown, which Show sets again.
        Hide();
        Show();
    }

    protected override Node BuildView()
    {
        var tip = Inventory.Next(Format, Tip.All);
        var view = BannerLayout.Native(tip, _style).Named("NativeAd");
        view.Find<Button>()!.Clicked += () => Open(tip);
        return Place(view, _position, margin: 20);
    }

    void Open(Tip tip)
    {
        var close = FullScreenLayout.CloseButton();
        var poster = new Node("NativeContent").Holding(FullScreenLayout.Poster(tip), close);
        close.Clicked += () => TopLayer.Current.GiveBack(poster, () => ContentClosed?.Invoke());
        RaiseClicked();
        TopLayer.Current.TakeOver(poster);
        ContentOpened?.Invoke();
    }
}
