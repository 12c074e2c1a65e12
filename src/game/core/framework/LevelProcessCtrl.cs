/*
 * Turns gained experience into levels and draws the result on a bar and optional labels. Assigning
 * the current value stores it and runs the change handler, which rolls a full bar over into the
 * next level and then redraws. The level label is also redrawn when the language changes.
 */
namespace KV;

/// <summary>A level with its experience bar. Set the range before the value.</summary>
public class LevelProcessCtrl : BaseProcess
{
    public event Action<int>? onChangeLevel;

    public required Image Fill { get; init; }
    public Label? ProcessTxt { get; init; }
    public Label? LevelTxt { get; init; }

    public virtual int Level
    {
        get;
        set
        {
            field = value;
            onChangeLevel?.Invoke(value);
        }
    }

    /// <summary>The level at which the bar stays full instead of rolling over; 0 for none.</summary>
    public virtual int MaxLevel { get; set; }

    public override float MaxValue { get => _maxValue; set => _maxValue = value; }

    /// <summary>
    /// Skips the base clamp on purpose of the rollover: a value above the maximum must arrive whole
    /// for its surplus to carry over.
    /// </summary>
    public override float CurrentValue { get => _currentValue; set => OnChangeValue(_currentValue = value); }

    bool IsAtTop => MaxLevel > 0 && Level >= MaxLevel;

    public virtual bool Init(int[] levelExp) => true;

    public override void OnChangeValue(float value)
    {
        // Without the check for a positive maximum, a maximum of 0 would never use up the value
        // and the recursion would not end.
        if (value >= MaxValue && MaxValue > 0 && !IsAtTop)
        {
            Level++;
            // The setter calls this method again, so one gain can cross several levels: 250 with a
            // constant maximum of 100 adds two levels and leaves 50.
            CurrentValue = value - MaxValue;
        }

        Display();
    }

    public override void Display()
    {
        var shown = IsAtTop ? MaxValue : _currentValue;
        Fill.Fill = (shown - MinValue) / (MaxValue - MinValue);
        ProcessTxt?.Text = FormattableString.Invariant($"{shown} / {MaxValue}");
        DisplayLevel();
    }

    protected override void OnFirstFrame() => App.Strings.Changed += DisplayLevel;

    protected override void OnDestroy() => App.Strings.Changed -= DisplayLevel;

    void DisplayLevel() => LevelTxt?.Text = $"{App.Strings["Level"]} {Level}";
}
