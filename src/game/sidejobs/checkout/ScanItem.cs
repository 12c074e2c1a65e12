/*
 * Lets the player carry a good by pointer and puts it back when it is let go. OnCreate records the
 * home position, rotation and sibling index that the later resets rely on. Press and release go
 * out as Observer topics, on which PayMachineState sets and clears SelectItem. ScanState sets
 * BlockControl to take the good over, and the next enabling gives it back.
 */
using KV;

namespace Brimlow;

/// <summary>A good on the checkout's belt, which is carried to the scanner and goes back if it is let go on the way.</summary>
public sealed class ScanItem : DragDropItem
{
    Vector2 _origionPos;
    float _originRotate;
    int _siblingIndex;

    public required Image Icon { get; init; }
    public required Sound PickSound { get; init; }
    public SupermarketItemSO SO { get; private set; } = null!;

    /// <summary>While set, it ignores the pointer, the release included.</summary>
    public bool BlockControl { get; set; }

    public bool Init(SupermarketItemSO item)
    {
        this.Show();
        SO = item;
        Icon.SetNative(item.GetIcon());
        return true;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (BlockControl) return;
        // A flight home from the last release may still be running and would pull against the
        // drag.
        this.CancelTweens();
        Node.BringToFront();
        Node.Rotation = 0;
        base.OnPointerDown(pointer);
        AudioManager.Instance.PlaySoundEffect(PickSound);
        Observer.Instance.NotifyWithData(ObserverTopic.OnSelectItem, this);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (BlockControl) return;
        base.OnDrag(pointer);
        Observer.Instance.NotifyWithData(ObserverTopic.OnMovedItem, this);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        // Once the scan has begun, a release must neither start the flight home, against the tween
        // to the bag, nor post a drop.
        if (BlockControl) return;
        (Node.Rotation, Node.SiblingIndex) = (_originRotate, _siblingIndex);
        this.MoveTo(_origionPos, 0.2f, Ease.OutBack);
        Observer.Instance.NotifyWithData(ObserverTopic.OnDropItem, this);
    }

    protected override void OnCreate() =>
        (_origionPos, _originRotate, _siblingIndex) = (Node.Position, Node.Rotation, Node.SiblingIndex);

    /// <summary>
    /// Also undoes a finished scan, which leaves the good blocked, shrunk to 0.6 and away from the
    /// belt.
    /// </summary>
    protected override void OnEnable() =>
        (BlockControl, Node.Position, Node.Rotation, Node.Scale) = (false, _origionPos, _originRotate, Vector2.One);

    protected override void OnDisable()
    {
        this.CancelTweens();
        Node.SiblingIndex = _siblingIndex;
    }
}
