namespace KV;

/// <summary>A progress value between a floor and a ceiling.</summary>
public abstract class BaseProcess : KVBehaviour
{
    protected float _currentValue;
    protected float _maxValue;

    /// <summary>The lowest value that the clamp allows.</summary>
    public float Floor { get; init; }

    /// <summary>The lower end of the displayed range, which the clamp ignores.</summary>
    public virtual float MinValue { get; set; }

    public virtual float CurrentValue
    {
        get => _currentValue;
        set => _currentValue = Math.Min(Math.Max(value, Floor), _maxValue);
    }

    public virtual float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            if (value < _currentValue) CurrentValue = value;
        }
    }

    /// <summary>Takes the new value at once, and reports the way there step by step.</summary>
    public virtual void LinearlyValue(float newValue, Action? callbackOnComplete = null)
    {
        var from = CurrentValue;
        CurrentValue = newValue;
        UpdateValue(from, CurrentValue, OnChangeValue, callbackOnComplete);
    }

    public abstract void OnChangeValue(float value);

    public virtual void Display() => Node.Scale = Node.Scale with { X = _currentValue / _maxValue };
}
