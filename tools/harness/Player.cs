using Newtonsoft.Json;

namespace Brimlow.Harness;

/// <summary>The real game on a <see cref="HeadlessHost"/>. Its other files know the way through each part of it.</summary>
public partial class Player : HeadlessHost
{
    /// <summary>The profile as it is on disk.</summary>
    public UserInfo Saved => JsonConvert.DeserializeObject<UserInfo>(File.ReadAllText(ProfilePath))!;

    public string ProfilePath => Path.Combine(DataFolder, UserData.DataFileName);

    /// <summary>Preferences to be in the store at the first start.</summary>
    public Dictionary<string, object> Prefs { get; } = [];

    /// <summary>The profile to be on disk at the first start; with none, the game seeds its own.</summary>
    public UserInfo? Profile { get; set; }

    /// <summary>Starts the game, and stays on the loading screen.</summary>
    public Player Boot()
    {
        var preferences = Path.Combine(DataFolder, "preferences.json");
        if (Prefs.Count > 0 && !File.Exists(preferences)) File.WriteAllText(preferences, JsonConvert.SerializeObject(Prefs));
        if (Profile is not null && !File.Exists(ProfilePath)) File.WriteAllText(ProfilePath, JsonConvert.SerializeObject(Profile));
        Start(Modules.All());
        return this;
    }

    /// <summary>Starts the game, or starts it again, and waits for home.</summary>
    public Player Launch()
    {
        Boot().WaitUntil(() => Sees(nameof(HomePanel)));
        return this;
    }

    public override void Restart() => Launch();
}
