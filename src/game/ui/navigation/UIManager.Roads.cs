/*
 * Holds the routes from screen to screen, in three manners. Some wait for the transition to cover
 * the view and exchange the screens behind it; some let the next screen enter over the last and
 * hide the last when the entry ends; the rest start or hide the panels directly. Swap and
 * EnterOver are the shared steps, and the panels come from the lookup properties of this class.
 */
namespace Brimlow;

// Every move between screens. Where the next screen enters over the last, the last goes when that entry is over.
public sealed partial class UIManager
{
    /// <summary>Runs an action at the moment the transition covers the screen.</summary>
    public void ShowTransition(Action callOnSwap) => Transition.Transition(callOnSwap);

    public void ShowPreCookingPanel() => Home.ShowOuttro(() => PreCooking.ShowIntro());

    public void ShowMakeJellyPanel() => ShowTransition(() => Swap(PreCooking, MakeJelly));

    public void ShowMakeGelatoPanel() => ShowTransition(() => Swap(PreCooking, MakeGelato));

    /// <summary>
    /// The steps are handed over after the entry has been started, but within the same callback, at
    /// the moment the transition covers the screen.
    /// </summary>
    public void ShowJellyDecorPanel(IReadOnlyDictionary<JellyStep, string> jellySteps) => ShowTransition(() =>
    {
        Swap(MakeJelly, JellyDecor);
        JellyDecor.ShowPanel(jellySteps);
    });

    public void ShowCompletedPanel(Node item)
    {
        Completed.ShowCompletedPanel(item);
        // Either cooking screen may have been in use and the method is not told which, so both are
        // hidden.
        Completed.ShowIntro(() => HideAll(MakeJelly, MakeGelato));
    }

    public void ShowGamePlayLivePanel() => ShowTransition(() =>
    {
        Completed.ShowOuttro();
        GamePlayLive.ShowPanel();
        GamePlayLive.ShowIntro();
    });

    public void ShowFinishPanel(Picture? screenshotImage, Vector2 position, int coin)
    {
        FinishedPanel.ShowPanel(screenshotImage, position, coin);
        GamePlayLive.ShowOuttro();
    }

    public void ShowHomePanel() => ShowTransition(() =>
    {
        FinishedPanel.Hide();
        Home.ShowIntro();
    });

    public void ShowSupermarketPanel() => EnterOver(Home, Supermarket, Supermarket.ShowPanel);

    public void ShowPayPanel(List<SupermarketItemSO> items) => EnterOver(Supermarket, PayPanel, () => PayPanel.ShowPanel(items));

    public void ShowSupermarketLivePanel(List<SupermarketItemSO> items) =>
        EnterOver(PayPanel, SupermarketLive, () => SupermarketLive.ShowPanel(items));

    public void ShowSupermarketEndLivePanel(Picture? screenshotImage, Vector2 position, int coin, int followers)
    {
        // Followers are credited at once, so the count does not depend on the entry playing to its
        // end.
        UserData.Instance.AddFollwers(followers);
        EnterOver(SupermarketLive, EndLive, () => EndLive.ShowPanel(screenshotImage, position, coin, followers));
    }

    public void SupermarketToHome()
    {
        HideAll(PayPanel, SupermarketLive, Supermarket, EndLive);
        Home.ShowIntro();
    }

    public void ShowPartimeJobPanel()
    {
        Home.Hide();
        PartTimeJob.Show();
    }

    public void PartimeJobToHome(int coin)
    {
        // Read before home's entry, which starts with the counter off the screen.
        var coinIcon = Home.CoinBar.CoinIcon.Node.WorldPosition;
        Home.ShowIntro();
        PartTimeJob.Hide();
        if (coin == 0) return;

        // The counter has just loaded a balance that already holds the wages, so it steps back to count them.
        Home.CoinBar.AddCoin(-coin, 0);
        // With wages of 50 and a loaded balance of 200, the line above sets the counter to 150 and
        // this one counts it back up to 200.
        Home.CoinBar.AddCoin(coin);
        CoinAnim.PlayAnim(App.Screen.SafeArea.Center, coinIcon, coin, showCoin: true, disableTouch: true);
    }

    public void ShowDecorPanel() => Home.HideElements(() => Decor.ShowIntro());

    public void ShowLevelUpPanel() => LevelUpPanel.Show();

    /// <summary>
    /// Waits for neither animation, so it is called only from behind the transition.
    /// </summary>
    static void Swap(IPanel last, IPanel next)
    {
        last.ShowOuttro();
        next.ShowIntro();
    }

    /// <summary>
    /// Open runs only in the callback, so the next screen plays its entry before its ShowPanel is
    /// called.
    /// </summary>
    static void EnterOver(Component last, IPanel next, Action open) => next.ShowIntro(() =>
    {
        last.Hide();
        open();
    });

    static void HideAll(params ReadOnlySpan<Component> screens)
    {
        foreach (var screen in screens) screen.Hide();
    }
}
