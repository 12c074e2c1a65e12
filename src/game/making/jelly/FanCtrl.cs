/*
 * A press grabs the fan, which then follows the pointer, spins up its wing and adds to
 * TimeFanMoved until the release. BlockControl keeps new presses out, and it starts as true, so a
 * step has to clear it first. Being enabled puts the fan back in its place with its time at zero,
 * and being disabled stops the spin and the sound.
 */
namespace Brimlow;

/// <summary>The hand fan, which follows a press anywhere on its screen and counts how long it is held.</summary>
public sealed class FanCtrl : Component
{
    Tween? _acceleration;
    Vector2 _home;
    /// <summary>
    /// From the pointer to the fan at the moment of the grab, so that the fan does not jump to the
    /// finger. With the fan at (500, 400) and a press at (450, 300) it is (50, 100), and a move to
    /// (480, 300) brings the fan to (530, 400).
    /// </summary>
    Vector2 _offset;
    float _curSpeed;
    bool _calTimeMove;

    public required Image FanWing { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float FanSpeed { get; init; }

    public float AccelerationTime { get; init; } = 0.5f;
    public required Particles FreezeEffect { get; init; }
    public required Sound PlaySound { get; init; }

    /// <summary>Shown while the fan is not held.</summary>
    public required Node TutorialObject { get; init; }

    public bool BlockControl { get; set; } = true;
    public float TimeFanMoved { get; private set; }

    public static Vector2 GetTouchPosition() => App.Pointer.Position;

    /// <summary>
    /// The clamp holds the fan's own position, not its edges, between zero and the size of the safe
    /// area.
    /// </summary>
    public Vector2 GetPosition() => Vector2.Clamp(GetTouchPosition() + _offset, Vector2.Zero, App.Screen.SafeArea.Size);

    protected override void OnCreate() => _home = Node.Position;

    protected override void OnEnable()
    {
        (Node.Position, TimeFanMoved, _calTimeMove) = (_home, 0, false);
        FreezeEffect.Stop();
        TutorialObject.Show();
    }

    protected override void OnDisable()
    {
        // Cancelled before the speed is cleared, since a running tween would write its own value
        // over the zero.
        _acceleration?.Cancel();
        _curSpeed = 0;
        TutorialObject.Hide();
        AudioManager.Instance?.StopSoundLoop();
    }

    protected override void OnFrame()
    {
        var pointer = App.Pointer;
        // While blocked, a press ends the frame here and cannot grab the fan. With the pointer up
        // the frame goes on, so the wing can still turn.
        if (BlockControl && pointer.Phase != PointerPhase.Up) return;

        // A press on a dialog over the screen is not meant for the fan.
        if (pointer.Phase == PointerPhase.Began && pointer.Target?.IsWithin(Node.Parent!) == true) Grab();
        else if (pointer.Phase == PointerPhase.Ended && _calTimeMove) LetGo();

        // Turned before the check for a hold, so that the wing runs down after a release instead
        // of stopping dead.
        FanWing.Node.Rotation += _curSpeed * App.Time.Delta;
        if (!_calTimeMove) return;
        Node.WorldPosition = GetPosition();
        // Separate holds add up, as a release does not reset the time: 0.5 seconds and then 1
        // second make 1.5.
        TimeFanMoved += App.Time.Delta;
    }

    void Grab()
    {
        TutorialObject.Hide();
        AudioManager.Instance.PlayVibrate();
        AudioManager.Instance.PlaySoundLoop(PlaySound);
        FreezeEffect.Play();
        (_calTimeMove, _offset) = (true, Node.WorldPosition - GetTouchPosition());
        AccelerateTo(FanSpeed);
    }

    void LetGo()
    {
        FreezeEffect.Stop();
        TutorialObject.Show();
        AudioManager.Instance.StopSoundLoop();
        _calTimeMove = false;
        AccelerateTo(0);
    }

    void AccelerateTo(float speed)
    {
        // Only one tween may write the speed. The new one starts from the current value, so a grab
        // while the wing is slowing speeds it up again without a jerk.
        _acceleration?.Cancel();
        _acceleration = Tween.Value(this, _curSpeed, speed, AccelerationTime, value => _curSpeed = value);
    }
}
