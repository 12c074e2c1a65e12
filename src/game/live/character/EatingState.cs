namespace Brimlow;

/// <summary>Takes one bite and chews it.</summary>
public sealed class EatingState()
    : CharacterState(StateMachine.EatingState, StateMachine.BeforeEatState, StateMachine.AfterEatState)
{
    const float GulpSpeed = 5;

    ItemMukbang? _item;
    bool _isPlay;
    bool _wasLetGo;

    /// <summary>Played at each bite.</summary>
    public IReadOnlyList<Particles> Effects { get; init; } = [];

    public override void EnterState()
    {
        (_isPlay, _wasLetGo, _item) = (true, false, Machine.MukbangItem!);
        var animation = _item.BiteAnimation is { } own && Character.Skeleton.Rig.AnimationNames.Contains(own) ? own : StateName;
        Character.PlayAnimByName(animation, loop: false, () => _isPlay = false);
        foreach (var effect in Effects) effect.Play();
        _item.Consume();
        _item.OnChewing(true);
    }

    public override string Execute(float dt)
    {
        // A mouse can be back with the next spoonful before this one is chewed, and should not find the mouth shut.
        _wasLetGo |= !Machine.IsSelectItem;
        Character.Skeleton.TimeScale = _wasLetGo && Machine.IsHeldWithin(Machine.DistanceBeforeEat) ? GulpSpeed : 1;
        return _isPlay ? StateName : FirstSuitable() ?? StateMachine.IdleState;
    }

    public override void ExitState()
    {
        _item?.OnChewing(false);
        (_item, Character.Skeleton.TimeScale) = (null, 1);
    }

    public override bool IsSuitable() => Machine.IsHeldWithin(Machine.DistanceEating);

    protected override void OnDisable() => Character.Skeleton.TimeScale = 1;
}
