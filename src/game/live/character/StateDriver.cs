/*
 * Steps the current state once a frame; when it names another, the old one exits before the new
 * one enters.
 */
namespace Brimlow;

/// <summary>Runs the <see cref="BaseState"/> components of its node, starting afresh whenever it is enabled.</summary>
public abstract class StateDriver(string firstState) : Component
{
    readonly Dictionary<string, BaseState> _states = [];

    public string CurrentState { get; private set; } = "";

    public BaseState? GetState(string name) => _states.GetValueOrDefault(name);

    protected override void OnEnable()
    {
        // The states are gathered only on the first frame, which enters the first one itself.
        // Later enablings restart here, without an exit.
        if (_states.Count > 0) Enter(firstState);
    }

    protected override void OnFirstFrame()
    {
        // Two states of the same name on one node would throw.
        foreach (var state in Node.FindAll<BaseState>()) _states.Add(state.StateName, state);
        Enter(firstState);
    }

    protected override void OnFrame()
    {
        var current = _states[CurrentState];
        var next = current.Execute(App.Time.Delta);
        if (next == CurrentState) return;
        current.ExitState();
        Enter(next);
    }

    void Enter(string name) => _states[CurrentState = name].EnterState();
}
