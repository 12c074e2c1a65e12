namespace Pelmar;

/// <summary>The handlers of one event. They are added and removed from any thread, and one that fails stops no other.</summary>
sealed class Signal
{
    public event EventHandler? Raised;

    public void Raise()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Raised))
            App.Guard(handler, static h => h(null, EventArgs.Empty));
    }
}
