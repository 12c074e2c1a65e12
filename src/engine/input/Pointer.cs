namespace Brimlow.Engine;

/// <summary>What the pointer did in this frame.</summary>
public enum PointerPhase { Up, Began, Moved, Still, Ended }

/// <summary>The mouse as the first touch: its state for the game, and the routing of its events to handlers.</summary>
public sealed class Pointer
{
    const float ScrollThreshold = 16;

    readonly Queue<(Signal Signal, Vector2 Value)> _queue = new();
    Node? _pressed;
    Node? _dragged;
    Vector2 _pressedAt;
    bool _dragging;

    enum Signal { Move, Press, Release, Cancel, Wheel }

    public Vector2 Position { get; private set; }
    public PointerPhase Phase { get; private set; }
    public bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Still;

    /// <summary>The target of the latest press.</summary>
    public Node? Target { get; private set; }

    /// <summary>During a release: whether it is over the pressed node, and no scroll or loss of focus caused it.</summary>
    public bool IsClick { get; private set; }

    // The host's side. What it reports is acted on at the start of the next frame.
    public void MoveTo(Vector2 position) => _queue.Enqueue((Signal.Move, position));

    public void Press() => _queue.Enqueue((Signal.Press, default));

    public void Release() => _queue.Enqueue((Signal.Release, default));

    public void Wheel(float notches) => _queue.Enqueue((Signal.Wheel, new Vector2(notches)));

    /// <summary>Lets go without a click, in the next frame.</summary>
    internal void Cancel()
    {
        _queue.Clear();
        _queue.Enqueue((Signal.Cancel, default));
    }

    // At most one press or release is taken in a frame, so that the game sees each phase of even the quickest click.
    internal void Dispatch(Node root)
    {
        Phase = IsDown ? PointerPhase.Still : PointerPhase.Up;
        var from = Position;
        while (_queue.TryPeek(out var next) && next.Signal is Signal.Move or Signal.Wheel)
        {
            _queue.Dequeue();
            if (next.Signal == Signal.Move) Position = next.Value;
            else OnWheel(root, next.Value.X);
        }

        if (Position != from) OnMove(root);
        if (!_queue.TryDequeue(out var button)) return;
        if (button.Signal == Signal.Press && !IsDown) OnPress(root);
        else if (button.Signal != Signal.Press && IsDown) OnRelease(root, cancelled: button.Signal == Signal.Cancel);
    }

    void OnPress(Node root)
    {
        (Phase, _pressedAt, Target) = (PointerPhase.Began, Position, root.TargetAt(Position));
        if (App.Keyboard.Focus is { } field && Target?.IsWithin(field.Node) != true) App.Keyboard.Focus = null;
        (_pressed, _dragged) = (HandlerOf<IPressHandler>(Target), HandlerOf<IDragHandler>(Target));
        Send(_pressed, this, static (IPressHandler h, Pointer p) => h.OnPointerDown(p));
    }

    void OnMove(Node root)
    {
        if (IsDown) Phase = PointerPhase.Moved;
        Send(HandlerOf<IMoveHandler>(root.TargetAt(Position)), this, static (IMoveHandler h, Pointer p) => h.OnPointerMove(p));
        if (_dragged is null) return;

        if (!_dragging)
        {
            // A drag that belongs to another node, as with a button in a scroll view, takes over from the press.
            if (_pressed is not null && _pressed != _dragged)
            {
                if (Vector2.Distance(Position, _pressedAt) < ScrollThreshold) return;
                EndPress(isClick: false);
            }

            _dragging = true;
            Send(_dragged, this, static (IDragHandler h, Pointer p) => h.OnDragBegin(p));
        }

        Send(_dragged, this, static (IDragHandler h, Pointer p) => h.OnDrag(p));
    }

    void OnWheel(Node root, float notches) =>
        Send(HandlerOf<IWheelHandler>(root.TargetAt(Position)), notches, static (IWheelHandler h, float n) => h.OnWheel(n));

    void OnRelease(Node root, bool cancelled)
    {
        Phase = PointerPhase.Ended;
        EndPress(isClick: !cancelled && HandlerOf<IPressHandler>(root.TargetAt(Position)) == _pressed);
        if (_dragging) Send(_dragged, this, static (IDragHandler h, Pointer p) => h.OnDragEnd(p));
        (_dragged, _dragging) = (null, false);
    }

    void EndPress(bool isClick)
    {
        IsClick = isClick;
        Send(_pressed, this, static (IPressHandler h, Pointer p) => h.OnPointerUp(p));
        (_pressed, IsClick) = (null, false);
    }

    static Node? HandlerOf<T>(Node? target)
    {
        for (var node = target; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T and Component { Enabled: true }) return node;
        return null;
    }

    static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> send)
    {
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is T handler and Component { Enabled: true })
                App.Guard((send, handler, argument), static call => call.send(call.handler, call.argument));
    }
}
