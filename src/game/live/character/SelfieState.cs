namespace Brimlow;

/// <summary>Strikes a pose, never the last one again, while the phone button is held.</summary>
public sealed class SelfieState() : CharacterState(StateMachine.SelfieState, StateMachine.IdleState)
{
    bool _onDone = true;
    bool _isClick;
    int _lastIndex = -1;

    public required PhoneLiveEvent PhoneEvent { get; init; }
    public required IReadOnlyList<string> AnimList { get; init; }

    public string GetRandAnim() => AnimList[_lastIndex = App.Random.NextOtherThan(AnimList.Count, _lastIndex)];

    public override void EnterState()
    {
        _onDone = false;
        Character.PlayAnimByName(GetRandAnim(), loop: false, () => _onDone = true);
    }

    public override string Execute(float dt) => _onDone ? StateMachine.IdleState : StateName;

    public override bool IsSuitable() => _isClick;

    protected override void OnCreate()
    {
        PhoneEvent.PointerDown += () => _isClick = true;
        PhoneEvent.PointerUp += () => _isClick = false;
    }

    protected override void OnDisable() => _isClick = false;
}

/// <summary>Tells when the button on its node is pressed and let go.</summary>
public sealed class PhoneLiveEvent : Component, IPressHandler
{
    public event Action? PointerDown, PointerUp;

    void IPressHandler.OnPointerDown(Pointer pointer) => PointerDown?.Invoke();

    void IPressHandler.OnPointerUp(Pointer pointer) => PointerUp?.Invoke();
}
