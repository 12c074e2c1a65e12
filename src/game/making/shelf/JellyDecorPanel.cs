/*
 * Leads the player through two stages that share one item picker and one next button. OnEnable
 * enters the mold stage and gives it the plate stage as its continuation. EnterStage fills the
 * picker and stores in _onNext what the button will do. That step plays the bars out, waits, and
 * starts a transition, which hides the preview and runs the continuation, if there is one.
 */
namespace Brimlow;

/// <summary>A screen on which a mold and then a plate are chosen, with a transition after each.</summary>
public sealed class JellyDecorPanel : Component, IPanel
{
    const float SecondsToAdmire = 2.5f;

    /// <summary>
    /// Null from a press until the next stage is entered, so that further presses do nothing.
    /// </summary>
    Action? _onNext;

    public required Button MissionBtn { get; init; }
    public required Button NextBtn { get; init; }
    public required UIAnim Bottom { get; init; }
    public required UIAnim Top { get; init; }
    public required DecorItemSelectionLayout DecorationLayout { get; init; }
    public required Image MoldAttachment { get; init; }
    public required Image PlateAttachment { get; init; }

    UIAnimCtrl Anims => field ??= new([.. Node.FindAll<UIAnim>()]);

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        Anims.PlayIntro(onCompleted);
    }

    /// <summary>
    /// The two delegates are joined, so the caller's callback runs before the node is hidden, and a
    /// null callback leaves just the hiding.
    /// </summary>
    public void ShowOuttro(Action? onCompleted = null) => Anims.PlayOuttro(onCompleted + Node.Hide);

    public void ShowPanel(IReadOnlyDictionary<JellyStep, string> jellySteps) => this.Show();

    protected override void OnCreate()
    {
        MissionBtn.Clicked += () => UIManager.Instance.MissionPopup.ShowPopup();
        NextBtn.Clicked += () => _onNext?.Invoke();
    }

    protected override void OnEnable()
    {
        PlateAttachment.Hide();
        EnterStage(DecorType.Mold, MoldAttachment, then: () => EnterStage(DecorType.Plate, PlateAttachment));
    }

    void EnterStage(DecorType type, Image preview, Action? then = null)
    {
        var items = DecorItemData.GetDecorItemByType(type);
        preview.Show();
        // Reads the first item at once, so the type must have at least one.
        DecorationLayout.SetItems(items, item => preview.SetNative(item.ItemIMG), items[0]);
        Bottom.ShowIntro();
        Top.ShowIntro();
        _onNext = () =>
        {
            _onNext = null;
            Bottom.ShowOuttro();
            Top.ShowOuttro();
            // The preview stays in view for the delay. After the plate there is no continuation,
            // so the transition just hides it.
            this.Delay(SecondsToAdmire, () => UIManager.Instance.ShowTransition(preview.Node.Hide + then));
        };
    }
}
