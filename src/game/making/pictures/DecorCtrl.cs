namespace Brimlow;

/// <summary>The picture of a jelly, composed of its plate, the jelly itself and its two toppings.</summary>
public class DecorCtrl : Component
{
    /// <summary>The name of the sprinkles that stand for none.</summary>
    public const string NoSprinkles = "blink0";

    readonly Dictionary<DecorType, DecorItemSO> _decorItems = [];

    public required IReadOnlyDictionary<DecorType, Image> Slots { get; init; }
    public required Image MukbangItemIcon { get; init; }

    /// <summary>Holds all that stands on the plate, so that the toppings wobble with the jelly.</summary>
    public required SpringCtrl Body { get; init; }

    public MukbangItemSO? Item { get; private set; }
    public List<DecorItemSO> DecorItems => [.. _decorItems.Values];

    public virtual bool Init(MukbangItemSO? item, List<DecorItemSO>? decorItems)
    {
        Item = item;
        return SetDecorItems(decorItems ?? []);
    }

    /// <summary>Forgets the items without redrawing.</summary>
    public virtual void Clear() => _decorItems.Clear();

    /// <summary>Adds to the items that are already there.</summary>
    public bool SetDecorItems(List<DecorItemSO> items)
    {
        items.ForEach(AddDecor);
        return true;
    }

    public void AddDecor(DecorItemSO item)
    {
        _decorItems[item.ItemType] = item;
        ReloadItem();
    }

    public void RemoveDecor(DecorItemSO item)
    {
        _decorItems.Remove(item.ItemType);
        ReloadItem();
    }

    public Image? GetSlot(DecorType type) => Slots.GetValueOrDefault(type);

    public void SetMukbangIcon(Picture? icon)
    {
        MukbangItemIcon.SetNative(icon);
        MukbangItemIcon.Show(icon is not null);
    }

    public void ReloadItem()
    {
        foreach (var (type, slot) in Slots)
        {
            var item = _decorItems.GetValueOrDefault(type);
            slot.Show(item is { Name: not NoSprinkles });
            if (item is null) continue;

            slot.SetNative(type == DecorType.Plate ? item.Icon : item.ItemIMG);
            if (type == DecorType.Topping1) ImageUtils.PivotBySprite(slot);
        }

        var (mold, color) = (_decorItems.GetValueOrDefault(DecorType.Mold), _decorItems.GetValueOrDefault(DecorType.Jellywater));
        SetMukbangIcon(mold is null || color is null ? null : MukbangItemData.GetItem(mold, color)?.Steps[^1]);
    }
}
