namespace Brimlow;

public enum AudioAdKind { AudioBanner, RewardedAudioBanner, AudioIcon, RewardedAudioIcon }

/// <summary>The client of a service whose ads are heard while the game goes on.</summary>
public interface IAudioAdService
{
    void Initialize(string appKey, Action onFinished, Action<string> onFailed);

    IAudioIconAd CreateIcon(string placementId);

    void SetPaused(bool paused);
}

/// <summary>An audio ad that is seen only as a small icon.</summary>
public interface IAudioIconAd
{
    /// <summary>Raised when it has played to its end, or been removed.</summary>
    event Action? Closed;

    bool IsAvailable { get; }
    bool IsPlaying { get; }

    /// <summary>Plays it, with its icon centred on a node and sized to fit.</summary>
    void Show(Node over);

    void Remove();
}
