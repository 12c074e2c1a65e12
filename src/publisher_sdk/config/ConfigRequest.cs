/*
 * Collects the stored configuration state, the device data and the player's progress when it is
 * constructed, then posts itself as JSON to the gateway. Connect turns the reply into a
 * ConfigResponse or throws. Because the values are read once, a later request needs a new instance
 * to carry newer ones.
 */
namespace Pelmar;

/// <summary>What the gateway is told: its own last answer, and what is known of the device and the player.</summary>
public sealed class ConfigRequest
{
    public readonly string? runningAbTesting = PConfigRepo.RunningAbTesting;
    public readonly string packageName = PDeviceInfoRepo.PackageName;
    public readonly IReadOnlyDictionary<string, object?> abTestingConfigs = PConfigRepo.TestingConfigs;
    public readonly IReadOnlyDictionary<string, bool> campaignMeta = PConfigRepo.CampaignMeta;
    public readonly IReadOnlyDictionary<string, object?> properties = Properties();

    /// <summary>
    /// Without a ConfigHost this is the path alone, not null.
    /// </summary>
    public static string ServerURL =>
        PublisherSettings.Address(PublisherSettings.Current.ConfigHost, "/vontgateway/abtestingservice/sdk-request/get-config");

    /// <summary>Posts it and blocks. It throws unless the reply is a configuration.</summary>
    public ConfigResponse Connect()
    {
        // Blocks the calling thread until the reply is there, so keep it off the main thread.
        var request = new HttpRequest { RequestType = HttpMethod.Post, URL = ServerURL, JsonBody = JsonUtil.ToJson(this) };
        return JsonUtil.FromJson<ConfigResponse>(request.RequireReply())
            ?? throw new PSdkException($"{ServerURL} sent no configuration.");
    }

    static OrderedDictionary<string, object?> Properties()
    {
        // Reading each once keeps the entries below consistent: the three purchase values come
        // from one InAppLtv, and firstLogin matches retentionDay. The latter is a difference of
        // day numbers, so day 103 after a first login on day 100 gives 3.
        var (inApp, firstLogin) = (PPlayerInfoRepo.InApp.InAppLtv, PPlayerInfoRepo.FirstLogInMillis);
        var properties = new OrderedDictionary<string, object?>
        {
            ["platform"] = PDeviceInfoRepo.Platform,
            ["appversion"] = PDeviceInfoRepo.AppVersion,
            ["deviceId"] = PDeviceInfoRepo.DeviceId,
            ["deviceName"] = PDeviceInfoRepo.DeviceName,
            ["deviceOs"] = PDeviceInfoRepo.DeviceOs,
            ["firstLogin"] = firstLogin,
            ["installVersion"] = PPlayerInfoRepo.InstallVersion,
            ["accountId"] = PPlayerInfoRepo.AccountID,
            ["level"] = PPlayerInfoRepo.MaxPassedLevel,
            ["adLtv"] = PPlayerInfoRepo.Ad.AdLtv,
            ["interAdCount"] = PPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial),
            ["rewardAdCount"] = PPlayerInfoRepo.Ad.AdCountOf(AdType.Reward),
            ["inAppCount"] = PPlayerInfoRepo.InApp.InAppCount,
            ["inAppMax"] = inApp.max,
            ["inAppTotal"] = inApp.total,
            ["inAppCurrency"] = inApp.isoCurrencyCode,
            ["retentionDay"] = PTime.DateSinceEpoch(PTime.CurrentTimeMillis()) - PTime.DateSinceEpoch(firstLogin),
        };
        // Runs last, so a self-defined property named "level" replaces the built-in value.
        foreach (var (name, value) in PPlayerInfoRepo.SelfDefine.Properties) properties[name] = value;
        return properties;
    }
}
