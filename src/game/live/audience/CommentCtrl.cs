using System.Globalization;

namespace Brimlow;

/// <summary>Draws one line of the chat. A marker anywhere in it becomes one to three emojis at its end.</summary>
public sealed class CommentCtrl : Component
{
    public const string EmojiMarker = "(emoji)";
    public const string EmojiPrefix = "emoji_";
    const int EmojiCount = 20;

    public required Label CommentTxt { get; init; }
    public required Image Avatar { get; init; }
    public required Image CmtFrame { get; init; }

    /// <summary>The streamer's animated portrait, shown beside the player's lines.</summary>
    public required Node Skeleton { get; init; }

    /// <summary>In UTF-16 units.</summary>
    public int MaxChar { get; init; } = 30;

    public bool Init(Comment comment)
    {
        Avatar.Show(!comment.IsUser);
        Skeleton.Show(comment.IsUser);
        Avatar.Picture = comment.Avt;
        CmtFrame.Picture = comment.FrameCmt ?? CmtFrame.Picture;
        CommentTxt.Text = RichText.Escape(Cut(comment.Content.Replace(EmojiMarker, "")))
            + (comment.Content.Contains(EmojiMarker) ? Emojis() : "");
        return true;
    }

    static string Emojis()
    {
        var count = App.Random.Next(1, 4);
        return string.Concat(Enumerable.Repeat($"<sprite name={EmojiPrefix}{App.Random.Next(EmojiCount)}>", count));
    }

    string Cut(string text) =>
        text.Length <= MaxChar ? text : text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= MaxChar)] + "...";
}
