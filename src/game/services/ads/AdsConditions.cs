namespace Brimlow;

/// <summary>A component that gates the ad placement on its node.</summary>
public interface IAdsCondition
{
    bool IsSuitable();
}

public interface IAudioAdsPlacementCondition : IAdsCondition
{
    AudioAdKind AdsType { get; }
}

/// <summary>Allows an ad while a remote switch is on, from a remote play count. It forgets both when the game ends.</summary>
public class RemoteActiveAndMinLevel : Component, IAdsCondition
{
    public required string RemoteActiveKey { get; init; }
    public required string RemoteLevelKey { get; init; }

    protected virtual bool AdsActive { get; set; } = true;
    protected virtual int MinLevelActive { get; set; }

    public bool IsSuitable() => AdsActive && AdsManager.LEVEL >= MinLevelActive;

    public void OnFetchComplete(RemoteValues values)
    {
        if (values.Number(RemoteLevelKey) is { } level) MinLevelActive = level;
        if (values.Switch(RemoteActiveKey) is { } active) AdsActive = active;
    }
}

/// <summary>The same test for a kind of audio ad, with both values kept for later runs.</summary>
public sealed class AudioAdsPlacementCondition : RemoteActiveAndMinLevel, IAudioAdsPlacementCondition
{
    public const string AUDIO_ADS_ACTIVE_KEY = nameof(AUDIO_ADS_ACTIVE);
    public const string AUDIO_ADS_MIN_LV_SHOW_KEY = nameof(AUDIO_ADS_MIN_LV_SHOW);

    public static bool AUDIO_ADS_ACTIVE { get => Stored.Number(1) == 1; set => Stored.Save(value ? 1 : 0); }
    public static int AUDIO_ADS_MIN_LV_SHOW { get => Stored.Number(); set => Stored.Save(value); }

    public required AudioAdKind AdsType { get; init; }

    protected override bool AdsActive { get => AUDIO_ADS_ACTIVE; set => AUDIO_ADS_ACTIVE = value; }
    protected override int MinLevelActive { get => AUDIO_ADS_MIN_LV_SHOW; set => AUDIO_ADS_MIN_LV_SHOW = value; }
}
