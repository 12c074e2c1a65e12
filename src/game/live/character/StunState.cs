namespace Brimlow;

/// <summary>Keeps track of how the device is held. No state hands over to it, and it returns to idle at once.</summary>
public sealed class StunState() : CharacterState(StateMachine.StunState, StateMachine.IdleState)
{
    float _shakeTimer;

    public float ShakeCheckInterval { get; init; } = 0.1f;
    public Vector2 LastAcceleration { get; private set; }

    public void DetectShake() => LastAcceleration = App.Platform.Tilt;

    public override string Execute(float dt) => StateMachine.IdleState;

    public override bool IsSuitable() => true;

    protected override void OnFirstFrame() => DetectShake();

    protected override void OnFrame()
    {
        if ((_shakeTimer += App.Time.Delta) < ShakeCheckInterval) return;
        _shakeTimer = 0;
        DetectShake();
    }
}
