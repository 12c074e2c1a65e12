/*
 * Runs the settings dialog: it shows the stored values, applies changes while open and saves on
 * closing. OnCreate wires the controls once, and OnEnable refreshes the profile texts at each
 * showing. Switches and language arrows act at once through AudioManager and App.Strings, while a
 * name goes through ChangeName, either on submitting or from SaveSettings. The home widget is
 * updated both directly and through the OnChangeName topic.
 */
using KV;

namespace Brimlow;

/// <summary>The channel's name, level and title, the switches and the language. Closing it stores them.</summary>
public sealed class SettingProfilePopup : Popup
{
    /// <summary>Has a <see cref="LimitUserName"/> on its node.</summary>
    public required TextField ChannelName { get; init; }

    public required Toggle SfxToggle { get; init; }
    public required Toggle BgToggle { get; init; }
    public required Toggle Vibration { get; init; }
    public required Label LevelTxt { get; init; }
    public required LevelProcessCtrl LevelProcess { get; init; }
    public required Button RateUsBtn { get; init; }
    public required Button NextLeftBtn { get; init; }
    public required Button NextRightBtn { get; init; }
    public required Button AchiBtn { get; init; }
    public required Label CurLanguageTxt { get; init; }
    public required Label AchievTxt { get; init; }
    public required Image AchievMedal { get; init; }
    public required Label FollowersTxt { get; init; }

    static UserInfo Info => UserData.Instance.Info;

    public void ChangeSFX(bool on) => AudioManager.Instance.SetSoundVolumn(on ? 1 : 0);

    public void ChangeBGM(bool on) => AudioManager.Instance.SetMusicVolumn(on ? 1 : 0);

    public void ChangeVibration(bool on) => AudioManager.Instance.SetVibration(on);

    /// <summary>A name that the field refuses changes nothing.</summary>
    public void ChangeName(string newName)
    {
        if (!ChannelName.Node.Require<LimitUserName>().Accepts(newName)) return;
        UserData.Instance.ChangeUserName(newName);
        UIManager.Instance.Home.UserProfile.LoadProfile();
    }

    /// <summary>
    /// Takes the name from the field again, since the player may close the dialog without
    /// submitting it. ChangeName comes before the notification and SaveUserData, so both use the
    /// accepted name; after a refusal they use the old one.
    /// </summary>
    public void SaveSettings()
    {
        App.Prefs.Set(GameManager.LANGUAGE_KEY, App.Strings.Language);
        App.Prefs.Save();
        ChangeName(ChannelName.Text);
        Observer.Instance.NotifyWithData(ObserverTopic.OnChangeName, Info.UserName);
        UserData.Instance.SaveUserData();
    }

    /// <summary>
    /// These two texts are set as finished strings, so they must be looked up again after a
    /// language change.
    /// </summary>
    public void Localization()
    {
        CurLanguageTxt.Text = App.Strings["Set.ownName"];
        AchievTxt.Text = App.Strings[UIManager.Instance.Achievement.CurrentAchie];
    }

    public override void HidePopup(Action? callbackOnComplete = null)
    {
        base.HidePopup(callbackOnComplete);
        // Runs straight after the base call and does not wait for callbackOnComplete.
        SaveSettings();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var audio = AudioManager.Instance;
        // The cast drops fractions, so a volume below 1 shows as off; the switches themselves set
        // only 0 or 1.
        Wire(SfxToggle, (int)audio.GetSoundVolumn() != 0, ChangeSFX);
        Wire(BgToggle, (int)audio.GetMusicVolumn() != 0, ChangeBGM);
        Wire(Vibration, audio.CheckOnVibration(), ChangeVibration);
        RateUsBtn.Clicked += () => UIManager.Instance.RateUs.ShowPopup();
        AchiBtn.Clicked += () => UIManager.Instance.AchiePopup.ShowPopup();
        // LimitUserName handles the same event and may put the old name back in the field.
        // ChangeName tests the submitted string itself, so the order of the two handlers does not
        // matter.
        ChannelName.Submitted += ChangeName;

        string[] languages = [.. App.Strings.Languages];
        // Both arrows capture this one index, so a step left followed by a step right returns to
        // the same language.
        var index = ArrayUtils.IndexOf(languages, App.Strings.Language);
        NextLeftBtn.Clicked += () => App.Strings.Language = ArrayUtils.GetPrevious(languages, ref index);
        NextRightBtn.Clicked += () => App.Strings.Language = ArrayUtils.GetNext(languages, ref index);
        App.Strings.Changed += Localization;
    }

    protected override void OnEnable()
    {
        var titles = UIManager.Instance.Achievement;
        ChannelName.Text = Info.UserName;
        // Must come before the next line, because it sets the Level that is read there.
        LevelProcess.ShowUserLevel();
        LevelTxt.Text = $"{LevelProcess.Level}";
        FollowersTxt.Text = Utils.CountToString(Info.Followers);
        AchievMedal.Picture = titles.MedalOf(titles.CurrentAchie);
        Localization();
    }

    /// <summary>
    /// Ends the subscription made in OnCreate, which otherwise would keep calling a destroyed
    /// popup.
    /// </summary>
    protected override void OnDestroy() => App.Strings.Changed -= Localization;

    static void Wire(Toggle toggle, bool isOn, Action<bool> change)
    {
        // Set before subscribing, so showing the stored state cannot call change.
        toggle.SetSilently(isOn);
        toggle.Changed += change;
    }
}
