namespace Brimlow;

/// <summary>Celebrates the player's level, and shows the making items that it unlocks.</summary>
public sealed class LevelUpPanel : Popup
{
    public required Label LevelTxt { get; init; }

    /// <summary>The bare number, on the medal.</summary>
    public required Label MedalTxt { get; init; }

    public required Label NewUnlockTxt { get; init; }
    public required Node Holder { get; init; }

    /// <summary>Builds a slot whose first child is an image with a <see cref="ScaleByParent"/>.</summary>
    public required Func<Node> SlotTemplate { get; init; }

    protected override void OnEnable()
    {
        var level = LevelUtils.GetUserLevel();
        LevelTxt.Text = $"{App.Strings["level"]} {level}";
        MedalTxt.Text = $"{level}";

        var items = DecorItemData.GetDecorItemsByLevel(level);
        Holder.DestroyChildrenNow();
        NewUnlockTxt.Show(items.Count > 0);
        Holder.Show(items.Count > 0);
        foreach (var item in items) AddSlot(item);
    }

    void AddSlot(DecorItemSO item)
    {
        var slot = SlotTemplate();
        slot.SetParent(Holder);
        slot.Children[0].Require<Image>().SetNative(item.Icon);
        slot.Children[0].Require<ScaleByParent>().Fit(0.75f);
    }
}
