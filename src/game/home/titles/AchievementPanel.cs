namespace Brimlow;

/// <summary>Knows the follower titles, and announces one that is newly reached.</summary>
public sealed class AchievementPanel : Popup
{
    public const string ACHIEVE_KEY = "ACHIEVE_KEY";

    public required Label ContentTxt { get; init; }
    public required Image Medal { get; init; }

    /// <summary>How the title stands out in the text, as "#RRGGBB".</summary>
    public required string TitleColor { get; init; }

    /// <summary>The key of each title by the followers it takes, from 0 up.</summary>
    public required SortedList<int, string> Achievements { get; init; }

    /// <summary>The highest title that the player has reached, announced or not.</summary>
    public string CurrentAchie => GetAchievenment(UserData.Instance.Info.Followers);

    public string GetAchievenment(int followers) =>
        Achievements.LastOrDefault(title => title.Key <= followers, Achievements.First()).Value;

    public Picture MedalOf(string achie) => Kit.Sprite($"Home/Titles/{Achievements.IndexOfValue(achie)}");

    public bool IsUnlockAchie(int followers) => UserData.Instance.Info.Followers >= followers;

    public bool IsUsingAchie(string achie) => App.Prefs.GetString(ACHIEVE_KEY) == achie;

    public bool HasNewAchievement()
    {
        if (!App.Prefs.Has(ACHIEVE_KEY)) Store(Achievements.Values[0]);
        return !IsUsingAchie(CurrentAchie);
    }

    public void ShowPanel()
    {
        ContentTxt.Text = App.Strings.Format("A.content", $"<color={TitleColor}>{App.Strings[CurrentAchie]}</color>");
        Medal.Picture = MedalOf(CurrentAchie);
        ShowPopup();
    }

    public void SaveCurrentAchie() => Store(CurrentAchie);

    static void Store(string achie)
    {
        App.Prefs.Set(ACHIEVE_KEY, achie);
        App.Prefs.Save();
    }
}
