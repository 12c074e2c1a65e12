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

    /// <summary>
    /// Gives them, and a batch that was already on its way, until a moment after the quit began, which is a timestamp of
    /// the app's clock.
    /// </summary>
    /// <remarks>It polls, because a timer would need a pooled thread, and requests that hang may hold them all.</remarks>
    public static void WaitBriefly(long quitBegan) => SpinWait.SpinUntil(() =>
        (Pending.TrueForAll(post => post.IsCompleted) && !LogSendService.IsFlushing)
        || App.Clock.GetElapsedTime(quitBegan) >= Grace);

    sealed class State
    {
        public readonly List<Task> Pending = [];
    }
}
