namespace Brimlow;

/// <summary>The layout of the lobby: Vude on air at an empty table, where the request arrives.</summary>
static class PreCookingLayout
{
    const float RequestTop = 1385;

    public static Node Screen()
    {
        var make = Kit.Button("Make.start", Tone.Lead, width: 560, height: 170, icon: "Icons/jelly")
            .Shining().GreyWhenOff().Named("MakeBtn");
        var panel = new PreCookingPanel
        {
            BotAvatarts = AudienceLayout.Avatars,
            BotNameData = AudienceLayout.Names,
            CountToPlaySubGameplay = 2,
            ViewerRequest = RequestLayout.Banner(),
            VirtualComment = AudienceLayout.Chat(),
            ChatMain = AudienceLayout.OwnBubble,
            MakeJellyBtn = make,
            PhoneCtrl = AudienceLayout.Phone(),
            SoundMessage = Kit.Sound("message"),
            SoundBMG = App.Resources.Load<Sound>("Sounds/Music/stream"),
            TimeShowMessage = 0.2f,
            TimeToComment = 2,
        };

        // It opens on the room as home left it; then Vude comes closer and the close-up of the table covers the table.
        var streamer = StreamStage.Streamer();
        var stage = StreamStage.Around(streamer);
        var (table, inFront) = (RoomLayout.Table().Node, streamer.Approaching(from: 1).Node.SiblingIndex + 1);
        foreach (var piece in stage.Children.Skip(inFront)) piece.SlidingIn(y: -60);
        stage.Holding(table);
        table.SiblingIndex = inFront;

        return Kit.Screen(panel, backdrop: null,
            stage,
            panel.VirtualComment,
            new Node("Ringing").Top(RequestTop).Scaled(1.8f).Holding(panel.PhoneCtrl),
            panel.ViewerRequest.Top(RequestTop),
            make.Bottom(250).SlidingIn(y: -400),
            Kit.CoinBar().SlidingIn(y: 220),
            MakeLayout.AudioAd().TopRight(100, 420));
    }
}
