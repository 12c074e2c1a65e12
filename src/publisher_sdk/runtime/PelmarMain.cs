using System.Collections;

namespace Pelmar;

/// <summary>A start-up module. It is found by this interface, and its routine is advanced once a frame.</summary>
public interface IPInit
{
    IEnumerator Init();
}

/// <summary>Starts the SDK by running its start-up modules one after another.</summary>
public static class PelmarMain
{
    // Reflection promises no order. Modules that are not listed run first, so the fetch is always last.
    static readonly Type[] Order = [typeof(PelmarAdvertisingId), typeof(PelmarSDKInit), typeof(PelmarConfig.PConfigInit)];

    public static event EventHandler OnInitComplete
    {
        add => Own.Complete.Raised += value;
        remove => Own.Complete.Raised -= value;
    }

    public static ExecState InitState => Own.InitState;
    public static bool InitComplete => InitState == ExecState.Succeed;

    static State Own => App.State<State>();

    /// <summary>Does nothing while start-up runs or once it has succeeded.</summary>
    public static void Init()
    {
        if (ExecStates.CanStart(InitState)) new SequenceWrap(InitIEnumerator(), _ => Own.InitState = ExecState.Failed).Start();
    }

    static IEnumerator InitIEnumerator()
    {
        Own.InitState = ExecState.Processing;
        foreach (var module in PGenerics.GetInstances<IPInit>().OrderBy(module => Array.IndexOf(Order, module.GetType())))
            yield return module.Init();
        Own.InitState = ExecState.Succeed;
        Own.Complete.Raise();
    }

    sealed class State
    {
        public readonly Signal Complete = new();
        public volatile ExecState InitState;
    }
}
