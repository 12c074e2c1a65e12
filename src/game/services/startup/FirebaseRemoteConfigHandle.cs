/*
 * Brings remote settings into the game in a chain of main-thread steps: set the defaults, fetch,
 * activate, store the ad switches, tell the listeners. Each step waits for the task before it, and
 * a failed dependency check or fetch ends the chain, leaving the stored settings untouched.
 */
namespace Brimlow;

/// <summary>Fetches the remote values once at each start. Until that succeeds, those stored by an earlier run rule.</summary>
public sealed class FirebaseRemoteConfigHandle : Component, ISdkFirebase
{
    IRemoteConfig? _client;

    /// <summary>Raised after the ad switches have been stored.</summary>
    public event Action<RemoteValues>? onFetchRemoteConfigDone;

    public void InitSdkFirebase(Task<DependencyStatus> task)
    {
        if (!task.IsAvailableOrLog("\nThe Firebase SDK is not safe to use here.")) return;
        _client = App.Service<IRemoteConfig>();
        // The event is read only once the defaults are set, so a listener that joins before then
        // is still called.
        _client.SetDefaults(new RemoteValues()).ThenOnMainThread(() => FetchRemoteConfig(onFetchRemoteConfigDone));
    }

    public void FetchRemoteConfig(Action<RemoteValues>? onFetchAndActivateSuccessful) =>
        _client?.Fetch(TimeSpan.Zero).ThenOnMainThread(() => ActivateRetrievedRemoteConfigValues(onFetchAndActivateSuccessful));

    public void ActivateRetrievedRemoteConfigValues(Action<RemoteValues>? onFetchAndActivateSuccessful)
    {
        // The step before goes on however the fetch ended, so success is checked here; this also
        // stops when the client was never set.
        if (_client is not { LastFetch: (FetchStatus.Success, var fetchTime) } client) return;
        client.Activate().ThenOnMainThread(() =>
        {
            var values = client.AllValues;
            StoreAdSwitches(values);
            onFetchAndActivateSuccessful?.Invoke(values);
            App.Log.Info($"Remote data loaded and ready (last fetch time {fetchTime:u}).");
        });
    }

    public void OnFetchRemoteConfigDone() => App.Log.Info("fetch remote config done !");

    static void StoreAdSwitches(RemoteValues values)
    {
        // A value that comes back null leaves the stored one alone, whereas zero or false is a
        // real value and overwrites it.
        if (values.Number("ADS_INTERVAL") is { } interval) AdsManager.ADS_INTERVAL = interval;
        if (values.Switch("RESUME_ADS") is { } resumeAds) AdsManager.RESUME_ADS = resumeAds;
        if (values.Switch("RESUME_INTER") is { } resumeInter) AdsManager.RESUME_INTER = resumeInter;
        if (values.Switch("COLLAP_BANNER_ADMOB") is { } collapsible) AdsManager.COLLAP_BANNER_ADMOB = collapsible;
        if (values.Switch("RESET_INTERVAL_BEFORE_REWARD") is { } reset) AdsManager.RESET_INTERVAL_BEFORE_REWARD = reset;
        if (values.Number("TIME_RELOAD_COLLAP_AD") is { } reload) AdMobBanner.TIME_RELOAD_COLLAP_AD = reload;
    }
}
