namespace Pelmar;

/// <summary>Is told that the game continues, before anything else is.</summary>
public interface IPioneerService
{
    void OnPreContinue();
}

/// <summary>Is told that the game stops, after everything else is.</summary>
public interface ITerminalService
{
    void OnPostStop();
}

/// <summary>The SDK's host object, which turns pause, focus and quit into one stop and one continue event.</summary>
public sealed class PGameObj : Component
{
    const string NodeName = "Pelmar";

    bool _gameStop;

    public static event EventHandler OnGameStop { add => Own.Stop.Raised += value; remove => Own.Stop.Raised -= value; }
    public static event EventHandler OnUpdate { add => Own.Update.Raised += value; remove => Own.Update.Raised -= value; }

    public static event EventHandler OnGameContinue
    {
        add => Own.Continue.Raised += value;
        remove => Own.Continue.Raised -= value;
    }

    /// <summary>Raised in place of a second stop event when the game quits while it is stopped.</summary>
    internal static event EventHandler OnQuitWhileStopped
    {
        add => Own.QuitWhileStopped.Raised += value;
        remove => Own.QuitWhileStopped.Raised -= value;
    }

    /// <summary>For the main thread only.</summary>
    public static PGameObj Instance => Own.Host is { IsDestroyed: false } host ? host : Own.Host = FindOrCreate();

    public static bool ApplicationRunning => Own.IsRunning;

    static State Own => App.State<State>();

    List<IPioneerService> PioneerServices => field ??= PGenerics.GetInstances<IPioneerService>();
    List<ITerminalService> TerminalServices => field ??= PGenerics.GetInstances<ITerminalService>();

    public static Component AddIfNotExist(Type type) =>
        Instance.Node.Components.FirstOrDefault(type.IsInstanceOfType)
        ?? Instance.Node.Add((Component)Activator.CreateInstance(type)!);

    protected override void OnCreate() => Own.IsRunning = true;

    protected override void OnFrame() => Own.Update.Raise();

    protected override void OnPause(bool paused) => SetStopped(paused);

    protected override void OnFocus(bool focused) => SetStopped(!focused);

    protected override void OnQuit()
    {
        var began = App.Clock.GetTimestamp();
        Own.IsRunning = false;

        // A window plays on without the focus, so there may be more to save than the last stop saw.
        Stop(_gameStop ? Own.QuitWhileStopped : Own.Stop);
        StopPosts.WaitBriefly(began);

        // A batch answered meanwhile has taken its envelopes out of the stored queue, which must not keep them on disk.
        PostStop();
    }

    static PGameObj FindOrCreate()
    {
        var node = App.Scene.Root.Subtree().FirstOrDefault(node => node.Name == NodeName) ?? new Node(NodeName);
        var host = node.Get<PGameObj>() ?? node.Add(new PGameObj());
        host.Enabled = true;
        node.SetParent(App.Scene.Root);
        return host;
    }

    void SetStopped(bool stopped)
    {
        if (stopped == _gameStop) return;
        if (stopped) Stop(Own.Stop);
        else Continue();
    }

    void Stop(Signal signal)
    {
        _gameStop = true;
        signal.Raise();
        PostStop();
    }

    void PostStop()
    {
        foreach (var service in TerminalServices) App.Guard(service, static s => s.OnPostStop());
    }

    void Continue()
    {
        _gameStop = false;
        foreach (var service in PioneerServices) App.Guard(service, static s => s.OnPreContinue());
        Own.Continue.Raise();
    }

    sealed class State
    {
        public readonly Signal Stop = new(), Continue = new(), Update = new(), QuitWhileStopped = new();
        public PGameObj? Host;
        public volatile bool IsRunning;
    }
}
