/*
 * Takes a snapshot of the app, device and player at the moment a record is constructed: the field
 * initialisers read the repositories, and the constructor then numbers the record. Later changes
 * to the player do not reach a record already built. ConvertContractResolver writes the public
 * fields in declaration order, so renaming, reordering or adding one changes what is sent.
 */
namespace Pelmar;

/// <summary>The block that every record carries. The names and the order of a record's fields are those on the wire.</summary>
public class BasicLog
{
    public string uuid = Guid.NewGuid().ToString();
    /// <summary>
    /// The marker adds a suffix to the key, so this one is written as "appVersion$".
    /// </summary>
    [PSortKey] public string appVersion = PDeviceInfoRepo.AppVersion;
    /// <summary>
    /// Reads the text that PelmarConfig caches until a new configuration is adopted, at most 1024
    /// characters long.
    /// </summary>
    [PSortKey] public string abTestingValue = PPlayerInfoRepo.AbTestingValue;
    [PSortKey] public string? abTestingVariable = PPlayerInfoRepo.AbTestingVariable;
    /// <summary>
    /// Written as "accountId$$", and equal to the device id until an account is set.
    /// </summary>
    [PDistKey] public string accountId = PPlayerInfoRepo.AccountID;
    [PSortKey] public string installVersion = PPlayerInfoRepo.InstallVersion;
    [PSortKey] public string installDay = PTime.DateToString(RetentionCheckService.FirstLoginDate);
    [PSortKey] public int retentionDay = RetentionCheckService.Retention;
    public string deviceId = PDeviceInfoRepo.DeviceId;
    public string gameId = PDeviceInfoRepo.PackageName;
    public string gameName = PDeviceInfoRepo.GameName;
    public string platform = PDeviceInfoRepo.Platform;
    /// <summary>
    /// The highest level passed so far, so it must be raised before the record is built to show up
    /// here.
    /// </summary>
    public int level = PPlayerInfoRepo.MaxPassedLevel;
    public string sdkVersion = "2.3.0";
    public long clientCreateDate = PTime.CurrentTimeMillis();
    public int inAppCount = PPlayerInfoRepo.InApp.InAppCount;
    /// <summary>
    /// Counts interstitial and reward ads only, so 3 and 2 give 5.
    /// </summary>
    public int adCount = PPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial) + PPlayerInfoRepo.Ad.AdCountOf(AdType.Reward);
    public int apiId;
    /// <summary>
    /// Null until PelmarAdvertisingId.Init has run.
    /// </summary>
    public string? advertisingId = PelmarAdvertisingId.pelmarAdvertisingId;
    public string? idFv;
    public string deviceOs = PDeviceInfoRepo.DeviceOs;
    public string deviceName = PDeviceInfoRepo.DeviceName;
    public string deviceModel = PDeviceInfoRepo.DeviceModel;
    public int screenWidth = PDeviceInfoRepo.ScreenWidth;
    public int screenHeight = PDeviceInfoRepo.ScreenHeight;
    public float screenDpi = PDeviceInfoRepo.ScreenDpi;
    public string deviceGpu = PDeviceInfoRepo.DeviceGpu;
    public string deviceCpu = PDeviceInfoRepo.DeviceCpu;
    public string language = PDeviceInfoRepo.Language;

    // Attribution is never filled in, but the endpoint expects its keys.
    public string? appsflyerId, appsflyerAdgroupID, appsflyerOrigCost, appsflyerAfCostCurrency;
    public bool appsflyerIsFirstLaunch;
    public string? appsflyerCampaignID, appsflyerAfCid, appsflyerMediaSource, appsflyerAdvertisingID, appsflyerAfStatus;
    public string? appsflyerCostCentsUsd, appsflyerAfCostValue, appsflyerAfCostModel, appsflyerAfAD;
    public bool appsflyerIsRetargeting;
    public string? appsflyerAdgroup, adjustID, adjustTrackerToken, adjustNetwork, adjustCampaign, adjustAdGroup, adjustCreative;
    public string? adjustCostType, adjustCostAmount, adjustCostCurrency;

    /// <summary>
    /// GetType gives the derived type even in this base constructor, so each record type name has
    /// its own counter: the first is 0, then 1, 2 and so on. The number is used up on construction,
    /// whether or not the record is sent.
    /// </summary>
    public BasicLog() =>
        apiId = PDataPool.Instance.Compute<int>(GetType().Name + "app_id", (present, last) => present ? last + 1 : 0);
}
