namespace Brimlow.Engine;

/// <summary>A component that makes its node's rectangle a target, unless a graphic there is one and has its own shape.</summary>
public abstract class Control : Component;

/// <summary>Raises a click when it is pressed and released. One that cannot be clicked still stops the pointer.</summary>
public class Button : Control, IPressHandler, ITinting
{
    readonly HashSet<object> _holds = [];
    bool _pressed;

    public event Action? Clicked;

    /// <summary>The game's own switch, which holds leave alone.</summary>
    public bool Interactable { get; set; } = true;

    public bool CanClick => Interactable && _holds.Count == 0;

    public Color PressedTint { get; set; } = Color.White;

    /// <summary>The tint while it is not <see cref="Interactable"/>.</summary>
    public Color OffTint { get; set; } = Color.White;

    Color ITinting.Tint => !Interactable ? OffTint : _pressed ? PressedTint : Color.White;

    /// <summary>Keeps the button inert until the same holder releases it.</summary>
    public void Hold(object holder) => _holds.Add(holder);

    public void Release(object holder) => _holds.Remove(holder);

    /// <summary>Does what a click does, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(Pointer pointer) => _pressed = CanClick;

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        var clicked = _pressed && pointer.IsClick && CanClick && IsRunning;
        _pressed = false;
        if (clicked) Click();
    }
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    bool _isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    /// <summary>Shows the state; called on every change, also a silent one.</summary>
    public required Action<bool> Display { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on) => Display(_isOn = on);

    protected override void OnCreate() => Display(_isOn);
}
