/*
 * Guides a player who has no TUTORIAL_KEY stored: OnCreate hides the spin and daily buttons and
 * schedules the hint. SetDoneTutorial undoes this, stores the key and destroys the component,
 * which OnCreate does at once for everyone else.
 */
namespace Brimlow;

/// <summary>Keeps the first home screen simple and points at the start button. It removes itself when that is over.</summary>
public sealed class TutorialCtrl : Component
{
    public const string TUTORIAL_KEY = "TUTORIAL_KEY";
    const float HintDelay = 2;

    Tween? _hint;

    public IReadOnlyList<Node> TutorialObjs { get; init; } = [];
    public required Node GachaBtn { get; init; }
    public required Node DailyBtn { get; init; }

    public void SetDoneTutorial()
    {
        if (!App.Prefs.Has(TUTORIAL_KEY))
        {
            ShowButtons(true);
            App.Prefs.Set(TUTORIAL_KEY, 1);
            ShowHint(false);
        }

        DestroyNow();
    }

    protected override void OnCreate()
    {
        if (App.Prefs.Has(TUTORIAL_KEY))
        {
            DestroyNow();
            return;
        }

        ShowButtons(false);
        _hint = this.Delay(HintDelay, () => ShowHint(true));
    }

    /// <summary>
    /// If the tutorial ends within the two seconds of HintDelay, the waiting hint must not appear
    /// afterwards.
    /// </summary>
    protected override void OnDestroy() => _hint?.Cancel();

    void ShowButtons(bool shown)
    {
        GachaBtn.Show(shown);
        DailyBtn.Show(shown);
    }

    void ShowHint(bool shown)
    {
        foreach (var piece in TutorialObjs) piece.Show(shown);
    }
}
