/*
 * Builds the node tree of the stream and hands its parts to SupermarketLivePanel, which works them
 * from then on. Screen makes the six places through Place in the order of TablePlaces. That order
 * matters, because the panel deals out the goods largest first, so the biggest lands on the first
 * place. The tools are held by the screen itself, beside the places and not inside them.
 */
namespace Brimlow;

/// <summary>The supermarket's stream: the shopping laid out on the table before Vude.</summary>
static class MarketStreamLayout
{
    /// <summary>On the screen. The far row fills first, since that is the one in the photo.</summary>
    static readonly (float X, float Y)[] TablePlaces =
        [(540, 1345), (200, 1330), (880, 1330), (540, 1630), (200, 1620), (880, 1620)];

    public static Node Screen()
    {
        var phone = Kit.Pressable(Kit.Image("Live/camera")).Named("PhoneBtn");
        var streamer = StreamStage.Streamer(selfieBtn: phone);
        var places = TablePlaces.Select(Place).ToList();
        // Localization fills this with colour tags, so HasTags has to be on.
        var title = Kit.Value(size: 42, width: 720).Named("Title");
        title.HasTags = true;
        // The panel writes its own figure here, the balance less the shopping, so loading the
        // saved one is turned off.
        var coins = Kit.CoinBar();
        coins.LoadCoinFromData = false;
        var flash = PhotoLayout.Flash();
        var coinPos = new Node("ShowCoinPos");
        var top = new Node("Top") { IsOffCamera = true }.Stretch().SlidingIn(y: 300).Holding(
            Kit.Pill("UI/pill", 810, 96).TopLeft(435, 232).Holding(title.At(0, 6)),
            phone.TopRight(120, 236),
            coins);
        var panel = new SupermarketLivePanel
        {
            ItemMukbangs = places,
            Character = streamer,
            PhoneBtn = phone,
            Flash = flash,
            Top = top.Require<UIAnim>(),
            LiveTxt = title,
            ShowCoinPos = coinPos,
            CoinBarCtrl = coins,
        };

        return Kit.Screen(panel, backdrop: null,
        [
            StreamStage.Around(streamer),
            .. places,
            StreamStage.Hint("Su.feed", streamer, () => places),
            top,
            .. places.Select(place => place.Tool),
            coinPos.Top(1200),
            flash.TopRight(120, 236),
        ]).FadingIn();
    }

    static SupermarketItemMukbang Place((float X, float Y) place, int i)
    {
        var icon = Kit.EmptyImage("Icon").With(new SpringCtrl());
        // The two sizes feed FitScale: a 400 by 400 picture is scaled by 0.8 to 320, and a 100 by
        // 100 one by 2 to 200.
        return new Node("Good").Sized(300, 300).TopLeft(place.X, place.Y).Hidden().Sprouting(delay: 0.03f * i).Holding(icon)
            .Add(new SupermarketItemMukbang
            {
                Icon = icon,
                Tool = Kit.EmptyImage("Tool").Hidden(),
                MinSize = new(200),
                MaxSize = new(320),
                DelayHideTool = 0.7f,
                TimeOpen = 0.3f,
            });
    }
}
