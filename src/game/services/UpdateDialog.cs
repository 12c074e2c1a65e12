using Pelmar;

namespace Brimlow;

/// <summary>The layout of the publisher's update popup, whose texts follow the system's language and not the game's.</summary>
static class UpdateDialog
{
    public static Node Build()
    {
        var title = Kit.Value(size: 54, width: 680, lines: 2, text: "A fresh new version of Brimlow is ready!").Named("Title");
        var (cancel, cancelText) = Button("CancelBtn", "Later", Tone.Plain, width: 330);
        var (update, updateText) = Button("UpdateBtn", "Update", Tone.Go, width: 330);
        var (onlyUpdate, onlyUpdateText) = Button("UpdateBtn", "Update", Tone.Go, width: 480);
        var popup = new PelmarPopupForceUpdate
        {
            GroupOkCancel = Kit.Row(spacing: 30, cancel, update),
            GroupOk = Kit.Row(spacing: 0, onlyUpdate.Shining()),
            TextTitle = title,
            TextUpdate = updateText,
            TextUpdate1 = onlyUpdateText,
            TextCancel = cancelText,
            StorePage = StoreSettings.Current.Url,
        };
        cancel.Clicked += popup.ButtonCancel;
        update.Clicked += popup.ButtonUpdate;
        onlyUpdate.Clicked += popup.ButtonUpdate;

        // It may open while the consent form or an ad has stopped game time, or as a stream takes its photo.
        var root = new Node(PelmarPopupForceUpdate.Template) { KeepsRealTime = true, IsOffCamera = true };
        return root.Stretch().With(popup).FadingIn().Holding(
            Kit.Blocker(Palette.Dusk),
            Kit.Panel("UI/dialog", 860, 940).Sprouting().Holding(
                CommonDialogs.Portrait("selfie1").Top(280),
                title.Top(590),
                popup.GroupOkCancel.Bottom(160),
                popup.GroupOk.Bottom(160)));
    }

    static (Button, Label) Button(string name, string text, Tone tone, float width)
    {
        var label = Kit.Value(size: 52, text: text).Growing(width - 72, 90);
        if (tone != Tone.Plain) label.Outlined();
        return (Kit.Button(tone, width, height: 130, label).Named(name), label);
    }
}
