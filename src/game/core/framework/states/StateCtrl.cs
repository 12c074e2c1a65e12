namespace KV;

/// <summary>A state's name, the states that may interrupt it, and those that may follow it.</summary>
public sealed record State(string StateName, string[] BreakStates, string[] NextStates)
{
    public StateHash StateHash => field ??= new(Hash(StateName), [.. BreakStates.Select(Hash)], [.. NextStates.Select(Hash)]);

    static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}

public sealed record StateHash(int State, int[] BreakStates, int[] NextStates);

/// <summary>One state of the <see cref="StateMachine"/> on the same node.</summary>
public class StateCtrl : ActionNode
{
    public event Action? onEnter, onExecute, onExit, onCheck;

    public required virtual State Info { get; set; }

    StateMachine StateMachine => field ??= Node.Require<StateMachine>();

    public override bool IsSuitable()
    {
        onCheck?.Invoke();
        return base.IsSuitable();
    }

    public virtual void Enter()
    {
        onEnter?.Invoke();
        Action();
    }

    /// <summary>Takes one step and returns the hash of the state to be in next.</summary>
    public virtual int Execute(float deltaTime)
    {
        onExecute?.Invoke();
        var hashes = Info.StateHash;
        if (FirstSuitable(hashes.BreakStates) is { } interruption) return interruption;

        UpdateActions(deltaTime);
        ExecuteState();
        return IsActing() ? hashes.State : FirstSuitable(hashes.NextStates) ?? hashes.State;
    }

    public virtual void Exit() => onExit?.Invoke();

    protected virtual void ExecuteState() { }

    int? FirstSuitable(int[] hashes)
    {
        foreach (var hash in hashes)
            if (StateMachine.GetState(hash)?.IsSuitable() == true) return hash;
        return null;
    }
}
