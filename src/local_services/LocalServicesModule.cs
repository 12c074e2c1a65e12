/*
 * Registers a local client for each service before the splash, and gives the scene the root node
 * of the layer that ads appear on. The three ad services share one inventory, and through it one
 * consent object.
 */
namespace Brimlow.LocalServices;

/// <summary>Provides every client that the game's services ask for. None of them needs an account or a network.</summary>
public sealed class LocalServicesModule : IModule
{
    public void BeforeSplash()
    {
        var consent = new LocalConsent(App.Settings<ConsentSettings>("Consent"));
        // The inventory asks the consent at each supply check, so a refusal empties every ad
        // service at once.
        var inventory = new Inventory(App.Settings<HouseAdSettings>("HouseAds"), consent);

        App.Provide<IBackend>(new LocalBackend());
        App.Provide<IAnalytics>(new AnalyticsFile());
        App.Provide<IAttribution>(new AttributionFile());
        App.Provide<IRemoteConfig>(new JsonRemoteConfig(App.Settings<RemoteConfigSettings>("RemoteConfig").Source));
        App.Provide<IConsentService>(consent);
        App.Provide<IPermissions>(new LocalPermissions());
        App.Provide<IMediationClient>(new HouseMediation(inventory));
        App.Provide<IAdNetwork>(new HouseNetwork(inventory));
        App.Provide<IAudioAdService>(new HouseAudioAds(inventory));
    }

    public Node BuildScene() => TopLayer.Current.Root;
}
