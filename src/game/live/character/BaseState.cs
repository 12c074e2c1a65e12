namespace Brimlow;

/// <summary>One named state of the <see cref="StateDriver"/> on the same node.</summary>
/// <param name="nextStates">The states it may hand over to, most urgent first.</param>
public abstract class BaseState(string stateName, params string[] nextStates) : Component
{
    public string StateName => stateName;
    public string[] NextStates => nextStates;

    public virtual void EnterState() { }

    /// <summary>Takes one step and returns the name of the state to be in next; its own to stay.</summary>
    public abstract string Execute(float dt);

    public virtual void ExitState() { }

    /// <summary>Whether the machine may switch into this state now.</summary>
    public abstract bool IsSuitable();

    /// <summary>The first of the next states that the machine has and that is suitable.</summary>
    protected string? FirstSuitable()
    {
        var driver = Node.Require<StateDriver>();
        foreach (var name in nextStates)
            if (driver.GetState(name)?.IsSuitable() == true) return name;
        return null;
    }
}

/// <summary>A state of the eating streamer.</summary>
public abstract class CharacterState(string stateName, params string[] nextStates) : BaseState(stateName, nextStates)
{
    protected CharacterCtrl Character => field ??= Node.Require<CharacterCtrl>();
    protected StateMachine Machine => field ??= Node.Require<StateMachine>();
}
