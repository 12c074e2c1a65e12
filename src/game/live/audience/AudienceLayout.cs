/*
 * Builds the node trees for the chat, the viewer count and the phone, and hands each controller
 * the nodes it will drive. Chat passes ChatLine as a template, which VirtualCommentCtrl calls once
 * for each line it shows. The chat window's pivot and the line's anchor both use FirstLine, so
 * that a line enters where the scroll begins; the two must change together.
 */
namespace Brimlow;

/// <summary>The pieces through which the viewers are seen.</summary>
public static class AudienceLayout
{
    /// <summary>Where a new line begins, as a fraction of the chat's window.</summary>
    static readonly Vector2 FirstLine = new(0, 0.16f);

    public static List<Picture> Avatars => App.Resources.LoadAll<Picture>("Sprites/Avatars");
    public static TextArraySO Names => App.Resources.Load<TextArraySO>("SO/Audience/Names");

    /// <summary>The bubble of the player's own lines.</summary>
    public static Picture OwnBubble => Kit.Sprite("Live/chat-own");

    /// <summary>The chat, in its place under the live badge.</summary>
    public static VirtualCommentCtrl Chat() => ChatWindow().Add(new VirtualCommentCtrl
    {
        CommentTemplate = ChatLine,
        CommentDatas = App.Resources.LoadAll<TextArraySO>("SO/Audience/Comments").ToDictionary(lines => lines.Name),
        BotNameData = Names,
        BotAvatarts = Avatars,
        DelayComment = 1.6f,
        DelayEffect = 0.3f,
        EaseMove = Ease.OutCubic,
        MaxShow = 3,
        Spacing = 10,
        Sound = Kit.Sound("comment"),
    });

    public static VirtualViewerCtrl Viewers()
    {
        var count = Kit.Value(size: 42, width: 150).Colored(Color.White).Named("Count");
        return new Node("Viewers").Sized(260, 80)
            .Holding(Kit.Pill("UI/capsule", 260, 80).Colored(Palette.Dusk), Kit.Icon("Icons/eye", 64).Left(52), count.At(34, 0))
            .Add(new VirtualViewerCtrl { ViewerTxt = count, TimeChange = new(0.6f, 1.8f) });
    }

    /// <summary>A phone 160 square.</summary>
    public static PhoneCtrl Phone()
    {
        // Both pictures hang on one icon node, the one PhoneCtrl tilts, so they shake as one. The
        // ringing picture starts hidden because only one of the two is shown at a time.
        var (waiting, ringing) = (Kit.Image("Live/phone"), Kit.Image("Live/phone-ringing").Hidden());
        var icon = new Node("PhoneIcon").Holding(waiting, ringing);
        return new Node("Phone").Holding(icon)
            .Add(new PhoneCtrl { PhoneIcon = icon, NotiIcon = waiting, VibrantIcon = ringing, TimePerVibrant = 0.09f });
    }

    public static CommentCtrl ChatLine()
    {
        const float height = 76;
        var text = Kit.Value(size: 34).Growing(620);
        (text.HasTags, text.Wraps) = (true, false);
        // CommentCtrl writes names such as emoji_7, and cutting off the six characters of the
        // prefix leads to Emoji/7. A name shorter than the prefix would throw.
        text.Sprites = name => Kit.Sprite($"Emoji/{name[CommentCtrl.EmojiPrefix.Length..]}");
        var bubble = Kit.Image("Live/chat").With(new Row { FitsContent = true, Padding = new(26, 11) }).Holding(text);
        var avatar = Kit.Icon(null, height);
        // The panel is 76 wide and the window 64 with a corner radius of 32, which makes the
        // portrait a circle inside a rim of 6.
        var streamer = Kit.Panel("UI/round-gold", height, height).Holding(new Node("Window").Sized(height - 12, height - 12)
            .With(new Mask { CornerRadius = height / 2 - 6 }).Holding(RoomLayout.Vude().Scaled(0.11f).At(0, -58)));

        return new Node("Comment").Sized(0, height).Pivoted(0, 0.5f).Anchored(FirstLine, Vector2.Zero)
            .With(new Group()).Sprouting(delay: 0.08f)
            .Holding(bubble.Pivoted(0, 0.5f).Left(height + 8), avatar.Left(height / 2), streamer.Left(height / 2))
            .Add(new CommentCtrl { CommentTxt = text, Avatar = avatar, CmtFrame = bubble, Skeleton = streamer.Node });
    }

    // Its top edge hides the oldest line, which would otherwise run into the badge as it leaves.
    static Node ChatWindow() => new Node("Chat") { IsOffCamera = true }.Sized(860, 276)
        .Pivoted(FirstLine.X, FirstLine.Y).TopLeft(30, 392).With(new Mask());
}
