/*
 * Prepares a run on creation: it settles the language, loads the user data, fits the marked nodes
 * to the game canvas and sets the frame rate. Later, fetched switches can override the test
 * settings and select the reward table to match. The other data sets are supplied when the
 * component is built.
 */
namespace Brimlow;

/// <summary>Starts the game and holds its tuning. It comes first in the scene, so nothing runs without a profile.</summary>
public sealed class GameManager : SingletonDontDestroy<GameManager>
{
    public const string LANGUAGE_KEY = "language-key";
    public const string FIRST_PLAY_GAME = "FIRST_PLAY_GAME";

    public required GameRewardDataSO RewardSO { get; set; }
    public required CharacterSoundSO CharSound { get; init; }
    public required GameSoundSO GameSound { get; init; }
    public required DataByLevel DataLive { get; init; }

    /// <summary>Applies the fetched switches. One that is missing or no boolean stays as it was.</summary>
    public void OnFetchComplete(Func<string, bool?> remoteSwitch)
    {
        // The pattern rejects only null, so a fetched false is applied like a true.
        if (remoteSwitch(nameof(ABTestManager.AUDIO_ADS_INGAME)) is { } audioAds)
            ABTestManager.AUDIO_ADS_INGAME = audioAds;
        if (remoteSwitch(nameof(ABTestManager.GO_MAKE_JELLY_FIRST)) is { } jellyFirst)
            ABTestManager.GO_MAKE_JELLY_FIRST = jellyFirst;

        // Runs even when no switch was fetched, so the rewards always match the current setting.
        var rewards = ABTestManager.GO_MAKE_JELLY_FIRST ? "SO/GameReward-1" : "SO/GameReward-2";
        RewardSO = App.Resources.Load<GameRewardDataSO>(rewards);
    }

    protected override void OnCreate()
    {
        ChooseLanguage();
        UserData.Instance.LoadData();
        foreach (var element in App.Scene.Root.FindAll<FitToScreen>()) element.Fit(UIManager.Instance.GameCanvas);
        App.Time.TargetFrameRate = 60;
    }

    static void ChooseLanguage()
    {
        // The device language is consulted only while this marker is absent; after that the stored
        // choice wins, even if the device changes.
        if (!App.Prefs.Has(FIRST_PLAY_GAME))
        {
            App.Prefs.Set(FIRST_PLAY_GAME, 1);
            App.Prefs.Set(LANGUAGE_KEY, DeviceLanguage().ToString());
            App.Prefs.Save();
        }

        App.Strings.Language = App.Prefs.GetString(LANGUAGE_KEY, nameof(GameLanguage.English));
    }

    /// <summary>
    /// Matches the language without its region, and anything unlisted, such as "de", becomes
    /// English.
    /// </summary>
    static GameLanguage DeviceLanguage() => App.Platform.Locale.TwoLetterISOLanguageName switch
    {
        "zh" => GameLanguage.Chinese,
        "fr" => GameLanguage.France,
        "ko" => GameLanguage.Korean,
        "ru" => GameLanguage.Russia,
        "vi" => GameLanguage.Vietnamese,
        _ => GameLanguage.English,
    };
}
