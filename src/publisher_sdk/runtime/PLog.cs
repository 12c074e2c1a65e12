/*
 * Wraps messages in a colour tag and passes them to App.Log; each sealed class below only fixes a
 * colour and gets its one instance from PSingleton.
 */
using System.Diagnostics;

namespace Pelmar;

/// <summary>A log in a colour of its own, compiled into debug builds only.</summary>
public abstract class PLog<T>(string color) : PSingleton<T> where T : PLog<T>, new()
{
    /// <summary>
    /// Callers built without DEBUG drop the call together with its arguments, so an argument must
    /// not do needed work.
    /// </summary>
    [Conditional("DEBUG")]
    public void Info(object message) => App.Log.Info(Colored(message));

    [Conditional("DEBUG")]
    public void Warning(object message) => App.Log.Warning(Colored(message));

    [Conditional("DEBUG")]
    public void Error(object message) => App.Log.Error(Colored(message));

    string Colored(object message) => $"<color={color}> {message} </color>";
}

public sealed class CoreLogger() : PLog<CoreLogger>("#ecbd77");

public sealed class AnalyticLogger() : PLog<AnalyticLogger>("#35adcf");
