namespace Brimlow;

/// <summary>The remote switches as last fetched. Both are on until a fetch says otherwise.</summary>
public static class ABTestManager
{
    /// <summary>Whether the jelly stream is the main mode and the supermarket the one behind a level, or the reverse.</summary>
    public static bool GO_MAKE_JELLY_FIRST
    {
        get => Read(nameof(GO_MAKE_JELLY_FIRST));
        set => Write(nameof(GO_MAKE_JELLY_FIRST), value);
    }

    public static bool AUDIO_ADS_INGAME
    {
        get => Read(nameof(AUDIO_ADS_INGAME));
        set => Write(nameof(AUDIO_ADS_INGAME), value);
    }

    static bool Read(string key) => App.Prefs.GetInt(key, 1) == 1;

    static void Write(string key, bool on)
    {
        App.Prefs.Set(key, on ? 1 : 0);
        App.Prefs.Save();
    }
}
