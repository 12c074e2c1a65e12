namespace Brimlow;

/// <summary>A dessert as it was made: the jelly's dish record (a gelato has none) and every item chosen for it.</summary>
public sealed record LiveItem(MukbangItemSO? Dish, List<DecorItemSO> Items);

/// <summary>What one screen leaves for the next. It is never saved.</summary>
public static class DataCache
{
    public static ViewerRequest? RequestInfo { get => Held.RequestInfo; set => Held.RequestInfo = value; }
    public static LiveItem? LiveItem { get => Held.LiveItem; set => Held.LiveItem = value; }

    /// <summary>True for a jelly, false for a gelato.</summary>
    public static bool IsPlayMainGamePlay { get => !Held.IsGelato; set => Held.IsGelato = !value; }

    /// <summary>Whether a level was gained that no end screen has celebrated yet.</summary>
    public static bool IsLevelUp { get => Held.IsLevelUp; set => Held.IsLevelUp = value; }

    public static int CountFailLevel { get => Held.CountFailLevel; set => Held.CountFailLevel = value; }

    static Values Held => App.State<Values>();

    sealed class Values
    {
        public ViewerRequest? RequestInfo;
        public LiveItem? LiveItem;
        public bool IsGelato, IsLevelUp;
        public int CountFailLevel;
    }
}
