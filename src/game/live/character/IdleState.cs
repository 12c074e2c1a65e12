/*
 * Loops an idle animation until food comes near or the selfie button is held, and opens with the
 * hungry one the first time after each enabling.
 */
namespace Brimlow;

/// <summary>Waits for food, and pleads for it after a while.</summary>
public sealed class IdleState() : CharacterState(StateMachine.IdleState, StateMachine.BeforeEatState, StateMachine.SelfieState)
{
    Tween? _pleading;
    bool _firstShow = true;

    public float TimeHungry { get; init; } = 15;

    public override void EnterState()
    {
        Character.PlayAnimByName(_firstShow ? StateMachine.Hungry : StateName, loop: true);
        _firstShow = false;
        _pleading = this.Delay(TimeHungry, () => Character.PlayAnimByName(StateMachine.Hungry1, loop: true));
    }

    public override string Execute(float dt) => FirstSuitable() ?? StateName;

    /// <summary>
    /// Without this the delayed plea would play over the next state's animation.
    /// </summary>
    public override void ExitState() => _pleading?.Cancel();

    public override bool IsSuitable() => !Machine.IsHeldWithin(Machine.DistanceBeforeEat);

    protected override void OnDisable()
    {
        // The driver exits no state when it is disabled, so the timer is stopped here.
        ExitState();
        _firstShow = true;
    }
}
