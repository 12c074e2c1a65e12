/*
 * Builds the screen of the finished dish and the stream that follows it. Completed leaves an empty
 * place into which CompletedPanel moves the dish. Stream makes the streamer, chat, notices and
 * three dish places, then passes them to GamePlayLivePanel, which fills the places and runs the
 * show. The coin bar is shared by the panel and the gift popup, so both work with the same
 * counter.
 */
namespace Brimlow;

/// <summary>The layouts of the finished dish and of its stream.</summary>
static class StreamLayout
{
    public static Node Completed()
    {
        var place = new Node("Place").Top(900);
        // The dish settles within the first half second of this delay, which leaves about 1.7
        // seconds to look at it before the stream opens.
        var panel = new CompletedPanel { ItemAttachment = place, CompleteSound = Kit.Sound("complete"), Delay = 2.2f };

        return Kit.Screen(panel, "Backgrounds/celebration",
            Kit.Rays(1500).Top(900),
            Kit.Confetti().Sized(800, 40).Top(1000),
            Kit.Image("Live/cake-stand").Scaled(1.15f).Top(1150).Sprouting(),
            place,
            Kit.Twinkles(950, 900).Top(880),
            Kit.Ribbon(Kit.Heading("Completed.title", size: 72), width: 820).Scaled(1.15f).Top(350).Sprouting(delay: 0.25f))
        .FadingIn();
    }

    public static Node Stream()
    {
        var field = Kit.Field(width: 620, maxLength: 60, "Live.say").Named("ChatField");
        var selfie = Kit.TileButton("Icons/phone", "Live.selfie", size: 136).Named("SelfieBtn");
        var shutter = Kit.TileButton("Live/camera", "Live.photo", size: 136).Named("PhotoBtn");
        // Field and buttons share one parent so that HideOnScreenshot can clear them all from the
        // picture by hiding a single node.
        var controls = new Node("Controls").Stretch().Holding(
            field.BottomLeft(340, 222).SlidingIn(y: -200),
            selfie.BottomRight(300, 240).SlidingIn(y: -200),
            shutter.BottomRight(115, 240).SlidingIn(y: -200));

        // The panel serves one copy per place and keeps this order in MukbangItems. FeedingHint
        // searches its dishes from the end, so the copy on Place3 would be pointed at first.
        // Adding a place adds a copy that has to be eaten before the stream can end.
        Node[] places = [Place(1).Top(1255, x: -340), Place(2).Top(1255, x: 340), Place(3).Top(1400)];
        var (streamer, chat, coins) = (StreamStage.Streamer(selfie), AudienceLayout.Chat(), Kit.CoinBar());
        var (thanks, phone, gift) = (RequestLayout.Banner("Request.done"), AudienceLayout.Phone(), Gift(coins));
        // GamePlayLivePanel switches its IsTarget off when the stream starts and on after the last
        // bite. It is placed last on the screen, over everything it has to block.
        var overlay = Kit.Blocker();
        phone.With(new TransformTweenAnim { Type = TweenType.Scale, ToValue = Vector3.One, Duration = 0.15f, LoopCount = 1 });
        coins.Node.IsOffCamera = true;

        var panel = new GamePlayLivePanel
        {
            Character = streamer,
            CoinBarCtrl = coins,
            VirtualCommentCtrl = chat,
            InputField = field,
            ChatFrame = AudienceLayout.OwnBubble,
            ViewerRequest = thanks,
            Phone = phone,
            GiftPopup = gift,
            BotIcons = AudienceLayout.Avatars,
            Attachments = places,
            JellyMukbangTemplate = DishLayout.Jelly,
            GelatoMukbangTemplate = DishLayout.Gelato,
            HideOnScreenshot = [controls],
            Overlay = overlay,
            Bgm = App.Resources.Load<Sound>("Sounds/Music/stream"),
            RingSound = Kit.Sound("ring"),
            DelayToNext = 2.6f,
        };

        // A function, not the list itself: ShowPanel replaces the list, and a list taken here
        // would stay empty.
        var hint = StreamStage.Hint("Live.hint", streamer, () => panel.MukbangItems, Kit.Image("Items/Tools/spoon").At(0, 20));
        return Kit.Screen(panel, backdrop: null,
            StreamStage.Around(streamer),
            chat,
            controls,
            new Node("Table").Stretch().Holding(places),
            new Node("Notices") { IsOffCamera = true }.Stretch().Holding(hint, thanks.Top(330), phone.TopRight(100, 640), gift),
            coins,
            PhotoLayout.Camera(shutter, controls),
            overlay);
    }

    static Node Place(int number) => new($"Place{number}");

    // A card in the corner with no overlay, so that a spoonful on its way is never interrupted.
    static GiftPopup Gift(CoinBarCtrl coins)
    {
        var (avatar, amount) = (Kit.Icon(null, 96), Kit.Value(size: 54).Growing(120).Named("Amount"));
        // Bar gives back the moving fill, which TimeProcessCtrl drives. Its parent is the whole
        // bar, so that is what gets placed on the card.
        var (box, countdown) = (Kit.Icon("Live/gift-closed", 200), Kit.Bar(width: 390, Tone.Gold, height: 36));
        var claim = Kit.VideoButton("Claim", width: 390, height: 112).Named("ClaimBtn");

        var card = Kit.Card(450, 390).Named("Popup").TopRight(245, 360).PoppingIn().Holding(
            box.TopLeft(112, 105).Swaying(degrees: 6, seconds: 0.4f),
            Kit.Text("Gift.title", size: 38, width: 210).TopLeft(315, 64),
            Kit.Row(spacing: 8, Kit.Icon("UI/coin", 62), amount).TopLeft(315, 140),
            avatar.TopLeft(6, 18),
            countdown.Node.Parent!.Top(216),
            claim.Top(302));

        // The popup component sits on the stretched, hidden outer node, while the countdown sits
        // on the card within it. The closed picture is read back from the box icon, so it is named
        // in one place only.
        return new Node(nameof(GiftPopup)).Stretch().Hidden().Holding(card).Add(new GiftPopup
        {
            ClaimBtn = claim,
            CoinTxt = amount,
            Avt = avatar,
            Box = box,
            BoxPictures = (box.Picture!, Kit.Sprite("Live/gift-open")),
            ProcessCtrl = card.Node.Add(new TimeProcessCtrl { Fill = countdown }),
            CoinBarCtrl = coins,
            ClaimSound = Kit.Sound("gift"),
        });
    }
}
