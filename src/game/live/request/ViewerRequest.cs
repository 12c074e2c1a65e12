using System.Runtime.CompilerServices;

namespace Brimlow;

/// <summary>The jelly that a viewer asks for, and what they pay for it.</summary>
public sealed class ViewerRequest
{
    public List<DecorItemSO> Items { get; init; } = [];
    public int Reward { get; init; }
    public Picture? BotAvt { get; init; }
    public string BotName { get; init; } = "";

    /// <summary>Whether the other has all that this asks for, plates aside. It may have more, so this is not symmetric.</summary>
    /// <remarks>A flavour and a topping can share a name, and the one does not stand in for the other.</remarks>
    public override bool Equals(object? other) => other is ViewerRequest dish && Items.All(wanted =>
        wanted.ItemType == DecorType.Plate
        || dish.Items.Any(item => (item.ItemType, item.Name) == (wanted.ItemType, wanted.Name)));

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
