namespace Brimlow;

public static class RequestLayout
{
    /// <summary>A card 840 by 300 that starts out hidden, and pops in whenever it is shown.</summary>
    /// <param name="messageKey">What the viewer says.</param>
    public static ViewerRequestNotify Banner(string messageKey = "Request.ask")
    {
        var view = View();
        return Kit.Card(840, 300).Named("RequestBanner").Hidden().PoppingIn().Holding(
            view.BotAvt.TopLeft(90, 80),
            view.BotName.Aligned(Align.Left).TopLeft(345, 80),
            Kit.Text(messageKey, size: 38, width: 490).Aligned(Align.Left).TopLeft(285, 162),
            Reward(view).Pivoted(0, 0.5f).TopLeft(36, 230),
            Kit.Well(260, 244).Right(158, 5).Holding(view.Icon.Scaled(0.35f).At(0, 6)))
            .Node.Add(new ViewerRequestNotify { View = view });
    }

    public static Node Popup()
    {
        var view = View();
        var ok = Kit.Button("OK", Tone.Go, width: 360).Named("OkBtn");
        view.BotName.Growing(380);
        var popup = new ViewerRequestPopup { View = view, OkBtn = ok };

        return Kit.BareDialog(popup, Kit.Image("Live/phone-frame").Scaled(1.15f).Holding(
            Kit.Row(spacing: 16, view.BotAvt, view.BotName).Top(205),
            Kit.Text("Request.ask", size: 40, width: 540).Top(345),
            Kit.Image("UI/glow").Scaled(1.4f).Top(600),
            view.Icon.Scaled(0.62f).Top(580).Bobbing(height: 10),
            Reward(view).Top(838),
            ok.Top(950),
            Kit.CloseButton().Named("HideBtn").TopRight(40, 80)));
    }

    static RequestView View() => new(
        DessertLayout.Jelly(),
        Kit.Value(size: 50).Growing(240).Named("Reward"),
        Kit.Icon(null, 104),
        Kit.Value(size: 46, width: 380).Named("BotName"));

    static Node Reward(RequestView view) => Kit.Row(spacing: 10, Kit.Icon("UI/coin", 68), view.RewardTxt);
}
