namespace Brimlow.Harness;

// The way from the lobby to a finished dessert. An item is named by its id; without one, the first that costs nothing is taken.
public partial class Player
{
    public void MakeJelly(string? mold = null, string? water = null, string? topping = null, string? sprinkles = "blink1")
    {
        StartJelly();
        Choose(mold);
        Choose(water);
        FanTheMold();
        KnockOutTheJelly();
        Choose(topping);
        if (Choose(sprinkles).Name != DecorCtrl.NoSprinkles) ShakeTheJar();
        WaitFor(nameof(CompletedPanel));
    }

    /// <summary>The gelato has to be on offer, as it is on every third visit.</summary>
    /// <param name="items">The cup, the three scoops and the topping, as far as they matter.</param>
    public void MakeGelato(params string[] items)
    {
        StartGelato();
        for (var step = 0; step < 5; step++) Choose(items.ElementAtOrDefault(step));
        WaitFor(nameof(CompletedPanel));
    }

    /// <summary>From the lobby to the kitchen, skipping the gelato if it is on offer.</summary>
    public void StartJelly()
    {
        WaitUntil(() => Sees(nameof(SpecialPopup)) || CanClick("PreCookingPanel/MakeBtn"));
        if (Sees(nameof(SpecialPopup))) Click("SpecialPopup/SkipBtn");
        Click("PreCookingPanel/MakeBtn");
    }

    /// <summary>A short cut that no player has: reopens the lobby, with no dessert between, until the offer comes.</summary>
    public void ComeBackForGelato()
    {
        for (var visit = 0; visit < 5; visit++)
        {
            Wait(0.5f);
            if (Sees(nameof(SpecialPopup))) return;
            UIManager.Instance.PreCooking.Hide();
            UIManager.Instance.PreCooking.ShowIntro();
        }
    }

    /// <summary>No road leads to the ingredient shelf, so it is opened in the place of home.</summary>
    public ShelfCtrl OpenShelf()
    {
        var shelf = App.Scene.Root.Find<ShelfCtrl>()!;
        UIManager.Instance.Home.Hide();
        shelf.ShowIntro();
        return shelf;
    }

    public void StartGelato()
    {
        Click("SpecialPopup/AcceptBtn");
        WatchVideo();
    }

    /// <summary>Scrolls to an item in the picker and clicks it.</summary>
    public DecorItemSO Pick(string? item = null)
    {
        WaitUntil(() => Slots().Any(slot => CanReach(slot.Node)), what: "the picker");
        var wanted = Slots().First(slot => item is null ? slot.IsOpen : slot.Info.Name == item);
        if (!CanReach(wanted.Node)) ScrollTo(wanted);
        Click(wanted);
        return wanted.Info;
    }

    /// <summary>Picks an item, watching its video if it has one, and confirms it.</summary>
    public DecorItemSO Choose(string? item = null)
    {
        var picked = Pick(item);
        if (picked.UnlockType == UnlockType.Ads && !UserData.Instance.IsOwnedItem(picked.Name)) WatchVideo();
        Click("Tray/DoneBtn");
        return picked;
    }

    public IEnumerable<DecorItemSlot> Slots() =>
        FindAll("Picker/Slots").SelectMany(row => row.FindAll<DecorItemSlot>()).Where(slot => slot.Node.Active);

    public void FanTheMold()
    {
        WaitFor("MakeJellyPanel/Fan");
        Wave(start: Find("MakeJellyPanel/Fan").WorldPosition, until: () => !Sees("MakeJellyPanel/Fan"));
    }

    public void KnockOutTheJelly()
    {
        WaitFor("MoldTop");
        for (var knocks = 0; knocks < 10 && Sees("MoldTop/Hand"); knocks++) Click("MoldTop");
    }

    public void ShakeTheJar()
    {
        WaitFor("MakeJellyPanel/Arrow");
        Wave(start: Find("MakeJellyPanel/Jar").WorldPosition, until: () => !Sees("MakeJellyPanel/Jar"));
    }

    /// <summary>Holds the pointer down and moves it from side to side.</summary>
    void Wave(Vector2 start, Func<bool> until)
    {
        Press(start);
        WaitUntil(what: "the waving to be enough", condition: () =>
        {
            App.Pointer.MoveTo(start with { X = App.Screen.Center.X + 200 * (float)Math.Sin(App.Time.Now * 6) });
            return until();
        });
        Release();
    }
}
