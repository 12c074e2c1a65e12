namespace Brimlow;

/// <summary>The client of a service that picks each ad from several networks. It calls back on the main thread.</summary>
public interface IMediationClient
{
    /// <summary>Raised some time after the start has succeeded, once every network has answered.</summary>
    event Action? InitializationCompleted;

    event Action<Impression?>? ImpressionRecorded;

    IFullScreenAd Interstitial { get; }
    IFullScreenAd RewardedVideo { get; }

    void SetUserId(string userId);

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void StartQualityMonitor(string appKey);

    void ValidateIntegration();

    void LaunchTestSuite();

    /// <param name="onSuccess">Is given the configuration.</param>
    /// <param name="onFailure">Is given the error.</param>
    void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure);

    IBannerAd CreateBanner(BannerPlacement placement);

    void SetPaused(bool paused);
}

/// <param name="Revenue">In US dollars.</param>
public sealed record Impression(
    double? Revenue,
    string Country,
    string AdNetwork,
    string InstanceName,
    string AdFormat,
    string Placement,
    string Precision,
    string EncryptedCpm);
