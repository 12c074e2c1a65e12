using System.Globalization;

namespace Brimlow;

/// <summary>
/// The calendar: a slot for each day on which the player comes, with coins in all but the last, which holds an outfit.
/// When that has been claimed, the calendar and its button on home are gone for good.
/// </summary>
public class DailyLoginPopup : Popup
{
    public const string CURRENT_CLAIMED = "CurrentClaimed";
    public const string LAST_CLAIMED_DATE = "LastLoginDate";
    const int Days = 7;

    // The same in every language, so that a claim still reads when the game next starts in another.
    const string DateFormat = "yyyy-MM-dd";

    Action? _callOnCloseDone;
    int _currentClaimed;
    int? _dayToStamp;
    DateTime _lastLoginDate;

    // The stored date as it was last read, kept because a badge asks in every frame.
    string? _lastLoginText;

    public static bool IsComplete => App.Prefs.GetInt(CURRENT_CLAIMED) >= Days;

    public required IReadOnlyList<DailyRewardSlot> DailySlots { get; init; }
    public required IReadOnlyList<int> DayRewards { get; init; }
    public required Stamp Stamp { get; init; }
    public required Button ClaimBtn { get; init; }

    /// <summary>Frames the slot that can be claimed.</summary>
    public required Node Point { get; init; }

    /// <summary>Shown while nothing can be claimed.</summary>
    public required Label ComeBackTxt { get; init; }

    /// <summary>Vude in the last slot.</summary>
    public required Puppet Model { get; init; }

    public required CoinBarCtrl CoinBarCtrl { get; init; }

    static DateTime Today => App.Clock.GetLocalNow().Date;
    static ItemDecorManager Collection => ItemDecorManager.Instance;

    public bool IsClaimed()
    {
        LoadData();
        return _lastLoginDate.Date == Today;
    }

    /// <param name="callOnCloseDone">Runs once after the next close, unless that is the calendar's last.</param>
    public void ShowDailyLogin(Action? callOnCloseDone)
    {
        _callOnCloseDone = callOnCloseDone;
        ShowPopup();
    }

    /// <summary>
    /// Claims a slot. It is paid there and then, so that nothing depends on the stamp getting to land, and in the same frame
    /// as the claim is stored, so that the profile's coins and the preferences' claim reach the disk as one.
    /// </summary>
    public virtual void GiveReward(int day)
    {
        if (day < 0 || day >= DailySlots.Count) return;
        (_currentClaimed, _lastLoginDate, _dayToStamp) = (_currentClaimed + 1, Today, day);
        if (day == Days - 1) Collection.ClaimSkinLoginReward();
        else Pay(DayRewards[day]);

        SaveLoginData();
        SetClaimable(false);
        Stamp.Press(DailySlots[day].Seal, hover: 0, onLanded: ShowReward);
    }

    public override void HidePopup(Action? callbackOnComplete = null)
    {
        ShowReward();
        base.HidePopup(() =>
        {
            (var callOnCloseDone, _callOnCloseDone) = (_callOnCloseDone, null);
            if (IsComplete) DestroyDailyLogin();
            else (callbackOnComplete + callOnCloseDone)?.Invoke();
        });
    }

    public bool LoadData()
    {
        _currentClaimed = Math.Max(App.Prefs.GetInt(CURRENT_CLAIMED), 0);
        var text = App.Prefs.GetString(LAST_CLAIMED_DATE);
        if (text == _lastLoginText) return true;
        _lastLoginText = text;
        _lastLoginDate = ReadDate(text);
        return true;
    }

    public void SaveLoginData()
    {
        App.Prefs.Set(CURRENT_CLAIMED, _currentClaimed);
        App.Prefs.Set(LAST_CLAIMED_DATE, _lastLoginDate.ToString(DateFormat, CultureInfo.InvariantCulture));
        App.Prefs.Save();
    }

    public void DestroyDailyLogin()
    {
        Node.Destroy();
        UIManager.Instance.Home.DailyBtn.Node.Destroy();
    }

    public void Localize()
    {
        foreach (var slot in DailySlots) slot.Localize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimBtn.Clicked += () => GiveReward(_currentClaimed);
        LoadData();
        if (IsComplete)
        {
            DestroyDailyLogin();
            return;
        }

        foreach (var (day, slot) in DailySlots.Index()) slot.Init(DayRewards[day], day + 1);
        foreach (var slot in DailySlots.Take(_currentClaimed)) slot.SetClaimed();
        Model.SetSkins(Collection.GetNameSkinLoginReward());
        DailySlots[_currentClaimed].Holding(Point);
        SetClaimable(!IsClaimed());
        App.Strings.Changed += Localize;
    }

    protected override void OnEnable() => Stamp.Hide();

    protected override void OnDestroy() => App.Strings.Changed -= Localize;

    // A claim stored before the date had a form of its own is in the interface's culture, which is the best guess at the
    // writer's; a text that reads in neither counts as no claim.
    static DateTime ReadDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, App.Platform.Locale, out date)
            ? date
            : DateTime.MinValue;

    static void Pay(int coin)
    {
        UserData.Instance.AddCoin(coin);
        Earnings.LogEarned("daily-login", coin);
        Earnings.LogResource("daily-login", "daily-login", coin);
    }

    void SetClaimable(bool claimable)
    {
        ClaimBtn.Interactable = claimable;
        ClaimBtn.Show(claimable);
        Point.Show(claimable);
        ComeBackTxt.Show(!claimable && !IsComplete);
    }

    void ShowReward()
    {
        if (_dayToStamp is not { } day) return;
        _dayToStamp = null;
        DailySlots[day].SetClaimed();
        AudioManager.Instance.PlayVibrate();

        if (day == Days - 1) UIManager.Instance.ClaimReward.ShowPanel(Collection.GetNameSkinLoginReward());
        else CoinPrize.Fly(DayRewards[day], DailySlots[day], CoinBarCtrl, prominent: false);
    }
}
