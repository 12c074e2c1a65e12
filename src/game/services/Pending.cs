namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class AdsManager : SingletonDontDestroy<AdsManager> { public bool LOADING_DONE { get; set; } public bool ShowMrec() => false; public void HideMrec() { } }
public sealed class AudioAdsManager : SingletonDontDestroy<AudioAdsManager> { public bool IsIconAdsPlaying => false; }
