namespace Pelmar;

/// <summary>A small piece of work that is invoked directly, or scheduled to run on a worker thread once it is ready.</summary>
public interface IPAction
{
    Exception? Exception { get; }
    bool Done { get; }

    void Schedule();

    void Cancel();

    void Invoke();

    bool CanInvoke();
}

public interface IPAction<out T> : IPAction
{
    T? Result { get; }
}

/// <summary>May be the base of a chained or an ending action.</summary>
public interface IContinuableAction : IPAction;

public interface IContinuableAction<out T> : IContinuableAction, IPAction<T>;

/// <summary>Has another action as its base.</summary>
public interface IFollowAction : IPAction;

public interface IStartAction : IContinuableAction;

public interface IStartAction<out T> : IStartAction, IContinuableAction<T>;

public interface IChainAction : IContinuableAction, IFollowAction;

public interface IChainAction<out T> : IChainAction, IContinuableAction<T>;

public interface IEndAction : IFollowAction;

public static class ResultActions
{
    public static T? InvokeAndGet<T>(this IStartAction<T> action)
    {
        action.Invoke();
        return action.Result;
    }

    /// <summary>Invokes the action if it is ready, and tells whether it was.</summary>
    public static bool TryInvoke<T>(this IChainAction<T> action)
    {
        if (!action.CanInvoke()) return false;
        action.Invoke();
        return true;
    }
}
