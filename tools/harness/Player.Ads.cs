using Brimlow.LocalServices;
using Newtonsoft.Json.Linq;

namespace Brimlow.Harness;

/// <summary>A line of the analytics or the attribution file.</summary>
public sealed record Report(string Event, JObject Values)
{
    /// <summary>As in "level_start level=000 current_gold=150".</summary>
    public override string ToString() =>
        Event + string.Concat(Values.Properties().Select(value => FormattableString.Invariant($" {value.Name}={value.Value}")));
}

// Ads and prompts, remote values, and what the game reports.
public partial class Player
{
    static readonly string[] Interruptions = ["InterstitialAd/CloseAdBtn", "AppOpenAd/CloseAdBtn", "NotificationPrompt/NoBtn"];

    JObject? _remote;
    bool _isDismissing;

    /// <summary>Whether interstitials, app-open ads and the notification prompt are clicked away as they come.</summary>
    public bool DismissesInterruptions { get; set; } = true;

    /// <summary>The names of those that were.</summary>
    public List<string> Dismissed { get; } = [];

    /// <summary>Whether the errors that ads log as they fail are expected.</summary>
    public bool ExpectsAdFailures { get; set; }

    public List<Report> Analytics => ReadReports(App.Service<IAnalytics>());
    public List<Report> Attribution => ReadReports(App.Service<IAttribution>());

    /// <summary>Changes one of the shipped remote values, from the next start on. Null leaves it out.</summary>
    public Player Remote(string key, object? value)
    {
        _remote ??= JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.json")));
        if (value is null) _remote.Remove(key);
        else _remote[key] = JToken.FromObject(value);
        File.WriteAllText(Settings["RemoteConfig:Source"] = Path.Combine(DataFolder, "remote-config.json"), _remote.ToString());
        return this;
    }

    /// <summary>Sets how one format, or every format, fares from the next start on.</summary>
    public Player WithAds(Supply supply, AdFormat? format = null)
    {
        Settings[format is null ? "HouseAds:Supply" : $"HouseAds:Formats:{format}"] = supply.ToString();
        ExpectsAdFailures = true;
        return this;
    }

    /// <summary>Watches the video that has been asked for to its end, and takes the reward.</summary>
    public void WatchVideo() => ClickAway("RewardedAd/ClaimAdBtn");

    /// <summary>Closes the full-screen ad at once; a video then pays nothing.</summary>
    public void CloseAd() => ClickAway("CloseAdBtn");

    public void AnswerConsent(bool allow) => ClickAway(allow ? "ConsentForm/YesBtn" : "ConsentForm/NoBtn");

    protected override void OnStepped()
    {
        if (ExpectsAdFailures)
        {
            foreach (var error in TakeErrors().Where(error => !IsAdFailure(error))) App.Log.Error(error);
        }

        // Whatever takes the screen stops the clock, and asking that is much cheaper than looking.
        if (!DismissesInterruptions || _isDismissing || App.Time.Scale > 0 || App.Pointer.IsDown) return;
        if (Interruptions.FirstOrDefault(CanClick) is not { } button) return;

        _isDismissing = true;
        Dismissed.Add(button.Split('/')[0]);
        ClickAway(button);
        _isDismissing = false;
    }

    static bool IsAdFailure(string error) =>
        new[] { "failed to load an ad", "failed to open full screen", "audio-ad service failed" }.Any(error.Contains);

    static List<Report> ReadReports(object client)
    {
        var file = (ReportFile)client;
        file.Flush();
        if (!File.Exists(file.Path)) return [];
        return [.. File.ReadLines(file.Path).Select(line => JObject.Parse(line).ToObject<Report>()!)];
    }

    void ClickAway(string path)
    {
        var button = Reachable(path);
        Click(button);
        WaitUntil(() => button.IsDestroyed, what: $"{path} to go away");
    }
}
