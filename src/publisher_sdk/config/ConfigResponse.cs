namespace Pelmar;

/// <summary>The gateway's reply, which is also the stored configuration. The store holds its properties too.</summary>
public sealed class ConfigResponse
{
    public string? runningAbTesting;
    public string?[]? abTestingFields;
    public Dictionary<string, bool>? campaignMeta;
    public Dictionary<string, object?>? configs;

    public string?[] AbTestingField => abTestingFields ??= [];
    public Dictionary<string, bool> CampaignMeta => campaignMeta ??= [];
    public Dictionary<string, object?> Configs => configs ??= [];

    public Dictionary<string, object?> TestingConfigs() =>
        AbTestingField.OfType<string>().Distinct().ToDictionary(name => name, Configs.GetValueOrDefault);

    public Dictionary<string, object?> NonTestConfigs() => Configs.ExceptBy(AbTestingField, entry => entry.Key).ToDictionary();
}
