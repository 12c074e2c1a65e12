namespace Brimlow;

/// <summary>Asks for an audio icon ad on its node's rectangle, once in every interval.</summary>
public sealed class AudioIconSpot : Component
{
    float _curDelay;

    /// <summary>Seconds until the first request; a whole interval when it is not set.</summary>
    public float? DelayFirstShowAudioAds { get; init; }

    static int Interval => AudioAdsManager.Instance.AUDIO_ADS_INTERVAL;

    protected override void OnEnable() => _curDelay = Interval - DelayFirstShowAudioAds ?? 0;

    protected override void OnFrame()
    {
        _curDelay += App.Time.Delta;
        if (_curDelay < Interval) return;

        _curDelay = 0;
        if (ABTestManager.AUDIO_ADS_INGAME) AudioAdsManager.Instance.ShowIconAds(Node, null);
    }
}
