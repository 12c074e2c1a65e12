namespace Brimlow.Engine;

/// <summary>
/// Slides a larger child past its node by drag and wheel, with inertia and elastic ends. The content hangs by its
/// left or top edge from the same edge of the view, so it is scrolled to its start at position zero.
/// </summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f;
    const float Springiness = 14;
    const float SpeedPerNotch = 700;

    bool _dragging;
    float _grabbedAt;
    float _lastOffset;
    float _speed;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public required Node Content { get; init; }
    public bool IsVertical { get; init; }

    /// <summary>How fast the content slides by drag or inertia, in units a second.</summary>
    public Vector2 Velocity => Forward * _speed;

    /// <summary>The furthest that <see cref="Offset"/> goes.</summary>
    public float Range => Math.Max(0, IsVertical ? Content.Height - Node.Height : Content.Width - Node.Width);

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Forward);
        set => Content.Position = IsVertical ? new(Content.X, value) : new(-value, Content.Y);
    }

    Vector2 Forward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMoving() => _speed = 0;

    protected override void OnDisable() => (_dragging, _speed) = (false, 0);

    void IDragHandler.OnDragBegin(Pointer pointer) => (_dragging, _grabbedAt) = (true, Along(pointer) - Offset);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!_dragging) return;
        var wanted = Along(pointer) - _grabbedAt;
        var inside = Math.Clamp(wanted, 0, Range);
        Offset = inside + 200 * MathF.Tanh((wanted - inside) / 400);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches) => _speed -= notches * SpeedPerNotch;

    private protected override void OnAnimate()
    {
        var delta = App.Time.RealDelta;
        if (delta <= 0) return;

        if (App.Pointer is { Phase: PointerPhase.Began, Target: { } target } && target.IsWithin(Node)) StopMoving();
        if (_dragging) _speed = float.Lerp(_speed, (Offset - _lastOffset) / delta, Math.Min(1, delta * 20));
        else Coast(delta);

        if (Offset == _lastOffset) return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    void Coast(float delta)
    {
        var offset = Offset + _speed * delta;
        var inside = Math.Clamp(offset, 0, Range);
        var beyond = (offset - inside) * MathF.Exp(-Springiness * delta);
        _speed *= MathF.Exp(-(offset == inside ? Friction : 2 * Springiness) * delta);
        if (Math.Abs(_speed) < 5) _speed = 0;
        Offset = Math.Abs(beyond) < 0.1f ? inside : inside + beyond;
    }

    float Along(Pointer pointer) => Vector2.Dot(Node.ToLocal(pointer.Position), Forward);
}
