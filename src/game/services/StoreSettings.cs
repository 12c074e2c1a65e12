[assembly: SettingsSection("Store", typeof(Brimlow.StoreSettings))]

namespace Brimlow;

/// <summary>The "Store" section of the settings.</summary>
sealed class StoreSettings
{
    public static StoreSettings Current => App.Settings<StoreSettings>("Store");

    /// <summary>The game's own page.</summary>
    public string? Url { get; init; }
}
