/*
 * Starts Greet each time home is enabled, one frame late, and works through the greetings in a
 * fixed order: the unclaimed calendar, the notification permission, a new title, and then at most
 * one introduction chosen by level. Stored keys remember what has been shown, and only their
 * presence is tested, not their value. An accepted offer starts a run and opens its mode.
 */
namespace Brimlow;

/// <summary>Decides which first-time popups greet the player at each arrival home.</summary>
public sealed class HomePopupCtrl : Component
{
    public const string FRIST_SHOW_PERMISION = "FRIST_SHOW_PERMISION";
    /// <summary>
    /// The stored text says OPEN where the constant says SHOW. Changing a stored text would make
    /// existing players count as newcomers and bring the introduction back.
    /// </summary>
    public const string FRIST_SHOW_DAILY_LOGIN = "FRIST_OPEN_DAILY_LOGIN";
    public const string FRIST_SHOW_SUPERMARKET = "FRIST_OPEN_SUPERMARKET";
    public const string FRIST_SHOW_PARTIME_JOB = "FRIST_OPEN_PARTIME_JOB";
    const int RunsBeforePermission = 2;

    // Home and each dialog are built in frames of their own, and a dialog's first drawing comes a frame after it is built,
    // lest one frame do all the work of arriving.
    const int FramesApart = 2;

    public required UnlockModeCtrl UnlockModeCtrl { get; init; }

    bool _isFirstArrival = true;

    protected override void OnEnable() => Run(Greet());

    IEnumerable<Wait> Greet()
    {
        yield return Wait.NextFrame;
        // The key is set by IntroduceCalendar, so this reminder is only for players who already
        // know the calendar. As the same key blocks the introduction below, one pass cannot open
        // the calendar by both routes.
        if (_isFirstArrival && App.Prefs.Has(FRIST_SHOW_DAILY_LOGIN) && HomeActions.Calendar is { } calendar
            && !calendar.IsClaimed())
        {
            calendar.ShowPopup();
            for (var i = 0; i < FramesApart; i++) yield return Wait.NextFrame;
        }

        _isFirstArrival = false;
        AskPermission();
        if (AnnounceTitle())
        {
            for (var i = 0; i < FramesApart; i++) yield return Wait.NextFrame;
        }

        var level = LevelUtils.GetUserLevel();
        // A player exactly at the supermarket level gets the calendar with the sub mode offer as
        // its follow-up; one who is already above it gets the calendar alone. The part-time job is
        // in the else branch, so it waits for a later arrival.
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

    static bool AnnounceTitle()
    {
        var titles = UIManager.Instance.Achievement;
        if (!titles.HasNewAchievement()) return false;
        titles.ShowPanel();
        titles.SaveCurrentAchie();
        return true;
    }

    static void IntroduceCalendar(Action? then)
    {
        // With no calendar left to show, the follow-up runs at once, so the offer is not lost.
        App.Prefs.Set(FRIST_SHOW_DAILY_LOGIN, 1);
        if (HomeActions.Calendar is { } calendar) calendar.ShowDailyLogin(then);
        else then?.Invoke();
    }

    static void OfferSubMode() => Offer(FRIST_SHOW_SUPERMARKET, SpecialPopupType.UnlockSpermarket, HomeActions.OpenSubMode);

    static void Offer(string shownKey, SpecialPopupType offer, Action open)
    {
        // Stored before the player answers, so a refusal also counts as shown.
        App.Prefs.Set(shownKey, 1);
        UIManager.Instance.SpecialPopup.ShowSpecialPopup(offer, accepted =>
        {
            if (!accepted) return;
            HomeActions.BeginRun();
            open();
        });
    }
}
