namespace Pelmar;

/// <summary>The "Publisher" section of the settings. No request goes to an address that is not set.</summary>
public sealed class PublisherSettings
{
    public static PublisherSettings Current => App.Settings<PublisherSettings>("Publisher");

    public string? AnalyticsHost { get; init; }
    public string? ConfigHost { get; init; }
    public string? ProbeAddress { get; init; }
    public string? PersianProbeAddress { get; init; }
    public string? ChineseProbeAddress { get; init; }

    internal static string Address(string? host, string path) => host?.TrimEnd('/') + path;
}
