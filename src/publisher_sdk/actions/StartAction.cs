namespace Pelmar;

/// <summary>An action that does the work itself, is always ready, and keeps a failure instead of throwing it.</summary>
public abstract class StartAction : PAction, IStartAction
{
    volatile Exception? _exception;
    volatile bool _isDone;

    public override Exception? Exception => _exception;
    public override bool Done => _isDone;

    public override bool CanInvoke() => true;

    protected void Finish() => _isDone = true;

    /// <summary>False when the work failed.</summary>
    protected bool Attempt(Action work)
    {
        try
        {
            work();
            _exception = null;
            return true;
        }
        catch (Exception failure)
        {
            _exception = failure;
            return false;
        }
    }
}
