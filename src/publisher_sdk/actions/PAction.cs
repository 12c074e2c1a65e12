namespace Pelmar;

/// <summary>The base of all actions, and their queue, of which each frame looks at one.</summary>
public abstract class PAction : IPAction
{
    public static PQueue<PAction> ActionQueue => App.State<PQueue<PAction>>();

    public abstract Exception? Exception { get; }
    public abstract bool Done { get; }

    public static void InitPAction() => PGameObj.OnUpdate += static (_, _) =>
    {
        if (!ActionQueue.TryDequeue(out var action)) return;
        if (action.CanInvoke()) action.InvokeOnWorker();
        else ActionQueue.Enqueue(action);
    };

    public void Schedule() => ActionQueue.Enqueue(this);

    public virtual void Cancel() => ActionQueue.Remove(this);

    public abstract void Invoke();

    public abstract bool CanInvoke();

    // A method of its own, or the closure would be allocated in every frame.
    void InvokeOnWorker() => Task.Run(() => App.Guard(this, static action => action.Invoke()), App.Ended);
}
