namespace Brimlow;

/// <summary>One row of a <see cref="SelectionLayoutCtrl"/>, on a node with a button.</summary>
public class SlotCtrl : Component
{
    public virtual bool Init(object data) => true;
}

/// <summary>A list whose rows are reused. What a click on a row does is left to subclasses.</summary>
public class SelectionLayoutCtrl : Component
{
    readonly List<SlotCtrl> _slots = [];

    public required Node Holder { get; init; }
    public required Func<SlotCtrl> Template { get; init; }
    public MarkObject? MarkObj { get; init; }

    protected Action<object>? CallOnSelect { get; private set; }

    public virtual bool SetItems(IEnumerable<object> items, Action<object>? callOnSelect)
    {
        ResetSlot(_slots);
        CallOnSelect = callOnSelect;
        foreach (var item in items)
        {
            var slot = GetSlot(Template, Holder, _slots);
            slot.Show();
            slot.Init(item);
        }

        return true;
    }

    protected virtual void ResetSlot(List<SlotCtrl> slots) => slots.ForEach(slot => slot.Hide());

    protected virtual SlotCtrl GetSlot(Func<SlotCtrl> template, Node holder, List<SlotCtrl> slots)
    {
        if (slots.Find(slot => !slot.Node.Active) is { } free) return free;

        var made = template();
        made.Node.Require<Button>().Clicked += () => OnSelectItem(made);
        holder.Holding(made);
        slots.Add(made);
        return made;
    }

    protected virtual void OnSelectItem(SlotCtrl slot) { }
}
