using Newtonsoft.Json;

namespace Brimlow.Harness;

/// <summary>The real game on a <see cref="HeadlessHost"/>. Its other files know the way through each part of it.</summary>
public partial class Player : HeadlessHost
{
    /// <summary>The profile as it is on disk.</summary>
    public UserInfo Saved => JsonConvert.DeserializeObject<UserInfo>(File.ReadAllText(ProfilePath))!;

    public string ProfilePath => Path.Combine(DataFolder, UserData.DataFileName);

    public string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>Preferences to be in the store at the first start.</summary>
    public Dictionary<string, object> Prefs { get; } = [];

    /// <summary>The profile to be on disk at the first start; with none, the game seeds its own.</summary>
    public UserInfo? Profile { get; set; }

    /// <summary>Starts the game, and stays on the loading screen.</summary>
    public Player Boot()
    {
        if (Prefs.Count > 0) WriteIfMissing(PreferencesPath, Prefs);
        if (Profile is not null) WriteIfMissing(ProfilePath, Profile);
        Start(Modules.All());
        return this;
    }

    const float GreetingSeconds = 0.1f;

    /// <summary>Starts the game, or starts it again, and waits for home.</summary>
    public Player Launch()
    {
        Boot().ArriveHome();
        return this;
    }

    /// <summary>Waits for home, and for the dialogs that greet it in the frames after.</summary>
    void ArriveHome()
    {
        WaitFor(nameof(HomePanel));
        Wait(GreetingSeconds);
    }

    public override void Restart() => Launch();

    /// <summary>Clicks a button of a dialog, and waits until the dialog has gone.</summary>
    public void Dismiss(string dialog, string button = "HideBtn")
    {
        Click($"{dialog}/{button}");
        WaitUntilGone(dialog);
    }

    static void WriteIfMissing(string path, object content)
    {
        if (!File.Exists(path)) File.WriteAllText(path, JsonConvert.SerializeObject(content));
    }
}
