namespace Brimlow;

public static partial class Kit
{
    /// <summary>The height left between the medium-rectangle ad and the banner, and how far a dialog drops into it.</summary>
    const float RoomUnderMrec = 1200, DropUnderMrec = 270;

    /// <summary>A framed dialog with a title ribbon. Keep the body 60 units from the sides, 110 from top and bottom.</summary>
    /// <param name="titleKey">Null leaves the ribbon off.</param>
    /// <param name="dismissable">Whether it has a close button, and a click beside it closes it.</param>
    public static Node Dialog(
        Popup popup, string? titleKey, float height, ReadOnlySpan<IElement> body, float width = 860, bool dismissable = true)
    {
        var frame = Panel("UI/dialog", width, height).Holding(body);
        if (titleKey is not null) frame.Holding(Ribbon(Heading(titleKey, size: 58), width - 200).Top(10));
        if (dismissable) frame.Holding(CloseButton().Named("HideBtn").TopRight(34, 38));
        return BareDialog(popup, frame, dismissable);
    }

    /// <summary>A dialog around any body. It opens alike by <see cref="Popup.ShowPopup"/> and by activation.</summary>
    public static Node BareDialog(Popup popup, IElement body, bool dismissable = true)
    {
        var overlay = new Node("Overlay").Stretch().Add(new Block { Color = Palette.Dusk, IsTarget = true, StillsBehind = true })
            .FadingIn();
        if (dismissable) overlay.With(new Button());

        // A click on the body must not fall through to the overlay.
        body.Named("Popup").PoppingIn().With(new Block { Color = Color.Clear, IsTarget = true });
        popup.PopupSound ??= Sound("popup");
        var dialog = new Node(popup.GetType().Name).Stretch().Hidden().With(popup).Holding(overlay, body);
        if (popup is not MrecPopup) return dialog;

        // The whole dialog steps aside, since the body's own scale belongs to its entry; the overlay is large enough to follow.
        var scale = Math.Min(1, RoomUnderMrec / (body.Node.Height + 90));
        overlay.Stretch(-1000, -1500, -1000, -1500);
        return dialog.With(new ContentByMREC { MrecPos = new(0, -DropUnderMrec), MrecScale = new(scale) });
    }

    public static Image Ribbon(Label title, float width = 700) =>
        Pill("UI/ribbon", width, 150).Holding(title.Sized(width - 190, 90).At(0, 14));
}
