/*
 * Drives the game for the benchmark, which records frames or measures memory around these calls.
 * VisitEveryScreen starts the game and goes through its sections once; StreamAnyJelly needs a game
 * already started and can be repeated. The sections act through Player, and RareDialogs also opens
 * popups itself. How long a screen is measured depends on the pauses here, so changing them
 * changes the samples behind the figures.
 */
namespace Brimlow.Benchmark;

/// <summary>The ways that the benchmark takes through the game, each from home to home.</summary>
sealed class Route(Player player)
{
    /// <summary>
    /// At 60 frames a second this is 300 frames. A screen that has just come to the front spends 30
    /// of them as a change, which leaves 270 for its settled figures.
    /// </summary>
    const float SecondsToLinger = 5;

    static UIManager UI => UIManager.Instance;

    /// <summary>Starts the game on the calendar's last day, with a new title to be told of and coins for everything.</summary>
    public void VisitEveryScreen()
    {
        // The profile and prefs are filled in before Regular, so that the game finds them when it
        // starts.
        player.Profile = new UserInfo { Followers = 2418 };
        player.Prefs[DailyLoginPopup.CURRENT_CLAIMED] = 6;
        player.Regular(level: 12, coins: 20_000);
        // Goes first because its dialogs come up unasked after the start and would cover the other
        // sections.
        Gifts();
        Profile();
        Decorating();
        Jelly();
        Gelato();
        Supermarket();
        Boba();
        RareDialogs();
    }

    /// <summary>Makes and streams a jelly of whatever is at hand, so that no two in a row are alike.</summary>
    public void StreamAnyJelly()
    {
        player.GoLive();
        player.StartJelly();
        ChooseAny();
        ChooseAny();
        player.FanTheMold();
        player.KnockOutTheJelly();
        ChooseAny();
        // The last choice is the sprinkles. Without any there is no jar to shake, so that step is
        // left out.
        if (ChooseAny().Name != DecorCtrl.NoSprinkles) player.ShakeTheJar();
        player.Stream();
        player.Collect();
    }

    DecorItemSO ChooseAny()
    {
        // Slots can be listed before a click reaches them, so this waits for one that is
        // reachable. The pick is then made among the open slots only.
        player.WaitUntil(() => player.Slots().Any(slot => player.CanReach(slot.Node)));
        return player.Choose(App.Random.Pick([.. player.Slots().Where(slot => slot.IsOpen)]).Info.Name);
    }

    void Gifts()
    {
        Linger();
        player.Dismiss(nameof(AchievementPanel));
        Linger();
        player.Click("DailyLoginPopup/ClaimBtn");
        Linger();
        // Claiming raises this dialog over the calendar, so it has to be closed before the
        // calendar is.
        player.Dismiss(nameof(ClaimRewardPopup), "ClaimBtn");
        player.Dismiss(nameof(DailyLoginPopup));
        Linger();
        player.OpenLuckySpin();
        player.SpinWheel();
        Linger();
        player.ClaimSpin();
    }

    void Profile()
    {
        player.OpenSettings();
        Linger();
        player.Click("AchiBtn");
        Linger();
    }

    void Decorating()
    {
        player.GoDecorating();
        player.ClickCard("skin4");
        Linger();
        player.Dismiss(nameof(ConfirmBuyPopup), "BuyBtn");
        // The cast gives the collection expression a type, which foreach cannot infer for it.
        foreach (var item in (string[])["bg1", "table1", "decor4", "pet0"]) player.BuyDecor(item);
        Linger();
        player.NamePet("Mochi");
        player.LeaveDecorating();
    }

    void Jelly()
    {
        player.GoLive();
        Linger();
        player.StartJelly();
        player.Click("MakeJellyPanel/PhoneBtn");
        Linger();
        player.Click("ViewerRequestPopup/OkBtn");
        player.Choose();
        player.Choose();
        player.FanTheMold();
        player.KnockOutTheJelly();
        player.Choose();
        // Named, unlike the other choices, so that there are sprinkles for ShakeTheJar.
        player.Choose("blink1");
        player.ShakeTheJar();

        player.Click("SelfieBtn");
        player.Click("PhotoBtn");
        Linger();
        player.Click("PhotoPopup/SaveBtn");
        player.Stream();
        Linger();
        player.Collect();
    }

    void Gelato()
    {
        player.GoLive();
        player.ComeBackForGelato();
        Linger();
        player.MakeGelato();
        player.Stream();
        // The only stream on the route collected with the video, so that way is measured too.
        player.Collect(withVideo: true);
    }

    void Supermarket()
    {
        player.GoShopping();
        player.Click("SupermarketPanel/CloseBtn");
        Linger();
        // Closing the supermarket raises a question first. Answering no keeps the shop open for
        // the purchases that follow.
        player.Dismiss(nameof(AskPopup), "NoBtn");
        player.ShopAndStream("shaved-ice", "pizza", "bubble-tea", "spicy-ramen", "potato-chips");
        Linger();
        player.Collect();
    }

    void Boba()
    {
        player.GoToWork();
        Linger();
        player.WorkShift();
        Linger();
        player.TakeWages();
    }

    // These come by chance or once in many levels, so they are opened directly.
    void RareDialogs()
    {
        foreach (var dialog in (Popup[])[UI.LevelUpPanel, UI.NotEnoughMoney, UI.RateUs])
        {
            // Also lets the dialog of the round before finish closing; the call after the loop
            // does the same for the last one.
            player.SettleAtHome();
            dialog.ShowPopup();
            Linger();
            dialog.HidePopup();
        }

        player.SettleAtHome();
    }

    void Linger() => player.Wait(SecondsToLinger);
}
