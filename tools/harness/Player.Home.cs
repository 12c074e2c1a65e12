namespace Brimlow.Harness;

// The way out of the home screen.
public partial class Player
{
    /// <summary>
    /// Starts the game for a player who is past the tutorial and every first-time popup and has had today's reward,
    /// and waits for home. What is already in <see cref="Prefs"/> holds, as does the rest of a <see cref="Profile"/>.
    /// </summary>
    public Player Regular(int level = 5, int coins = 1000)
    {
        Prefs.TryAdd(TutorialCtrl.TUTORIAL_KEY, 1);
        Prefs.TryAdd(HomePopupCtrl.FRIST_SHOW_PERMISION, 0);
        Prefs.TryAdd(HomePopupCtrl.FRIST_SHOW_DAILY_LOGIN, 1);
        Prefs.TryAdd(HomePopupCtrl.FRIST_SHOW_SUPERMARKET, 1);
        Prefs.TryAdd(HomePopupCtrl.FRIST_SHOW_PARTIME_JOB, 1);
        if (Prefs.TryAdd(DailyLoginPopup.CURRENT_CLAIMED, 1))
            Prefs.TryAdd(DailyLoginPopup.LAST_CLAIMED_DATE, Clock.GetLocalNow().Date.ToString(Platform.Locale));
        return LaunchAt(level, coins);
    }

    /// <summary>Starts the game at a level, with whatever popups a first arrival at that level brings.</summary>
    public Player LaunchAt(int level, int coins = 1000)
    {
        Boot();
        (UserData.Instance.Info.Exp, UserData.Instance.Info.Coin) = (ExpOf(level), coins);
        UserData.Instance.SaveUserData();
        ArriveHome();
        return this;
    }

    /// <summary>The experience at which a level begins.</summary>
    public static int ExpOf(int level) => LevelUtils.GetLevelExp(LevelUtils.UserType)![level - 1];

    /// <summary>From home to the pre-cooking lobby, whichever mode comes first.</summary>
    public void GoLive() => LeaveHome(ABTestManager.GO_MAKE_JELLY_FIRST ? "StartBtn" : "SubModeBtn", nameof(PreCookingPanel));

    /// <summary>From home to the supermarket, whichever mode comes first.</summary>
    public void GoShopping() =>
        LeaveHome(ABTestManager.GO_MAKE_JELLY_FIRST ? "SubModeBtn" : "StartBtn", nameof(SupermarketPanel));

    public void GoToWork() => LeaveHome("PartimeJobBtn", nameof(PartTimeJobPanel));

    public void OpenSettings() => ClickAtHome("ProfileBtn");

    /// <summary>Types over the channel's name in the open settings.</summary>
    public void TypeChannelName(string name) => TypeOver("SettingProfilePopup/ChannelName", name);

    /// <summary>Waits for home, closing whatever dialogs are in the way.</summary>
    public void SettleAtHome() => WaitUntil(what: "home to be free of dialogs", condition: () =>
    {
        if (FindAll("HideBtn").LastOrDefault(CanReach) is { } wayOut) Click(wayOut);
        return CanClick("HomePanel/StartBtn");
    });

    void ClickAtHome(string button)
    {
        SettleAtHome();
        Click($"HomePanel/{button}");
    }

    void LeaveHome(string button, string screen)
    {
        ClickAtHome(button);
        WaitUntil(() => Sees(screen) && !Sees(nameof(HomePanel)), what: screen);
    }
}
