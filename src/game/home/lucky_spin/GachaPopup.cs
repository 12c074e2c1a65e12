namespace Brimlow;

/// <summary>The lucky spin: a free turn each day and three for videos, none of which wins the same slot as another.</summary>
public sealed class GachaPopup : Popup
{
    public const int NUMBER_SPIN_MAX_PER_DAY = 4;
    public const string REWARD_SPIN_TODAY = "REWARD_SPIN_TODAY";
    public const string DAY_LAST_SPIN = "DAY_LAST_SPIN";

    /// <summary>The slot last won, from the draw until its prize is claimed.</summary>
    public const string UNCLAIMED_SPIN = "UNCLAIMED_SPIN";

    const float SecondsToAdmire = 1;

    // Turns count for the day on which the dialog was opened, even when midnight has passed since.
    int _day;

    public required DataSpinGacha DataSpinGacha { get; init; }
    public required SpinController SpinController { get; init; }
    public required Button ButtonSpin { get; init; }
    public required Node UnActiveButtonSpin { get; init; }
    public required Label TextCountGachaInDay { get; init; }
    public required Label TextOutOfSpin { get; init; }
    public required Image IconAd { get; init; }

    /// <summary>Takes the pointer from the draw until the prize is shown.</summary>
    public required Node BlockPanel { get; init; }

    public required PopupClaimRewardGacha PopupClaimRewardGacha { get; init; }

    public int NUMBER_SPIN_TODAY
    {
        get => App.Prefs.GetInt(nameof(NUMBER_SPIN_TODAY));
        set
        {
            App.Prefs.Set(nameof(NUMBER_SPIN_TODAY), value);
            App.Prefs.Save();
            UpdateCountSpinAndUI();
        }
    }

    /// <summary>A turn to take or a prize to claim. Until the dialog opens, the count may be an earlier day's.</summary>
    public bool HasSomethingLeft => !IsOutOfSpins || CheckResetDay() || App.Prefs.Has(UNCLAIMED_SPIN);

    static int Today => App.Clock.GetLocalNow().DayOfYear;
    bool IsOutOfSpins => NUMBER_SPIN_TODAY >= NUMBER_SPIN_MAX_PER_DAY;
    List<int> AllSlots => [.. Enumerable.Range(0, DataSpinGacha.reward.Length)];

    /// <summary>Those not won today, stored as ",0,1,3". A text that names none counts as naming all.</summary>
    List<int> SlotsLeft
    {
        get
        {
            var left = AllSlots.FindAll(slot => App.Prefs.GetString(REWARD_SPIN_TODAY).Contains($",{slot}"));
            return left.Count > 0 ? left : AllSlots;
        }

        set => App.Prefs.Set(REWARD_SPIN_TODAY, string.Concat(value.Select(slot => $",{slot}")));
    }

    public bool CheckResetDay() => Today != App.Prefs.GetInt(DAY_LAST_SPIN, -1);

    public void ResetDay()
    {
        SlotsLeft = AllSlots;
        NUMBER_SPIN_TODAY = 0;
    }

    public void UpdateCountSpinAndUI()
    {
        TextCountGachaInDay.Text = $"{NUMBER_SPIN_TODAY}/{NUMBER_SPIN_MAX_PER_DAY}";
        TextOutOfSpin.Show(IsOutOfSpins);
        UnActiveButtonSpin.Show(IsOutOfSpins);
        ButtonSpin.Show(!IsOutOfSpins);
        IconAd.Show(NUMBER_SPIN_TODAY != 0);
    }

    public void ClickSpin()
    {
        if (NUMBER_SPIN_TODAY == 0) Spin();
        else if (!IsOutOfSpins) AdsManager.Instance.ShowVideo(Spin, MukbangRewardFor.Gacha);
    }

    /// <summary>Draws a slot and stores the turn as used, and only then turns the wheel.</summary>
    public void Spin()
    {
        if (!IsRunning || App.Prefs.Has(UNCLAIMED_SPIN) || IsOutOfSpins) return;
        BlockPanel.Show();
        App.Prefs.Set(DAY_LAST_SPIN, _day);
        var slot = TakeSlot();
        App.Prefs.Set(UNCLAIMED_SPIN, slot);
        NUMBER_SPIN_TODAY++;
        SpinController.Spin(slot, onSpinDone: () => this.Delay(SecondsToAdmire, () => ShowPrize(slot)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpinController.SpawnReward(DataSpinGacha);
        ButtonSpin.Clicked += ClickSpin;
    }

    protected override void OnEnable()
    {
        _day = Today;
        if (CheckResetDay()) ResetDay();
        UpdateCountSpinAndUI();
        SpinController.ShowSlotsLeft(SlotsLeft);
        if (App.Prefs.Has(UNCLAIMED_SPIN)) ShowPrize(Math.Clamp(App.Prefs.GetInt(UNCLAIMED_SPIN), 0, AllSlots[^1]));
    }

    int TakeSlot()
    {
        var left = SlotsLeft;
        var position = DataSpinGacha.ratioSpinData[Math.Max(NUMBER_SPIN_TODAY, 0)].PositionOf(App.Random.Next(100));
        var slot = left[position < left.Count ? position : 0];
        left.Remove(slot);
        SlotsLeft = left;
        return slot;
    }

    void ShowPrize(int slot)
    {
        BlockPanel.Hide();
        SpinController.ShowSlotsLeft(SlotsLeft);
        PopupClaimRewardGacha.ShowPopup(DataSpinGacha.reward[slot]);
        PopupClaimRewardGacha.onDone += ForgetPrize;
    }

    static void ForgetPrize()
    {
        App.Prefs.Delete(UNCLAIMED_SPIN);
        App.Prefs.Save();
    }
}
