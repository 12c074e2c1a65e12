/*
 * Holds an action back for a time counted from its construction, not from Schedule. Until then the
 * frame loop in PAction keeps returning it to the queue.
 */
namespace Pelmar;

/// <summary>Is ready once a time has passed since it was made.</summary>
public class DelayAction(IContinuableAction baseAction, TimeSpan delayTime) : ChainAction(baseAction)
{
    readonly long _createTime = PTime.CurrentTimeMillis();

    public DelayAction(Action action, TimeSpan delayTime) : this(new UnitAction(action), delayTime) { }

    /// <summary>
    /// Made at 10,000 ms with a two-second delay, it is ready from 12,000 ms. Invoke does not check
    /// this.
    /// </summary>
    public override bool CanInvoke() =>
        PTime.CurrentTimeMillis() >= _createTime + delayTime.TotalMilliseconds && base.CanInvoke();
}

/// <inheritdoc/>
public sealed class DelayAction<T>(IContinuableAction<T> baseAction, TimeSpan delayTime)
    : DelayAction(baseAction, delayTime), IChainAction<T>
{
    public DelayAction(Func<T> function, TimeSpan delayTime) : this(new UnitAction<T>(function), delayTime) { }

    public T? Result => BaseResult<T>();
}
