namespace Brimlow;

/// <summary>What the buttons, badges and popups of home have in common.</summary>
static class HomeActions
{
    /// <summary>Null once all its days are claimed, whether or not it has destroyed itself yet.</summary>
    public static DailyLoginPopup? Calendar => DailyLoginPopup.IsComplete ? null : UIManager.Instance.DailyLogin;

    public static void LogClick(string button) => FirebaseTrackingEvent.LogEvent1Param($"UI_click_{button}", "", "");

    /// <summary>Reports the start of a run and restarts the stopwatch.</summary>
    public static void BeginRun()
    {
        FirebaseTrackingEvent.LogLevelStart(UserData.Instance.Info.Coin);
        GameTimer.Instance.StartTimer();
    }

    public static void OpenMainMode() => Open(jelly: ABTestManager.GO_MAKE_JELLY_FIRST);

    public static void OpenSubMode() => Open(jelly: !ABTestManager.GO_MAKE_JELLY_FIRST);

    static void Open(bool jelly)
    {
        if (jelly) UIManager.Instance.ShowPreCookingPanel();
        else UIManager.Instance.ShowSupermarketPanel();
    }
}
