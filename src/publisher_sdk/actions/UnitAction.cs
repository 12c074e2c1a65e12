using System.Runtime.CompilerServices;

namespace Pelmar;

/// <summary>Runs a callback. It is done only if the callback returns.</summary>
public class UnitAction(Action action) : StartAction
{
    public override void Invoke()
    {
        if (Attempt(action)) Finish();
    }
}

/// <summary>Runs a function and keeps its value.</summary>
public sealed class UnitAction<T> : UnitAction, IStartAction<T>
{
    readonly StrongBox<T> _result;

    public UnitAction(Func<T> function) : this(function, new StrongBox<T>()) { }

    UnitAction(Func<T> function, StrongBox<T> result) : base(() => result.Value = function()) => _result = result;

    public T? Result => _result.Value;
}
