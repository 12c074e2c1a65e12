namespace Brimlow;

/// <summary>Decides which first-time popups greet the player at each arrival home.</summary>
public sealed class HomePopupCtrl : Component
{
    public const string FRIST_SHOW_PERMISION = "FRIST_SHOW_PERMISION";
    public const string FRIST_SHOW_DAILY_LOGIN = "FRIST_OPEN_DAILY_LOGIN";
    public const string FRIST_SHOW_SUPERMARKET = "FRIST_OPEN_SUPERMARKET";
    public const string FRIST_SHOW_PARTIME_JOB = "FRIST_OPEN_PARTIME_JOB";
    const int RunsBeforePermission = 2;

    public required UnlockModeCtrl UnlockModeCtrl { get; init; }

    protected override void OnCreate()
    {
        if (App.Prefs.Has(FRIST_SHOW_DAILY_LOGIN) && HomeActions.Calendar is { } calendar && !calendar.IsClaimed())
            calendar.ShowPopup();
    }

    protected override void OnEnable()
    {
        AskPermission();
        AnnounceTitle();

        var level = LevelUtils.GetUserLevel();
        if (level >= UnlockModeCtrl.SupermarketRequireLv && !App.Prefs.Has(FRIST_SHOW_DAILY_LOGIN))
            IntroduceCalendar(then: level == UnlockModeCtrl.SupermarketRequireLv ? OfferSubMode : null);
        else if (level >= UnlockModeCtrl.PartimeJobRequireLv && !App.Prefs.Has(FRIST_SHOW_PARTIME_JOB))
            Offer(FRIST_SHOW_PARTIME_JOB, SpecialPopupType.UnlockPartimeJob, UIManager.Instance.ShowPartimeJobPanel);
    }

    static void AskPermission()
    {
        if (App.Prefs.Has(FRIST_SHOW_PERMISION) || AdsManager.LEVEL != RunsBeforePermission) return;
        App.Prefs.Set(FRIST_SHOW_PERMISION, 0);
        App.Prefs.Save();
        NotiPermission.Instance.RequestPermissionNotification();
    }

    static void AnnounceTitle()
    {
        var titles = UIManager.Instance.Achievement;
        if (!titles.HasNewAchievement()) return;
        titles.ShowPanel();
        titles.SaveCurrentAchie();
    }

    static void IntroduceCalendar(Action? then)
    {
        App.Prefs.Set(FRIST_SHOW_DAILY_LOGIN, 1);
        if (HomeActions.Calendar is { } calendar) calendar.ShowDailyLogin(then);
        else then?.Invoke();
    }

    static void OfferSubMode() => Offer(FRIST_SHOW_SUPERMARKET, SpecialPopupType.UnlockSpermarket, HomeActions.OpenSubMode);

    static void Offer(string shownKey, SpecialPopupType offer, Action open)
    {
        App.Prefs.Set(shownKey, 1);
        UIManager.Instance.SpecialPopup.ShowSpecialPopup(offer, accepted =>
        {
            if (!accepted) return;
            HomeActions.BeginRun();
            open();
        });
    }
}
