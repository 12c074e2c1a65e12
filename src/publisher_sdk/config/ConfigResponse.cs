using Newtonsoft.Json;

namespace Pelmar;

/// <summary>The gateway's reply, which is also the stored configuration. The store holds its properties too.</summary>
public sealed class ConfigResponse
{
    public string? runningAbTesting;
    public string?[]? abTestingFields;
    public Dictionary<string, bool>? campaignMeta;
    public Dictionary<string, object?>? configs;

    // Written beside the fields and never read: left to itself, the serializer would add what a reply holds under these
    // names to the collections that they hand out.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public string?[] AbTestingField => abTestingFields ??= [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, bool> CampaignMeta => campaignMeta ??= [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, object?> Configs => configs ??= [];

    public Dictionary<string, object?> TestingConfigs() =>
        AbTestingField.OfType<string>().Distinct().ToDictionary(name => name, Configs.GetValueOrDefault);

    public Dictionary<string, object?> NonTestConfigs() => Configs.ExceptBy(AbTestingField, entry => entry.Key).ToDictionary();
}
