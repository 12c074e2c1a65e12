namespace Pelmar;

/// <summary>Runs on the main thread: at once when invoked there, otherwise in a later frame.</summary>
public class MainThreadAction(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public MainThreadAction(Action action) : this(new UnitAction(action)) { }

    public override void Invoke()
    {
        if (Environment.CurrentManagedThreadId == PThreadService.MainThreadId) base.Invoke();
        else PThreadService.MainThreadActions.Enqueue(this);
    }
}

/// <inheritdoc/>
public sealed class MainThreadAction<T>(IContinuableAction<T> baseAction) : MainThreadAction(baseAction), IChainAction<T>
{
    public MainThreadAction(Func<T> function) : this(new UnitAction<T>(function)) { }

    public T? Result => BaseResult<T>();
}
