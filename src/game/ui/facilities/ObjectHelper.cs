namespace Brimlow;

/// <summary>Frames and delays for code that is not a component.</summary>
public sealed class ObjectHelper : SingletonDontDestroy<ObjectHelper>
{
    /// <summary>Raised in each frame with its time.</summary>
    public event Action<float>? onUpdate;

    public Routine WaitForEndFrame(Action callback) => Run(After(Wait.EndOfFrame, callback));

    public Routine DelayCallback(float delay, Action callback) => Run(After(Wait.Seconds(delay), callback));

    protected override void OnFrame() => onUpdate?.Invoke(App.Time.Delta);

    static IEnumerable<Wait> After(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
