/*
 * Starts a player of level 12 with the supermarket put first, and photographs home, the jelly
 * offer, the settings and the titles. The remote value and the profile are given before Regular,
 * which starts the game with them.
 */
namespace Brimlow.Gallery;

/// <summary>Home when the supermarket comes first, then the settings and the follower titles.</summary>
sealed class ProfileTour : Tour
{
    protected override void Play()
    {
        Player.Remote(nameof(ABTestManager.GO_MAKE_JELLY_FIRST), false);
        Player.Profile = new UserInfo { UserName = "Wobbly Wednesday", Followers = 2418 };
        Player.Regular(level: 12, coins: 12500);
        Shoot("new-title", after: 1);
        Player.SettleAtHome();
        UserData.Instance.AddExp(300);
        // Loads the profile panel again, so that the picture has the experience just added.
        UI.Home.UserProfile.LoadProfile();
        Shoot("supermarket-first", after: 0.5f);

        UI.SpecialPopup.ShowSpecialPopup(SpecialPopupType.UnlockSpermarket, _ => { });
        Shoot("offer-jelly", after: 1);
        Player.OpenSettings();
        Player.Click("Vibration");
        Shoot("settings", after: 0.8f);
        Player.Click("AchiBtn");
        Shoot("titles", after: 1);
    }
}
