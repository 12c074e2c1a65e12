/*
 * Drives nested routines from one stack: MoveNext advances only the top one, CheckCurrent pushes a
 * routine or wait it yields, and Drop pops it once it ends or throws. Failures go through
 * OnException, which by default records them and so makes the sequence done; an override that
 * records nothing lets the routines beneath go on. Cancel takes the same path from outside.
 */
using System.Collections;

namespace Pelmar;

/// <summary>A routine that runs each routine or engine wait it yields to its end before it goes on.</summary>
public abstract class Sequence : ISequence
{
    readonly Guid _guid = Guid.NewGuid();
    Stack<IEnumerator?>? _stack;

    public Exception? Exception { get; private set; }
    public bool Failed => Exception is not null;
    public bool Done => Failed || Stack.Count == 0;

    /// <summary>What the sequence's own routine yielded last.</summary>
    public object? Current { get; private set; }

    /// <summary>
    /// Made on first use and again after Reset. A null routine still takes a place, and the first
    /// step pops it.
    /// </summary>
    Stack<IEnumerator?> Stack => _stack ??= new([Enumerator()]);

    /// <summary>Has the host object advance it now and then once a frame.</summary>
    public void Start() => PGameObj.Instance.Run(EachFrame());

    public virtual void Cancel()
    {
        if (!Done) OnException(new SequenceCancelException());
    }

    /// <summary>
    /// The stack outlives a cancellation, so the next step goes on where it stood. A failure that
    /// OnException wrapped can be taken back too, but the routine that threw has been popped, so
    /// the one beneath goes on.
    /// </summary>
    public bool TryContinue()
    {
        if (Exception is not SequenceCancelException) return false;
        Exception = null;
        return true;
    }

    public IEnumerator Wait()
    {
        while (!Done) yield return null;
    }

    public bool MoveNext()
    {
        if (Done) return false;

        var top = Stack.Peek();
        try
        {
            if (top?.MoveNext() == true)
            {
                CheckCurrent(top.Current);
                return !Done;
            }
        }
        catch (Exception failure)
        {
            return Drop(failure);
        }

        // A nested sequence ends quietly when it fails, so its exception is picked up here.
        return Drop((top as ISequence)?.Exception);
    }

    public void Reset() => (_stack, Current, Exception) = (null, null, null);

    public override bool Equals(object? obj) => obj is Sequence other && other._guid == _guid;

    public override int GetHashCode() => _guid.GetHashCode();

    protected abstract IEnumerator? Enumerator();

    protected virtual void OnException(Exception failure) => Exception = new SequenceCancelException(failure);

    void CheckCurrent(object? value)
    {
        if (Stack.Count == 1) Current = value;
        if (value is IEnumerator routine) Stack.Push(routine);
        else if (value is Wait wait) Stack.Push(new YieldInstructionSequence(wait));
    }

    bool Drop(Exception? failure)
    {
        Stack.Pop();
        if (failure is not null) OnException(failure);
        return !Done;
    }

    IEnumerable<Wait> EachFrame()
    {
        while (MoveNext()) yield return Brimlow.Engine.Wait.NextFrame;
    }
}

/// <summary>A sequence whose own routine yields a result.</summary>
public abstract class Sequence<T> : Sequence
{
    public new T? Current => base.Current is T value ? value : default;
}
