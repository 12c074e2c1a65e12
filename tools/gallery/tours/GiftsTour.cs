/*
 * Claims the fourth calendar gift, uses up the day's spins, then moves a day on for the last gift
 * and one more spin. Progress is set through prefs: before the start for the first visit, and
 * before a restart for the second.
 */
namespace Brimlow.Gallery;

/// <summary>The calendar on its fourth day and its last, and a day at the lucky spin.</summary>
sealed class GiftsTour : Tour
{
    protected override void Play()
    {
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
        // Ends when the spin button has gone, which is the state the next picture is of.
        while (Player.Sees("SpinBtn"))
        {
            Player.SpinWheel();
            Player.ClaimSpin();
        }

        Shoot("out-of-spins", after: 2);

        App.Prefs.Set(DailyLoginPopup.CURRENT_CLAIMED, 6);
        // Without the extra day the gift claimed above would still count as today's.
        Player.Clock.Advance(TimeSpan.FromDays(1));
        Player.Restart();
        Shoot("last-day", after: 1);
        Player.Click("DailyLoginPopup/ClaimBtn");
        Shoot("last-gift", after: 1.2f);
        Player.Dismiss("ClaimRewardPopup", "ClaimBtn");
        Player.Dismiss("DailyLoginPopup");
        Player.Step();

        Player.OpenLuckySpin();
        App.Prefs.Set(GachaPopup.REWARD_SPIN_TODAY, ",0");
        Player.SpinWheel();
        Shoot("outfit", after: 0.7f);
    }
}
