/*
 * Builds the tab buttons from the enumeration's values and tracks which one is selected. A click
 * and a call from code take the same path, which announces the change and moves the marker onto
 * the chosen button. Init must run first, because selection looks the button up.
 */
namespace Brimlow;

/// <summary>A tab bar with one button for each value of an enumeration.</summary>
public class NavigationCtrl<Type> : Component where Type : struct, Enum
{
    readonly Dictionary<Type, Button> _elements = [];

    public event Action<Type>? OnChangeSelect;

    public required Node Holder { get; init; }
    public required Func<Button> ButtonTemplate { get; init; }
    public required Node MarkObject { get; init; }
    public Type SelectedType { get; private set; }

    public virtual bool Init()
    {
        foreach (var value in Enum.GetValues<Type>())
        {
            var button = _elements[value] = ButtonTemplate().Named(value.ToString());
            button.Clicked += () => ChangeSelected(value);
            Holder.Holding(button);
        }

        return true;
    }

    public virtual void ChangeSelected(Type type)
    {
        if (type.Equals(SelectedType)) return;
        // Handlers run before the property changes, so they can still read the previous tab from
        // SelectedType.
        OnChangeSelect?.Invoke(type);
        SelectedType = type;
        MarkObject.SetParent(_elements[type].Node);
        MarkObject.LocalPosition = Vector2.Zero;
    }
}
