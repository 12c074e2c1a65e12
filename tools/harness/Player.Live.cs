namespace Brimlow.Harness;

// The stream and its end screens.
public partial class Player
{
    /// <summary>The dishes or goods on the table that are not eaten up.</summary>
    public IEnumerable<ItemMukbang> Uneaten =>
        App.Scene.Root.FindAll<ItemMukbang>().Where(item => item is { IsDone: false, Node.IsActiveInTree: true });

    /// <summary>The streamer who is on the screen.</summary>
    public CharacterCtrl Streamer => Find("Streamer").Require<CharacterCtrl>();

    /// <summary>From the completed dish to the end screen, leaving the gift alone.</summary>
    public void Stream()
    {
        WaitFor(nameof(GamePlayLivePanel));
        while (Uneaten.FirstOrDefault() is { } dish) Feed(dish);
        WaitFor("FinishedPanel/Bottom");
    }

    /// <summary>Carries one spoonful to the mouth, and lets go once it has been bitten.</summary>
    public void Feed(ItemMukbang dish)
    {
        var before = dish.CurStep;
        Press(Reach(dish.Icon));
        MoveTo(Streamer.mPoint.WorldPosition);
        WaitUntil(() => dish.CurStep != before);
        Release();
    }

    /// <summary>From either end screen to home, with the plain reward or else the video's.</summary>
    public void Collect(bool withVideo = false)
    {
        WaitFor("Bottom/NoThanksBtn");
        if (Sees(nameof(LevelUpPanel))) Click("LevelUpPanel/HideBtn");
        Click(withVideo ? "Bottom/ClaimBtn" : "Bottom/NoThanksBtn");
        if (withVideo) WatchVideo();
        WaitUntil(() => Sees(nameof(HomePanel)) && !Sees(nameof(TransitionPanel)));
    }

    /// <summary>Skips the making of a jelly, and opens its stream.</summary>
    public void ServeJelly(string topping = "strawberry")
    {
        var (mold, water) = (Item(DecorType.Mold, "heart"), Item(DecorType.Jellywater, "strawberry"));
        var (plate, sprinkles) = (Item(DecorType.Plate, "china"), Item(DecorType.Topping2, "blink1"));
        Serve(new(MukbangItemData.GetItem(mold, water), [plate, mold, water, Item(DecorType.Topping1, topping), sprinkles]));
    }

    /// <summary>Skips the making of a gelato, and opens its stream.</summary>
    public void ServeGelato() => Serve(new LiveItem(null,
    [
        Item(DecorType.Cup, "cup-waffle"),
        .. new[] { "ice-blue", "ice-yellow", "ice-pink" }.Select(flavour => Item(DecorType.Icecream, flavour)),
        Item(DecorType.GelatoTopping, "berries"),
    ]));

    public static DecorItemSO Item(DecorType type, string name) =>
        DecorItemData.GetDecorItemByType(type).Single(item => item.Name == name);

    void Serve(LiveItem dessert)
    {
        (DataCache.LiveItem, DataCache.IsPlayMainGamePlay) = (dessert, dessert.Dish is not null);
        UIManager.Instance.Home.Hide();
        UIManager.Instance.ShowGamePlayLivePanel();
        WaitFor(nameof(GamePlayLivePanel));
    }
}
