/*
 * Starts the audio-ad service as the node is created, and makes the icon ad once that service
 * reports that it has started. Until then ShowIconAds finds no icon and plays nothing. A request
 * first passes the condition registered for its kind, then plays the icon over the caller's node.
 * The icon's Closed event hands control back through _onComplete, which holds a single callback,
 * that of the latest request.
 */
namespace Brimlow;

/// <summary>Plays the audio icon ad for the screens that ask, when the conditions on its node allow it.</summary>
public sealed class AudioAdsManager : SingletonDontDestroy<AudioAdsManager>
{
    readonly Dictionary<AudioAdKind, IAudioAdsPlacementCondition> _adsPlacementConditions = [];
    IAudioIconAd? _icon;
    Node? _iconAnchor;
    Action? _onComplete;

    public required string APP_KEY { get; init; }
    public required string ICON_PLACEMENT_ID { get; init; }

    /// <summary>Seconds that a screen waits between two requests.</summary>
    public int AUDIO_ADS_INTERVAL { get; set; } = 20;

    public bool IsIconAdsPlaying => _icon is { IsPlaying: true };

    static IAudioAdService Service => App.Service<IAudioAdService>();

    /// <param name="onClose">Runs only if the ad plays.</param>
    public void ShowIconAds(Node rect, Action? onClose)
    {
        _onComplete = onClose;
        if (!SuitableAds(AudioAdKind.AudioIcon)) App.Log.Info("IconAds is not suitable!");
        else if (_icon is { IsAvailable: true }) _icon.Show(rect);
    }

    public void ShowIconAds() => ShowIconAds(_iconAnchor ?? Node, null);

    public void HideIconAds()
    {
        // The property is true only when there is an icon, which is why the null check can be
        // waived.
        if (IsIconAdsPlaying) _icon!.Remove();
    }

    /// <summary>
    /// A kind with no registered condition is allowed, because the lookup gives null and that
    /// becomes true.
    /// </summary>
    public bool SuitableAds(AudioAdKind kind) => _adsPlacementConditions.GetValueOrDefault(kind)?.IsSuitable() ?? true;

    public void SetIconAnchor(Node? anchor)
    {
        if (anchor is null) App.Log.Warning("IconAnchor is null!");
        else _iconAnchor = anchor;
    }

    public void OnFetchComplete(RemoteValues values) =>
        AUDIO_ADS_INTERVAL = values.Number(nameof(AUDIO_ADS_INTERVAL)) ?? AUDIO_ADS_INTERVAL;

    protected override void OnCreate()
    {
        Service.Initialize(APP_KEY, OnStarted, error => App.Log.Error($"The audio-ad service failed to start: {error}"));
        foreach (var condition in Node.Components.OfType<IAudioAdsPlacementCondition>())
        {
            // The first condition of a kind is the one that counts; a later one is only logged.
            if (!_adsPlacementConditions.TryAdd(condition.AdsType, condition))
                App.Log.Info($"Double Condition ads type: {condition.AdsType}");
        }
    }

    protected override void OnPause(bool paused) => Service.SetPaused(paused);

    void OnStarted()
    {
        _icon = Service.CreateIcon(ICON_PLACEMENT_ID);
        // Closed also comes when HideIconAds removes the icon, so the callback runs then too. The
        // field is emptied before the call, so that a callback which asks for another ad does not
        // have its new one wiped.
        _icon.Closed += () =>
        {
            (var onComplete, _onComplete) = (_onComplete, null);
            onComplete?.Invoke();
            App.Log.Info("AudioAdsManager_OnClose");
        };
        App.Log.Info("The audio-ad service has started.");
    }
}
