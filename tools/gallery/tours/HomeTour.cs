/*
 * Follows one profile from its first launch through levels 2, 4 and 20, photographing what home
 * offers at each. Reach raises the level and ComeHome shows home anew, after which the offer for
 * that level is photographed. Each offer is skipped before the next step.
 */
namespace Brimlow.Gallery;

/// <summary>Home as a new player finds it and as the modes open, with its offers and celebrations.</summary>
sealed class HomeTour : Tour
{
    protected override void Play()
    {
        Player.Launch();
        Shoot("tutorial", after: 2.8f);
        Player.Click("SubModeBtn");
        UI.Home.Node.Find<TutorialCtrl>()!.SetDoneTutorial();
        Shoot("locked", after: 0.6f);

        Player.Wait(1.5f);
        Reach(level: 2);
        UI.LevelUpPanel.ShowPopup();
        Shoot("level-up", after: 1.1f);
        Player.Click("LevelUpPanel/HideBtn");
        ComeHome();
        Player.Dismiss("DailyLoginPopup");
        Shoot("offer-supermarket", after: 1);
        Player.Click("SkipBtn");

        Reach(level: 4);
        ComeHome();
        Shoot("offer-shift", after: 1);
        Player.Click("SkipBtn");
        Shoot("all-open", after: 1.5f);

        UI.SpecialPopup.ShowSpecialPopup(SpecialPopupType.SpecialLevel, _ => { });
        Shoot("offer-gelato", after: 1);
        Player.Click("SkipBtn");
        UI.NotEnoughMoney.ShowPopup();
        Shoot("not-enough-coins", after: 2.1f);
        Player.Click("OkBtn");

        Reach(level: 20);
        UI.LevelUpPanel.ShowPopup();
        Shoot("level-up-without-items", after: 1.1f);
    }

    /// <summary>
    /// Adds just the difference to stand 60 above the level's threshold. If the threshold were 300
    /// and the player had 160, it would add 200.
    /// </summary>
    static void Reach(int level) => UserData.Instance.AddExp(Player.ExpOf(level) + 60 - UserData.Instance.Info.Exp);

    /// <summary>
    /// Hides home and runs its intro again, as a return from another screen would, without leaving
    /// it.
    /// </summary>
    void ComeHome()
    {
        Player.Wait(0.5f);
        UI.Home.Hide();
        UI.Home.ShowIntro();
    }
}
