namespace Pelmar;

/// <summary>The posts made as the game stops. Each is tried once, on a thread of its own.</summary>
static class StopPosts
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.5);

    static List<Task> Pending => App.State<State>().Pending;

    public static void Start(LogWrapper wrapper)
    {
        Pending.RemoveAll(post => post.IsCompleted);
        Pending.Add(Task.Factory.StartNew(new UnitAction(wrapper.Send).Invoke, TaskCreationOptions.LongRunning));
    }

    /// <summary>Gives them a moment before the process ends. It is real time, since no more frames will come.</summary>
    public static void WaitBriefly() => Task.WaitAll([.. Pending], Grace);

    sealed class State
    {
        public readonly List<Task> Pending = [];
    }
}
