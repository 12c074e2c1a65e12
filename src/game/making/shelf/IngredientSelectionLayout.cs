namespace Brimlow;

/// <summary>One ingredient to pick, on a node with a button.</summary>
public sealed class IngredientSlot : SlotCtrl
{
    public required Image Icon { get; init; }
    public IngredientSO Info { get; private set; } = null!;

    public override bool Init(object data)
    {
        Info = (IngredientSO)data;
        Node.Name = Info.Name;
        Icon.SetNative(Info.Icon);
        return true;
    }
}

/// <summary>A small picker of ingredients, which goes away with the first choice.</summary>
public sealed class IngredientSelectionLayout : SelectionLayoutCtrl
{
    public bool Init(List<IngredientSO> ingredientSOs, Action<IngredientSO>? onSelect) =>
        SetItems(ingredientSOs, chosen => onSelect?.Invoke((IngredientSO)chosen));

    protected override void OnSelectItem(SlotCtrl slot)
    {
        this.Hide();
        CallOnSelect?.Invoke(((IngredientSlot)slot).Info);
    }
}
