/*
 * Keeps an offset from the default scale and lets a damped spring pull it back to zero frame by
 * frame. Starting the spring only sets the offset; the frame update does the rest.
 */
namespace Brimlow;

/// <summary>Squashes and stretches its node on a spring. It leaves the scale alone while at rest.</summary>
public class SpringCtrl : Component
{
    float _currentScale;
    float _velScale;

    public float DefaultScale { get; set; } = 1;
    public float Frequency { get; init; } = 15;
    public float DampingRatio { get; init; } = 0.5f;
    public float OffsetSpringFeel { get; init; } = 0.15f;

    bool IsAtRest => _currentScale == 0 && _velScale == 0;

    public void PlaySpring() => _currentScale = OffsetSpringFeel;

    protected override void OnFrame()
    {
        if (IsAtRest) return;
        var step = SpringUtils.CalcDampedSpringMotionParams(Node.Delta, Frequency, DampingRatio);
        SpringUtils.UpdateDampedSpringMotion(ref _currentScale, ref _velScale, 0, step);
        // Snaps the fading motion to exact zero, which the rest test compares against.
        if (Math.Abs(_currentScale) + Math.Abs(_velScale) < 0.001f) _currentScale = _velScale = 0;
        // The axes move oppositely: an offset of 0.15 gives 0.85 by 1.15.
        Node.Scale = new Vector2(DefaultScale - _currentScale, DefaultScale + _currentScale);
    }

    protected override void OnDisable()
    {
        // No frame update will finish the motion while disabled, so the scale is restored here.
        if (!IsAtRest) Node.Scale = new Vector2(DefaultScale);
        _currentScale = _velScale = 0;
    }
}
