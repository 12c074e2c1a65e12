namespace Brimlow;

// The switches and counters that outlive a run.
public sealed partial class AdsManager
{
    const string LevelKey = "LEVEL_GAME_VELMORAN";

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int ADS_INTERVAL { get => Stored.Number(25); set => Stored.Save(value); }

    /// <summary>Whether an ad greets the player's return to the game.</summary>
    public static bool RESUME_ADS { get => Stored.Number(1) == 1; set => Stored.Save(value ? 1 : 0); }

    /// <summary>Whether that ad is an interstitial, or else the app-open ad.</summary>
    public static bool RESUME_INTER { get => Stored.Exists(); set => Stored.SaveOrDelete(value); }

    /// <summary>Whether the collapsible banner takes the place of the mediation's.</summary>
    public static bool COLLAP_BANNER_ADMOB { get => Stored.Exists(); set => Stored.SaveOrDelete(value); }

    /// <summary>Whether a video's reward restarts the wait for the next interstitial.</summary>
    public static bool RESET_INTERVAL_BEFORE_REWARD { get => Stored.Exists(); set => Stored.SaveOrDelete(value, mark: 0); }

    /// <summary>How often the game has been started.</summary>
    public static int SESSION_TIME { get => Stored.Number(); set => Stored.Save(value); }

    public static int NUMBER_INTER_SHOW { get => Stored.Number(); set => Stored.Save(value); }

    /// <summary>The play counter: completed runs of any mode. It is not the level that experience gives.</summary>
    public static int LEVEL { get => Stored.Number(key: LevelKey); set => Stored.Save(value, LevelKey); }

    /// <summary>The master switch. Setting it to false brings back the default, which may well be on.</summary>
    public static bool HIEN_QC
    {
        get => Stored.Number(Instance.HienQcDefaultFalse ? 0 : 1) == 1;
        set => Stored.SaveOrDelete(value);
    }
}
