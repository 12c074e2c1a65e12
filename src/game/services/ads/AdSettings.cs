[assembly: SettingsSection("Ads", typeof(Brimlow.AdSettings))]

namespace Brimlow;

/// <summary>The "Ads" section of the settings: what identifies the game to the ad services.</summary>
sealed class AdSettings
{
    public bool OffByDefault { get; init; }

    /// <summary>No interstitial comes this soon after the start, however short their interval.</summary>
    public int QuietSecondsAtStart { get; init; }

    /// <summary>Asks every service for its test ads, test suite or test form.</summary>
    public bool IsDebug { get; init; }

    public string[] TestDeviceIds { get; init; } = [];
    public string MediationAppKey { get; init; } = "";
    public string BannerUnitId { get; init; } = "banner";
    public string RectangleUnitId { get; init; } = "rectangle";
    public string CollapsibleUnitId { get; init; } = "collapsible";
    public string DirectRectangleUnitId { get; init; } = "direct-rectangle";
    public string AppOpenUnitId { get; init; } = "app-open";
    public string NativeUnitId { get; init; } = "native";
    public string AudioAppKey { get; init; } = "";
    public string AudioIconId { get; init; } = "audio-icon";
}
