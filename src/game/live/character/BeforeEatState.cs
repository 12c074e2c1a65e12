namespace Brimlow;

/// <summary>Holds the mouth open while food is near.</summary>
public sealed class BeforeEatState()
    : CharacterState(StateMachine.BeforeEatState, StateMachine.EatingState, StateMachine.IdleState)
{
    float _waited;

    /// <summary>The mouth stays open at least this long.</summary>
    public float WaitTime { get; init; } = 0.4f;

    public override void EnterState()
    {
        _waited = 0;
        Character.PlayAnimByName(StateName, loop: true);
    }

    public override string Execute(float dt) => (_waited += dt) < WaitTime ? StateName : FirstSuitable() ?? StateName;

    public override bool IsSuitable() => Machine.IsHeldWithin(Machine.DistanceBeforeEat);
}
