/*
 * Lets any thread leave work for the main thread in a shared queue. Init has to run on the main
 * thread, whose id it records, and subscribes the handler that drains the queue. Ten waiting
 * actions take ten frames, and a second Init would add a second handler.
 */
namespace Pelmar;

/// <summary>Runs the actions that wait for the main thread, one in each frame.</summary>
public sealed class PThreadService : IPioneerService
{
    public static int? MainThreadId => Own.MainThreadId;
    public static PQueue<MainThreadAction> MainThreadActions => Own.Actions;

    static State Own => App.State<State>();

    public static void Init()
    {
        Own.MainThreadId = Environment.CurrentManagedThreadId;
        PGameObj.OnUpdate += static (_, _) =>
        {
            if (MainThreadActions.TryDequeue(out var action)) action.Invoke();
        };
    }

    /// <summary>
    /// PGameObj calls this before it raises OnGameContinue, so those handlers already see the
    /// current id.
    /// </summary>
    public void OnPreContinue() => Own.MainThreadId = Environment.CurrentManagedThreadId;

    sealed class State
    {
        public readonly PQueue<MainThreadAction> Actions = new();
        public int? MainThreadId;
    }
}
