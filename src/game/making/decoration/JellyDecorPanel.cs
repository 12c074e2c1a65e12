/*
 * Runs two stages, a mold and then a plate, through one picker, one tray and one Next button.
 * Opening the screen enters the mold stage, and each stage stores in _onNext what the next click
 * has to do. That click slides the controls out, waits, and then starts a transition that hides
 * the preview and, after the mold, enters the plate stage.
 */
namespace Brimlow;

/// <summary>A screen on which a mold and then a plate are chosen, with a transition after each.</summary>
public sealed class JellyDecorPanel : AnimatedPanel
{
    const float SecondsToAdmire = 2.5f;

    Action? _onNext;

    public required Button MissionBtn { get; init; }
    public required Button NextBtn { get; init; }
    public required UIAnim Bottom { get; init; }
    public required UIAnim Top { get; init; }
    public required DecorItemSelectionLayout DecorationLayout { get; init; }
    public required Image MoldAttachment { get; init; }
    public required Image PlateAttachment { get; init; }

    public void ShowPanel(IReadOnlyDictionary<JellyStep, string> jellySteps) => this.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        MissionBtn.Clicked += () => UIManager.Instance.MissionPopup.ShowPopup();
        NextBtn.Clicked += () => _onNext?.Invoke();
    }

    protected override void OnEnable()
    {
        // The plate may still be showing from an earlier visit, and it has no place here until its
        // own stage.
        PlateAttachment.Hide();
        EnterStage(DecorType.Mold, MoldAttachment, then: () => EnterStage(DecorType.Plate, PlateAttachment));
    }

    /// <summary>
    /// Drops a wait that is still running, so that a closed screen does not start a transition.
    /// </summary>
    protected override void OnDisable() => this.CancelTweens();

    void EnterStage(DecorType type, Image preview, Action? then = null)
    {
        var items = DecorItemData.GetDecorItemByType(type);
        preview.Show();
        // The first item is the starting selection, so each type needs at least one item.
        DecorationLayout.SetItems(items, item => preview.SetNative(item.ItemIMG), items[0]);
        Bottom.ShowIntro();
        Top.ShowIntro();
        _onNext = () =>
        {
            // Cleared at once, so that further clicks do nothing until the next stage sets it
            // again.
            _onNext = null;
            Bottom.ShowOuttro();
            Top.ShowOuttro();
            // Adding a null action leaves just the hiding, which is what happens after the plate.
            this.Delay(SecondsToAdmire, () => UIManager.Instance.ShowTransition(preview.Node.Hide + then));
        };
    }
}
