namespace Brimlow;

/// <summary>A pad that measures how long the pointer works on it.</summary>
public class SprinkleCtrl : Component, IPressHandler, IMoveHandler
{
    bool _isPressed;

    public event Action? onDown, onUp, onMoved;

    /// <summary>Whether only frames in which the pointer moves count, instead of all in which it is pressed.</summary>
    public bool RequireMoved { get; init; }

    public float TimeSprinkle { get; private set; }

    public virtual void OnPointerDown(Pointer pointer)
    {
        _isPressed = true;
        onDown?.Invoke();
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        _isPressed = false;
        onUp?.Invoke();
    }

    public virtual void OnPointerMove(Pointer pointer)
    {
        if (RequireMoved) TimeSprinkle += App.Time.Delta;
        onMoved?.Invoke();
    }

    protected override void OnEnable() => (TimeSprinkle, _isPressed) = (0, false);

    protected override void OnFrame()
    {
        if (_isPressed && !RequireMoved) TimeSprinkle += App.Time.Delta;
    }
}
