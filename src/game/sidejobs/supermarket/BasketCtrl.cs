using KV;

namespace Brimlow;

/// <summary>The shopping basket, whose slots fill in order. A click gives back the last good.</summary>
public sealed class BasketCtrl : Component
{
    SpringCtrl[] _springCtrl = [];
    bool _canTakeOut;

    public required ScrollView ScrollRect { get; init; }
    public required Button Button { get; init; }

    /// <summary>In the order they fill.</summary>
    public required IReadOnlyList<SlotBasket> BasketSlots { get; init; }

    /// <summary>The speed of the shelves below which the sway is damped, and the more the slower they go.</summary>
    public float ConvertPos { get; init; } = 40000;
    public float MinX { get; init; } = -100;
    public float MaxX { get; init; } = 100;

    /// <summary>A new list of the goods in slot order, with those still flying in.</summary>
    public List<SupermarketItemSO> Items => [.. BasketSlots.Select(slot => slot.Item).OfType<SupermarketItemSO>()];
    public int PickNum => BasketSlots.Count(slot => slot.Item is not null);
    public bool IsFull => PickNum == BasketSlots.Count;

    /// <returns>False, with nothing changed, when no slot is empty.</returns>
    public bool PutInItem(SlotShelfCtrl fromSlot, Action? onPutDone)
    {
        if (GetSlot() is not { } slot) return false;
        fromSlot.CanPick = _canTakeOut = false;
        slot.SetItem(fromSlot.Item, fromSlot.GetFirstView().Node, () =>
        {
            fromSlot.CanPick = _canTakeOut = true;
            onPutDone?.Invoke();
            Jiggle();
        });
        return true;
    }

    public bool TakeOutItem()
    {
        Jiggle();
        if (!_canTakeOut || GetLastPutIn() is not { } slot) return false;
        slot.TakeOut();
        Observer.Instance.NotifyWithData(ObserverTopic.OnTakeOut, slot);
        return true;
    }

    public SlotBasket? GetSlot() => BasketSlots.FirstOrDefault(slot => !slot.Icon.Node.Active);

    public SlotBasket? GetLastPutIn() => BasketSlots.LastOrDefault(slot => slot.Item is not null);

    public void ClearBasket()
    {
        _canTakeOut = true;
        foreach (var slot in BasketSlots) slot.Clear();
    }

    protected override void OnCreate()
    {
        _springCtrl = [.. Node.FindAll<SpringCtrl>()];
        Button.Clicked += () => TakeOutItem();
    }

    protected override void OnEnable() => ClearBasket();

    // It trails the scrolling shelves.
    protected override void OnFrame()
    {
        var speed = ScrollRect.Velocity.X;
        Node.X = Math.Clamp(speed * Math.Min(Math.Abs(speed / ConvertPos), 1), MinX, MaxX);
    }

    void Jiggle()
    {
        foreach (var spring in _springCtrl) spring.PlaySpring();
    }
}
