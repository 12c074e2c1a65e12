/*
 * Shows the fan and a progress bar, and copies the fan's held time into the bar on each frame.
 * When the bar reports that it is done, the mold plays its change, and only after that does the
 * step block the fan, log itself and leave through a fade.
 */
namespace Brimlow;

/// <summary>Fanning the filled mold until the jelly sets.</summary>
public sealed class CoolingStep : BaseMakeJellyStep
{
    /// <summary>Seconds for which the fan has to be held.</summary>
    public float TimeMakeCool { get; init; } = 1.5f;

    public required Sound FreezeSound { get; init; }

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        ShowProps(true);
        Panel.Fan.BlockControl = false;
        Panel.MoldSelection.Play("filled", loop: true);

        var bar = Panel.TimeProcess;
        (bar.MaxValue, bar.MinValue, bar.CurrentValue) = (TimeMakeCool, 0, 0);
        // Subscribed on each entry and removed in OnCoolDone, so that one full bar ends the step
        // once.
        bar.onDone += OnCoolDone;
    }

    public override void ExitStep()
    {
        StepEvents.LogJelly();
        // The props go and the next step starts inside the transition's callback, not at the
        // moment the step ends.
        UIManager.Instance.FadeTransition.Transition(() =>
        {
            ShowProps(false);
            OnDoneStep();
        });
    }

    protected override void OnFrame()
    {
        if (!Panel.Fan.BlockControl) Panel.TimeProcess.CurrentValue = Panel.Fan.TimeFanMoved;
    }

    void OnCoolDone()
    {
        // The fan stays usable while the mold changes, so the bar is still being written. Without
        // this line it could report again and end the step twice.
        Panel.TimeProcess.onDone -= OnCoolDone;
        AudioManager.Instance.PlaySoundEffect(FreezeSound);
        Panel.MoldSelection.Play("transform", onComplete: () =>
        {
            Panel.Fan.BlockControl = true;
            ExitStep();
        });
    }

    void ShowProps(bool shown)
    {
        Panel.Fan.Show(shown);
        Panel.TimeProcess.Show(shown);
        Panel.Infinity.Show(shown);
    }
}
