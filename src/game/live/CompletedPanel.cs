namespace Brimlow;

/// <summary>Shows off the finished dish for a moment, and then opens the stream.</summary>
public sealed class CompletedPanel : Component, IPanel
{
    const float SecondsToSettle = 0.5f;

    public required Node ItemAttachment { get; init; }
    public required Sound CompleteSound { get; init; }

    /// <summary>Seconds before the stream opens.</summary>
    public required float Delay { get; init; }

    AlphaTweenAnim Anim => Node.Require<AlphaTweenAnim>();

    /// <param name="item">The dish's picture, which this screen takes over from where it stands.</param>
    public void ShowCompletedPanel(Node item)
    {
        this.Show();
        ItemAttachment.DestroyChildrenNow();
        item.SetParent(ItemAttachment, keepWorldPosition: true);
        item.MoveLocalTo(Vector2.Zero, SecondsToSettle, Ease.OutCubic);
        item.ScaleTo(1, SecondsToSettle, Ease.OutCubic);
        AudioManager.Instance.PlaySoundEffect(CompleteSound);

        Tween.Delay(this, Delay, () =>
        {
            StepEvents.LogJelly();
            UIManager.Instance.ShowGamePlayLivePanel();
        });
    }

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        Tween.Delay(this, Anim.Duration, onCompleted);
    }

    public void ShowOuttro(Action? onCompleted = null) => Tween.Delay(this, Anim.Duration, onCompleted).OnDone(Node.Hide);
}
