using KV;

namespace Brimlow;

/// <summary>A bar that fills towards its maximum.</summary>
public class ProcessCtrl : BaseProcess
{
    /// <summary>Runs at every value that is at or above the maximum.</summary>
    public Action? onDone { get; set; }

    public required Image Fill { get; init; }

    public override float CurrentValue { get => _currentValue; set => OnChangeValue(_currentValue = value); }

    public override void OnChangeValue(float value)
    {
        if (value >= MaxValue) onDone?.Invoke();
        Display();
    }

    public override void Display() => Fill.Fill = CurrentValue / MaxValue;
}

/// <summary>A bar that empties as time runs out, while the component is enabled.</summary>
public class TimeProcessCtrl : ProcessCtrl
{
    public virtual void StartTime(float time, Action? callbackOnDone)
    {
        onDone = null;
        (MaxValue, MinValue, CurrentValue) = (time, 0, time);
        (onDone, Enabled) = (callbackOnDone, true);
    }

    public override void OnChangeValue(float value)
    {
        if (value <= MinValue)
        {
            (var callback, onDone, Enabled) = (onDone, null, false);
            callback?.Invoke();
        }

        Display();
    }

    protected override void OnFrame() => CurrentValue -= App.Time.Delta;
}
