/*
 * Shows the channel's name and level on the home screen and opens the settings on a click.
 * Enabling it reloads everything and then subscribes to name changes, so a change made while it
 * was disabled is not missed.
 */
using KV;

namespace Brimlow;

/// <summary>The widget on the home screen with the channel's name and level. It opens the settings.</summary>
public sealed class UserProfile : Component
{
    public required Label UserNameTxt { get; init; }
    public required LevelProcessCtrl LevelProcess { get; init; }
    public required Button Button { get; init; }

    public bool LoadProfile()
    {
        UserNameTxt.Text = UserData.Instance.Info.UserName;
        LevelProcess.ShowUserLevel();
        return true;
    }

    protected override void OnCreate() => Button.Clicked += () => UIManager.Instance.SettingProfile.ShowPopup();

    protected override void OnEnable()
    {
        LoadProfile();
        Observer.Instance.AddObserver(ObserverTopic.OnChangeName, OnChangeName);
    }

    protected override void OnDisable() => Observer.Instance.RemoveObserver(ObserverTopic.OnChangeName, OnChangeName);

    /// <summary>
    /// The topic's data must be a string; another type fails the cast.
    /// </summary>
    void OnChangeName(object? name) => UserNameTxt.Text = (string)name!;
}

static class UserLevelBar
{
    public static void ShowUserLevel(this LevelProcessCtrl bar)
    {
        bar.MaxLevel = LevelUtils.GetLevelExp(LevelUtils.UserType)!.Length;
        // Level has to be set before the range, which is looked up for that level. A missing table
        // or range throws.
        bar.Level = LevelUtils.GetUserLevel();
        (bar.MinValue, bar.MaxValue) = LevelUtils.GetRangeExp(LevelUtils.UserType, bar.Level)!.Value;
        bar.CurrentValue = UserData.Instance.Info.Exp;
    }
}
