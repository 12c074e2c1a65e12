namespace Brimlow;

public static class ObserverTopic
{
    /// <summary>With the edible item or good that was pressed.</summary>
    public const string OnSelectItem = "TouchItem";

    /// <summary>With the item being dragged.</summary>
    public const string OnMovedItem = "OnMovedItem";

    /// <summary>With the item that was let go.</summary>
    public const string OnDropItem = "OnDropItem";

    /// <summary>With the shelf slot whose good was picked.</summary>
    public const string OnPickItem = "OnPickItem";

    /// <summary>With the basket slot that was emptied.</summary>
    public const string OnTakeOut = "OnTakeOut";

    /// <summary>With the new user level.</summary>
    public const string OnLvUp = "OnLvUp";

    /// <summary>With the new user name.</summary>
    public const string OnChangeName = "OnChangeName";
}
