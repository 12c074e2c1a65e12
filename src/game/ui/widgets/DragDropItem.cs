namespace Brimlow;

/// <summary>Follows the pointer while it is held, and goes back to its parent's pivot when let go.</summary>
public class DragDropItem : Component, IPressHandler, IDragHandler
{
    public Vector2 Offset { get; set; }

    public virtual void OnPointerDown(Pointer pointer) => Node.WorldPosition = ScreenUtils.GetTouchPosition(Offset);

    public virtual void OnDrag(Pointer pointer) => Node.WorldPosition = ScreenUtils.GetTouchPosition(Offset);

    public virtual void OnPointerUp(Pointer pointer) => Node.LocalPosition = Vector2.Zero;
}
