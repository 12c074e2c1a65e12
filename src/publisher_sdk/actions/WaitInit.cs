/*
 * Keeps a scheduled action in the queue until PelmarMain.InitComplete is true and its base is
 * ready. Invoke does not check either, so a direct call goes straight to the base.
 */
namespace Pelmar;

/// <summary>Is ready once the SDK has started.</summary>
public class WaitInit(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public WaitInit(Action action) : this(new UnitAction(action)) { }

    public override bool CanInvoke() => PelmarMain.InitComplete && base.CanInvoke();
}

/// <inheritdoc/>
public sealed class WaitInit<T>(IContinuableAction<T> baseAction) : WaitInit(baseAction), IChainAction<T>
{
    public WaitInit(Func<T> function) : this(new UnitAction<T>(function)) { }

    public T? Result => BaseResult<T>();
}
