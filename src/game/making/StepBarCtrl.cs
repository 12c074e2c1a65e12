namespace Brimlow;

public enum StepState { Wait, Process, Done }

/// <summary>The row of icons that shows how far the dessert has come.</summary>
public sealed class StepBarCtrl : Component
{
    public required IReadOnlyList<StepIconCtrl> StepIcons { get; init; }

    public void SetStateStep(int step, StepState state) => StepIcons[step].State = state;

    public void ResetBar()
    {
        foreach (var icon in StepIcons) icon.State = StepState.Wait;
    }
}

/// <summary>One icon of the step bar, which swells while its step runs and is ticked afterwards.</summary>
public sealed class StepIconCtrl : Component
{
    public required Image Icon { get; init; }

    /// <summary>By the number of the state.</summary>
    public required IReadOnlyList<Picture> StateSprites { get; init; }

    public required Node Symbol { get; init; }
    public required Node Tick { get; init; }

    /// <summary>Says what to do while the step runs.</summary>
    public required Node Caption { get; init; }

    public StepState State
    {
        get;
        set
        {
            field = value;
            Icon.Picture = StateSprites[(int)value];
            Symbol.Show(value != StepState.Done);
            Tick.Show(value == StepState.Done);
            Caption.Show(value == StepState.Process);
            Icon.CancelTweens();
            Icon.ScaleTo(value == StepState.Process ? 1.05f : 0.76f, 0.3f, Ease.OutBack);
        }
    }
}
