namespace Brimlow;

/// <summary>Takes one bite and chews it.</summary>
public sealed class EatingState() : CharacterState(StateMachine.EatingState, StateMachine.BeforeEatState, StateMachine.AfterEatState)
{
    ItemMukbang? _item;
    bool _isPlay;

    /// <summary>Played at each bite.</summary>
    public IReadOnlyList<Particles> Effects { get; init; } = [];

    public override void EnterState()
    {
        (_isPlay, _item) = (true, Machine.MukbangItem!);
        var animation = _item.BiteAnimation is { } own && Character.Skeleton.Rig.AnimationNames.Contains(own) ? own : StateName;
        Character.PlayAnimByName(animation, loop: false, () => _isPlay = false);
        foreach (var effect in Effects) effect.Play();
        _item.Consume();
        _item.OnChewing(true);
    }

    public override string Execute(float dt) => _isPlay ? StateName : FirstSuitable() ?? StateMachine.IdleState;

    public override void ExitState()
    {
        _item?.OnChewing(false);
        _item = null;
    }

    public override bool IsSuitable() => Machine.IsHeldWithin(Machine.DistanceEating);
}
