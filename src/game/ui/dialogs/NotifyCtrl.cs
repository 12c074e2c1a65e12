/*
 * Shows one message at a time on a single reused node: a new call cancels the running tweens and
 * starts again from the position captured at creation.
 */
namespace Brimlow;

/// <summary>The toast: a short message that slides in and vanishes.</summary>
public sealed class NotifyCtrl : Component
{
    const float PopSeconds = 0.2f;

    Vector2 _originPos;

    public required Label Message { get; init; }
    public required float TimeMove { get; init; }
    public Ease Ease { get; init; }

    /// <summary>How far it slides.</summary>
    public required Vector2 ToPos { get; init; }

    public void Show(string message)
    {
        Node.Show();
        this.CancelTweens();
        Message.Text = message;
        Node.Require<Group>().FadeTo(1, TimeMove, Ease.OutQuint);
        Node.Position = _originPos;
        this.MoveTo(_originPos + ToPos, TimeMove, Ease).OnDone(Node.Hide);
        // With TimeMove 1.8 it grows for 0.2 s, waits 1.4 s and shrinks for 0.2 s, ending together
        // with the slide.
        this.Scaled(0.6f).ScaleTo(1, PopSeconds, Ease.OutBack)
            .OnDone(() => this.ScaleTo(0, PopSeconds, Ease.InBack).After(TimeMove - 2 * PopSeconds));
        Layout.Rebuild(Node);
    }

    protected override void OnCreate() => _originPos = Node.Position;
}
