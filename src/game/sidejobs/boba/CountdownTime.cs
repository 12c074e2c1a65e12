namespace Brimlow;

/// <summary>The clock of one order.</summary>
public sealed class CountdownTime : Component
{
    Routine? _countdownRoutine;

    public required Image Line { get; init; }

    /// <summary>From the fraction of the time that is left to the fill of the line.</summary>
    public Curve Curve { get; init; } = new("0:0 1:1:Linear");

    /// <summary>While set, no time runs out.</summary>
    public bool IsHeld { get; set; }

    public void StartCountdownTime(float seconds, Action onTimeUp)
    {
        StopCountDownTime();
        _countdownRoutine = Run(CountDown(seconds, onTimeUp));
    }

    public void StopCountDownTime() => _countdownRoutine?.Stop();

    IEnumerable<Wait> CountDown(float seconds, Action onTimeUp)
    {
        for (var currentTime = 0f; currentTime < seconds;)
        {
            if (!IsHeld) currentTime += App.Time.Delta;
            Line.Fill = Curve.At(1 - currentTime / seconds);
            yield return Wait.EndOfFrame;
        }

        onTimeUp();
    }
}
