/*
 * Builds the node trees of the shared dialogs in code. Each method makes the widgets first,
 * because the same objects go both to the component that drives the dialog and into the body that
 * places them. Text is mostly given as localization keys. The popup components wire most of the
 * buttons themselves once they are created.
 */
namespace Brimlow;

/// <summary>The layouts of the dialogs that any screen may open.</summary>
static class CommonDialogs
{
    public static Node Ask()
    {
        var question = Kit.Text("Ask.quit", size: 50, width: 680, lines: 3);
        // The two buttons sit 360 apart and are 330 wide, which leaves 30 between them.
        var no = Kit.Button("Ask.no", Tone.Go, width: 330).Named("NoBtn");
        var ok = Kit.Button("Ask.yes", Tone.Lead, width: 330).Named("OkBtn");

        // AskPopup forwards NoBtn to HideBtn without a null check, so the dialog built here has to
        // contain a "HideBtn".
        return Kit.Dialog(new AskPopup { Title = question, OkBtn = ok, NoBtn = no }, "Ask.title", height: 960, body:
        [
            Portrait("hungry1").Top(310),
            question.Top(610),
            no.Bottom(160, x: -180),
            ok.Bottom(160, x: 180),
        ]);
    }

    public static Node RateUs()
    {
        // ToList matters: a lazy query would build new stars on each enumeration, and the popup
        // would then light others than those in the row.
        var stars = Enumerable.Range(0, 5).Select(_ => Kit.Image("UI/star").Node.Add(new GrayscaleImage())).ToList();
        var hand = Kit.Hand();
        var no = Kit.Button("Rate.later", Tone.Plain, width: 330).Named("NoBtn");
        var rate = Kit.Button("Rate.rate", Tone.Go, width: 330).Named("RateUsBtn");
        var url = StoreSettings.Current.Url;
        var popup = new RateUsPopup { Stars = stars, Hand = hand, NoBtn = no, RateUsBtn = rate, Url = url };

        // Each star is wrapped in a pressable because RateUsPopup looks upwards from it for the
        // Button to listen to.
        return Kit.Dialog(popup, "Rate.title", height: 1080, body:
        [
            Portrait("selfie1").Top(310),
            Kit.Text("Rate.ask", size: 46, width: 680, lines: 2).Top(590),
            Kit.Row(spacing: 10, [.. stars.Select((star, i) => Kit.Pressable(star).Named($"Star{i + 1}"))]).Top(740),
            no.Bottom(160, x: -180),
            rate.Bottom(160, x: 180),
            hand.Top(750, x: 290),
        ]);
    }

    /// <summary>The dialog that says the progress cannot be saved, under what opens it once that is so.</summary>
    public static Node SaveRefused()
    {
        var advice = Kit.Text("Save.diskError", size: 42, width: 700, lines: 3).Named("Advice");
        // The popup swaps this text's key for the cause at hand, so the key given above is only
        // the initial one.
        var popup = new SaveRefusedPopup { Advice = advice.Node.Require<TextLocalized>() };
        var ok = Kit.Button("OK", Tone.Go).Named("OkBtn");
        ok.Clicked += () => popup.HidePopup();
        var dialog = Kit.Dialog(popup, "Save.title", height: 1120, body:
        [
            Portrait("sourface").Top(310),
            advice.Top(630),
            Kit.Value(size: 38, width: 700, lines: 2, text: App.DataFolder).Colored(Palette.Latte).Named("Folder").Top(810),
            ok.Bottom(160),
        ]);

        // The notice sits on a parent node, which stays active when the popup hides its own.
        return new Node(nameof(SaveNotice)).Stretch().Holding(dialog).With(new SaveNotice { Popup = popup });
    }

    /// <summary>
    /// Starts hidden until NotifyCtrl.Show. The Group is required there for the fade.
    /// </summary>
    public static Node Toast()
    {
        var message = Kit.Value(size: 42).Colored(Palette.Cream).Growing(880, 200);

        return Kit.Image("UI/toast").Node.Named(nameof(NotifyCtrl)).At(0, -420).Hidden().Holding(message).With(
            new Row { FitsContent = true, Padding = new(50, 34) },
            new Group(),
            new NotifyCtrl { Message = message, TimeMove = 1.8f, Ease = Ease.OutExpo, ToPos = new(0, 90) });
    }

    /// <summary>
    /// The puppet hangs 95 below the well's bottom edge, where the mask cuts it off.
    /// </summary>
    public static Image Portrait(string animation) =>
        Kit.Well(700, 400).With(new Mask { CornerRadius = 40 })
            .Holding(Kit.Rays(), Kit.Twinkles(640, 340), Kit.Puppet("Vude", animation).Scaled(0.52f).Bottom(-95));
}
