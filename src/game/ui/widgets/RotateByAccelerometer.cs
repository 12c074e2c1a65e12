/*
 * Turns a hanging node a little each frame towards an angle set by the device's tilt.
 */
namespace Brimlow;

/// <summary>Swings a node with the tilt of the device.</summary>
public sealed class RotateByAccelerometer : Component
{
    float _currentAngle;

    public required Node HangingObject { get; init; }
    public float SwingSpeed { get; init; } = 5;
    public float MaxRotationAngle { get; init; } = 30;

    protected override void OnFrame()
    {
        var targetAngle = Math.Clamp(App.Platform.Tilt.X, -1, 1) * MaxRotationAngle;
        // Covers a share of the remaining angle; the clamp keeps a long frame from overshooting.
        _currentAngle = float.Lerp(_currentAngle, targetAngle, Math.Clamp(App.Time.Delta * SwingSpeed, 0, 1));
        HangingObject.Rotation = _currentAngle;
    }
}
