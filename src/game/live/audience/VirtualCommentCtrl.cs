/*
 * Runs the chat as a loop that shows one line every DelayComment seconds. Each turn takes the
 * oldest queued comment, or makes one up from a random avatar and line, pushes the older lines up
 * and fades out the one beyond MaxShow. Enabling alone starts nothing: StartComment has to be
 * called, and disabling ends the loop and destroys the lines.
 */
namespace Brimlow;

/// <summary>The chat, which scrolls up from its node's pivot: queued lines first, and otherwise a viewer's.</summary>
public class VirtualCommentCtrl : Component
{
    readonly Queue<Comment> _commentQueue = new();
    /// <summary>
    /// Newest first, so the last is the oldest.
    /// </summary>
    readonly LinkedList<CommentCtrl> _commentShowing = [];
    Routine? _loop;

    public required Func<CommentCtrl> CommentTemplate { get; init; }

    /// <summary>The viewers' lines, by the name of their language.</summary>
    public required IReadOnlyDictionary<string, TextArraySO> CommentDatas { get; init; }

    public required TextArraySO BotNameData { get; set; }
    public required IReadOnlyList<Picture> BotAvatarts { get; init; }
    public required float DelayComment { get; init; }

    /// <summary>How long a scroll or a fade takes.</summary>
    public required float DelayEffect { get; init; }

    public required int MaxShow { get; init; }
    public float Spacing { get; init; }
    public Ease EaseMove { get; init; }
    public Sound? Sound { get; init; }

    /// <summary>
    /// Returns false and keeps the present names unless both sets hold at least one text.
    /// </summary>
    public virtual bool Init(TextArraySO? bots, TextArraySO? comments)
    {
        if (bots is not { Texts.Length: > 0 } || comments is not { Texts.Length: > 0 })
        {
            App.Log.Warning("Bots or Comments is null!");
            return false;
        }

        BotNameData = bots;
        return true;
    }

    /// <summary>Forgets the lines that are waiting.</summary>
    public virtual void Clear() => _commentQueue.Clear();

    public virtual void StartComment()
    {
        // Ends an earlier loop first, or two would feed the chat at once.
        Stop();
        _commentShowing.Clear();
        _loop = Run(Chatter());
    }

    public virtual void Stop() => _loop?.Stop();

    public virtual void AddCmt(Comment comment) => _commentQueue.Enqueue(comment);

    public virtual (string Name, string Comment) RandomBotAndComment() => (RandBotName(), RandComment());

    public virtual string RandBotName() => App.Random.Pick(BotNameData.Texts);

    public virtual string RandComment() => App.Random.Pick(CommentDatas[App.Strings.Language].Texts);

    public virtual Picture RandBotAvatar() => App.Random.Pick(BotAvatarts);

    protected override void OnDisable()
    {
        Stop();
        Node.DestroyChildrenNow();
    }

    Comment GetCommet() =>
        _commentQueue.TryDequeue(out var queued) ? queued : new Comment { Avt = RandBotAvatar(), Content = RandComment() };

    IEnumerable<Wait> Chatter()
    {
        while (true)
        {
            ShowNext();
            yield return Wait.Seconds(DelayComment);
        }
    }

    void ShowNext()
    {
        var line = CommentTemplate();
        // The target is counted from where the line is now, so a scroll must end before the next
        // one begins, or the gaps would shrink. AudienceLayout gives 0.3 seconds against 1.6, and
        // a step of 76 + 10 = 86.
        foreach (var shown in _commentShowing) shown.MoveYTo(shown.Node.Y + line.Node.Height + Spacing, DelayEffect, EaseMove);
        line.Init(GetCommet());
        line.Node.SetParent(Node);
        _commentShowing.AddFirst(line);
        AudioManager.Instance.PlaySoundEffect(Sound);
        if (_commentShowing.Count <= MaxShow) return;

        var oldest = _commentShowing.Last!.Value.Node;
        // Taken off the list before it fades, so that the next turn neither moves nor counts it.
        _commentShowing.RemoveLast();
        oldest.Get<Group>()?.FadeTo(0, DelayEffect, EaseMove).OnDone(oldest.Destroy);
    }
}
