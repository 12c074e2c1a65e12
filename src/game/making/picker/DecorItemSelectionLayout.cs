/*
 * Fills a scrolling row with items of one type and reports the player's choice to the callback
 * given to SetItems. Slots are pooled: a refill hides them all, then reuses hidden ones before it
 * makes more. A click goes to PreSelectItem, which selects an open item, refuses one above the
 * player's level and sends the rest to Buy or EarnByVideo. When either succeeds, it ends in
 * SelectItem, as a free choice does.
 */
namespace Brimlow;

/// <summary>The picker: a scrolling row of items, each free or locked by level, coins or a video.</summary>
public sealed class DecorItemSelectionLayout : Component
{
    /// <summary>
    /// Holds shown and hidden slots alike. A hidden one keeps its last item until Init gives it
    /// another, so check that a slot is active before relying on its Info.
    /// </summary>
    readonly List<DecorItemSlot> _slots = [];
    DecorItemSlot? _curSelect;
    /// <summary>
    /// Null once reporting is stopped; SelectItem then still moves the mark but tells no one.
    /// </summary>
    Action<DecorItemSO>? _callOnSelect;

    public required Func<DecorItemSlot> DecorItemTemplate { get; init; }
    public required Node Holder { get; init; }
    public required MarkObject MarkObj { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required CoinBarCtrl CoinBar { get; init; }

    /// <summary>Points at an item that costs nothing, until something is chosen.</summary>
    public required Node Hand { get; init; }

    public required Sound RefuseSound { get; init; }
    public required Sound UnlockSound { get; init; }

    public static string GetRewardFor(DecorType type) => type switch
    {
        DecorType.Jellywater => nameof(MukbangRewardFor.BuyJellyWater),
        DecorType.Topping1 => nameof(MukbangRewardFor.BuyTopping1),
        DecorType.Topping2 => nameof(MukbangRewardFor.BuyTopping2),
        _ => nameof(MukbangRewardFor.BuyMold),
    };

    /// <summary>Fills the row with items of one type, the one that the viewer asked for first.</summary>
    public bool SetItems(List<DecorItemSO> decorItems, Action<DecorItemSO>? callOnSelect, DecorItemSO? defaultSelect = null)
    {
        // Has to come before the loop, because GetSlot only reuses slots that are hidden.
        ResetSlot(_slots);
        ResetLayout();
        _callOnSelect = callOnSelect;

        // The list must not be empty, as its first item gives the type for the whole row. Without
        // a request for this type the name is null, and no item counts as requested.
        var requested = DataCache.RequestInfo?.Items.Find(item => item.ItemType == decorItems[0].ItemType)?.Name;
        // False sorts before true and the sort is stable, so the requested item moves to the front
        // and the others keep their order: A, B, C with B requested becomes B, A, C.
        foreach (var item in decorItems.OrderBy(item => item.Name != requested))
        {
            var slot = GetSlot(DecorItemTemplate, Holder);
            // Showing the slot also marks it as taken; left hidden, it would be handed out again
            // for the next item.
            slot.Show();
            slot.Init(item, isRequested: item.Name == requested);
        }

        // Goes to the first open item, or stays under its present parent when every item is
        // locked.
        Hand.SetParent(_slots.Find(slot => slot.Node.Active && slot.IsOpen)?.Node ?? Hand.Parent);
        Hand.Show();
        // Takes the same path as a click, so a locked default item is still refused, bought or
        // earned and not simply selected.
        if (_slots.Find(slot => slot.Info == defaultSelect) is { } first) PreSelectItem(first);
        return true;
    }

    /// <summary>Closes the choice, so that a video which pays late cannot change it.</summary>
    public void StopReporting() => _callOnSelect = null;

    public void ResetLayout()
    {
        MarkObj.Hide();
        ScrollRect.StopMoving();
        ScrollRect.Content.Position = Vector2.Zero;
        _curSelect = null;
    }

    public static void ResetSlot(List<DecorItemSlot> slots) => slots.ForEach(slot => slot.Hide());

    public DecorItemSlot GetSlot(Func<DecorItemSlot> template, Node parent)
    {
        if (_slots.Find(slot => !slot.Node.Active) is { } free) return free;

        var made = template();
        // Subscribed once, when the slot is made, so reuse adds no second handler. The item is
        // read from the slot at the click, not fixed here.
        made.Node.Require<Button>().Clicked += () => PreSelectItem(made);
        parent.Holding(made);
        _slots.Add(made);
        return made;
    }

    public void PreSelectItem(DecorItemSlot selectItem)
    {
        if (selectItem == _curSelect) return;

        // The level is checked before the way of unlocking, so coins or a video cannot open an
        // item above the player's level.
        if (selectItem.IsOpen) SelectItem(selectItem);
        else if (!selectItem.EnoughLevel()) Refuse(selectItem.Info);
        else if (selectItem.Info.UnlockType == UnlockType.Coin) Buy(selectItem);
        else EarnByVideo(selectItem);
    }

    public void SelectItem(DecorItemSlot selectItem)
    {
        _callOnSelect?.Invoke(selectItem.Info);
        Hand.Hide();
        MarkObj.Show();
        MarkObj.Node.SetParent(selectItem.Face);
        _curSelect = selectItem;
    }

    void Refuse(DecorItemSO item)
    {
        AudioManager.Instance.PlaySoundEffect(RefuseSound);
        UIManager.Instance.Notify.Show(App.Strings.Format("Make.locked", item.LevelRequire));
    }

    void Buy(DecorItemSlot slot)
    {
        var item = slot.Info;
        // A failed purchase leaves the slot, the bar and the current choice as they were.
        if (!UserData.Instance.Buy(item.Name, item.Price))
        {
            UIManager.Instance.NotEnoughMoney.ShowPopup();
            return;
        }

        App.Log.Info("buy item");
        Earnings.LogSpent(item.Name, item.Price);
        CoinBar.AddCoin(-item.Price, 0);
        slot.TurnPriceTxt(false);
        AudioManager.Instance.PlaySoundEffect(UnlockSound);
        SelectItem(slot);
    }

    void EarnByVideo(DecorItemSlot slot)
    {
        var item = slot.Info;
        AdsManager.Instance.ShowVideo(OnRewarded, GetRewardFor(item.ItemType));

        // The item was noted before the video began, because the slot can be refilled meanwhile.
        // The player gets that item in any case; only the change to the slot and the selection
        // depend on it still being shown there.
        void OnRewarded()
        {
            UserData.Instance.AddItem(item.Name);
            App.Log.Info("ads to buy item");

            // By now the slot may be showing an item of a later step.
            if (slot.Info != item) return;
            slot.TurnAdsIcon(false);
            AudioManager.Instance.PlaySoundEffect(UnlockSound);
            SelectItem(slot);
        }
    }
}
