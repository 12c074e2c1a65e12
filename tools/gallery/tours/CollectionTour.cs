/*
 * Plays two separate walks, each in a fresh Player: one buys decorations and adopts a pet, the
 * other claims calendar gifts and spins the wheel. Both run straight through on one profile, so
 * every step relies on the popups closed and the items bought before it. State that play alone
 * would take days to reach is written into the prefs instead.
 */
namespace Brimlow.Gallery;

/// <summary>The decoration screen, with a purchase and an adoption.</summary>
sealed class DecorTour : Tour
{
    protected override void Play()
    {
        Player.Regular(coins: 9000).GoDecorating();
        Shoot("outfits", after: 1);
        Player.ClickCard("skin4");
        Shoot("buy-outfit", after: 1);
        Player.Dismiss("ConfirmBuyPopup", "BuyBtn");
        Player.ClickCard("bg1");
        Shoot("buy-wallpaper", after: 1);
        Player.Dismiss("ConfirmBuyPopup", "BuyBtn");
        Shoot("wallpapers", after: 0.1f);
        Player.BuyDecor("table1");
        Shoot("tables", after: 1);
        Player.BuyDecor("decor4");
        Shoot("decorations", after: 1);
        Player.BuyDecor("pet0");
        // Both pictures follow from the one purchase: adoption at 1.1 seconds and the certificate
        // at 2.6. Naming the pet comes after them.
        Shoot("adoption", after: 1.1f);
        Shoot("certificate", after: 1.5f);
        Player.NamePet("Mochi");
        Shoot("pets", after: 1);
        Player.LeaveDecorating();
        Player.Click("Room/Pet");
        Shoot("room", after: 1);
    }
}

/// <summary>The calendar on its fourth day and its last, and a day at the lucky spin.</summary>
sealed class GiftsTour : Tour
{
    protected override void Play()
    {
        // Three days already claimed make the next claim the fourth. It has to be set before
        // Regular starts the game.
        Player.Prefs[DailyLoginPopup.CURRENT_CLAIMED] = 3;
        Player.Regular();
        Shoot("calendar", after: 1);
        Player.Click("DailyLoginPopup/ClaimBtn");
        Shoot("stamp", after: 0.7f);

        Player.OpenLuckySpin();
        Shoot("wheel", after: 2);
        Player.SpinWheel();
        Shoot("coins", after: 0.7f);
        Player.ClaimSpin();
        Shoot("for-a-video", after: 2);
        // Spins and claims until the button is no longer on the screen, so the tour needs no count
        // of the day's spins.
        while (Player.Sees("SpinBtn"))
        {
            Player.SpinWheel();
            Player.ClaimSpin();
        }

        Shoot("out-of-spins", after: 2);

        // Six claimed days leave the seventh, and the clock moves on a day so that a gift is due
        // again. The restart then opens the game on that state.
        App.Prefs.Set(DailyLoginPopup.CURRENT_CLAIMED, 6);
        Player.Clock.Advance(TimeSpan.FromDays(1));
        Player.Restart();
        Shoot("last-day", after: 1);
        Player.Click("DailyLoginPopup/ClaimBtn");
        Shoot("last-gift", after: 1.2f);
        Player.Dismiss("ClaimRewardPopup", "ClaimBtn");
        Player.Dismiss("DailyLoginPopup");
        Player.Step();

        Player.OpenLuckySpin();
        // Written after the popup opens and before the spin, so that the spin finds it.
        App.Prefs.Set(GachaPopup.REWARD_SPIN_TODAY, ",0");
        Player.SpinWheel();
        Shoot("outfit", after: 0.7f);
    }
}
