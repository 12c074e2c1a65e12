namespace Pelmar;

/// <summary>An action that decides when, or where, its base runs.</summary>
public abstract class FollowAction(IContinuableAction baseAction) : PAction, IFollowAction
{
    public IContinuableAction BaseAction => baseAction;
    public override Exception? Exception => baseAction.Exception;
    public override bool Done => baseAction.Done;

    public override void Invoke() => baseAction.Invoke();

    public override bool CanInvoke() => baseAction.CanInvoke();
}

/// <summary>A following action that others may follow in turn.</summary>
public class ChainAction(IContinuableAction baseAction) : FollowAction(baseAction), IChainAction
{
    public ChainAction(Action action) : this(new UnitAction(action)) { }

    protected T? BaseResult<T>() => ((IPAction<T>)BaseAction).Result;
}

/// <summary>A following action that ends its chain.</summary>
public class EndAction(IContinuableAction baseAction) : FollowAction(baseAction), IEndAction
{
    public EndAction(Action action) : this(new UnitAction(action)) { }
}
