/*
 * Runs one state at a time, found by the hash of its name. OnFirstFrame registers the node's
 * states before entering one; OnFrame then executes the current state and switches when it returns
 * another's hash.
 */
namespace KV;

/// <summary>Moves between the <see cref="StateCtrl"/> components on its node, starting in the first.</summary>
public class StateMachine : Component
{
    readonly Dictionary<int, StateCtrl> _states = [];

    /// <summary>Raised with the new state, before the old one exits.</summary>
    public event Action<StateCtrl>? onChangeState;

    public int CurrentState { get; set; }
    public string? CurrentStateName { get; private set; }
    public StateCtrl[] States => [.. _states.Values];

    public StateCtrl? GetState(int stateHash) => _states.GetValueOrDefault(stateHash);

    public StateCtrl? GetStateByName(string stateName) => Array.Find(States, state => state.Info.StateName == stateName);

    protected override void OnFirstFrame()
    {
        // Add throws on a repeated key, so two states on one node can't share a name.
        foreach (var state in Node.Components.OfType<StateCtrl>()) _states.Add(state.Info.StateHash.State, state);
        Enter(Node.Require<StateCtrl>());
    }

    protected override void OnFrame()
    {
        var current = _states[CurrentState];
        var next = _states[current.Execute(App.Time.Delta)];
        // A state that names itself as next carries on without an exit and a new entry.
        if (next == current) return;

        onChangeState?.Invoke(next);
        current.Exit();
        Enter(next);
    }

    /// <summary>
    /// Sets the current state before calling its Enter, so onEnter handlers already see it;
    /// onChangeState and Exit still see the old one.
    /// </summary>
    void Enter(StateCtrl state)
    {
        (CurrentState, CurrentStateName) = (state.Info.StateHash.State, state.Info.StateName);
        state.Enter();
    }
}
