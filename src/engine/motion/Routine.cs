/*
 * Runs iterator methods across frames. Start steps a routine to its first yield at once, and lists
 * it if it is still running; Resume steps the listed ones that are due in a phase, then drops
 * those that have ended. Each yielded Wait sets the phase, clock and time of the next step.
 */
namespace Brimlow.Engine;

/// <summary>
/// Update must stay first, because the default Wait, NextFrame, relies on its being 0.
/// </summary>
enum FramePhase { Update, FixedStep, EndOfFrame }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; init; }
    internal float Duration { get; init; }
    internal bool IsRealTime { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };
}

/// <summary>A method that waits across frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's count at the start. A node switched off and on again looks active, but its count
    /// has moved on, so the routine stays ended.
    /// </summary>
    readonly int _deactivations;
    Wait _wait;
    double _due;
    long _lastFrame;
    bool _stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (_owner, _steps, _deactivations) = (owner, steps.GetEnumerator(), owner.Node.Deactivations);

    public bool IsRunning =>
        !_stopped && _owner is { IsDestroyed: false, Node.IsActiveInTree: true } && _owner.Node.Deactivations == _deactivations;

    public void Stop() => _stopped = true;

    /// <summary>
    /// Only Update looks at the frame and the due time; the other phases go on at their next
    /// Resume, even within the same frame.
    /// </summary>
    internal bool IsDue(FramePhase phase, GameTime time) =>
        IsRunning && phase == _wait.Phase && (phase != FramePhase.Update || time.Frame > _lastFrame && Now(time) >= _due);

    internal void Step(GameTime time)
    {
        if (!App.Guard(this, static routine => routine.MoveNext())) Stop();
        // Also covers a routine that stops itself during its step; Current is not read once the
        // steps have run out.
        if (_stopped) return;
        _wait = _steps.Current;
        // The new wait must be stored first, as it decides which clock Now reads. The small
        // allowance keeps rounding from costing an extra frame.
        _due = Now(time) + _wait.Duration - 1e-5;
        _lastFrame = time.Frame;
    }

    void MoveNext()
    {
        if (!_steps.MoveNext()) Stop();
    }

    double Now(GameTime time) => _wait.IsRealTime ? time.RealNow : time.Now;
}

sealed class Routines
{
    readonly List<Routine> _all = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning) routine.Step(App.Time);
        else App.Log.Warning($"A routine cannot start on {owner.Node}, which is inactive.");

        if (routine.IsRunning) _all.Add(routine);
        else routine.Stop();
        return routine;
    }

    public void Resume(FramePhase phase, GameTime time)
    {
        // The count is taken beforehand, so a routine started by another's step, which has already
        // taken its first, is not stepped again in this pass.
        for (int i = 0, count = _all.Count; i < count; i++)
            if (_all[i].IsDue(phase, time)) _all[i].Step(time);
        _all.RemoveAll(static routine => !routine.IsRunning);
    }
}
