namespace Brimlow;

/// <summary>Asks for an audio icon ad once in every interval, and takes it away when its screen closes.</summary>
public sealed class AudioIconTimer : Component
{
    float _curDelay;

    /// <summary>Where the icon goes.</summary>
    public required Node Rect { get; init; }

    /// <summary>Seconds until the first request; a whole interval when it is not set.</summary>
    public float? DelayFirstShowAudioAds { get; init; }

    /// <summary>Whether it asks even while <see cref="ABTestManager.AUDIO_ADS_INGAME"/> is off.</summary>
    public bool IgnoresSwitch { get; init; }

    /// <summary>Whether the interval starts again when an ad ends.</summary>
    public bool RestartsOnClose { get; init; }

    static int Interval => AudioAdsManager.Instance.AUDIO_ADS_INTERVAL;

    public void AskIn(float seconds) => _curDelay = Interval - seconds;

    protected override void OnEnable() => AskIn(DelayFirstShowAudioAds ?? Interval);

    protected override void OnFrame()
    {
        _curDelay += App.Time.Delta;
        if (_curDelay < Interval) return;

        Restart();
        if (IgnoresSwitch || ABTestManager.AUDIO_ADS_INGAME)
            AudioAdsManager.Instance.ShowIconAds(Rect, RestartsOnClose ? Restart : null);
    }

    protected override void OnDisable() => AudioAdsManager.Instance?.HideIconAds();

    void Restart() => _curDelay = 0;
}
