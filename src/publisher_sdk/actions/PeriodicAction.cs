namespace Pelmar;

/// <summary>Runs its base as soon as it can, and then again and again until it is cancelled.</summary>
public abstract class PeriodicAction(IContinuableAction baseAction, TimeSpan timeSpan) : EndAction(baseAction)
{
    long _invokableTime = PTime.CurrentTimeMillis();
    volatile bool _cancel;

    public TimeSpan TimeSpan => timeSpan;

    public override bool CanInvoke() => PTime.CurrentTimeMillis() >= _invokableTime && base.CanInvoke();

    public override void Invoke()
    {
        if (!_cancel) RunOnce();
    }

    public override void Cancel()
    {
        _cancel = true;
        base.Cancel();
    }

    protected abstract void RunOnce();

    protected void ScheduleNext()
    {
        _invokableTime = PTime.CurrentTimeMillis() + (long)timeSpan.TotalMilliseconds;
        Schedule();
    }
}

/// <summary>Counts its period from the end of each run, so runs never overlap.</summary>
public sealed class RepeatAction(IContinuableAction baseAction, TimeSpan timeSpan) : PeriodicAction(baseAction, timeSpan)
{
    public RepeatAction(Action action, TimeSpan timeSpan) : this(new UnitAction(action), timeSpan) { }

    protected override void RunOnce()
    {
        BaseAction.Invoke();
        ScheduleNext();
    }
}

/// <summary>Counts its period from the start of each run, however long that takes.</summary>
public sealed class ScheduleAction(IContinuableAction baseAction, TimeSpan timeSpan) : PeriodicAction(baseAction, timeSpan)
{
    public ScheduleAction(Action action, TimeSpan timeSpan) : this(new UnitAction(action), timeSpan) { }

    protected override void RunOnce()
    {
        ScheduleNext();
        BaseAction.Invoke();
    }
}
