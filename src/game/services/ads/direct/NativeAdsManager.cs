/*
 * Keeps at most one native overlay ad in a field. Creation starts the ad network, whose callback
 * asks for the first ad through LoadAd; the answer arrives later in OnLoaded, which fills the
 * field. RenderAd, ShowAd, HideAd and DestroyAd go through WithAd, so they do nothing until an ad
 * has arrived.
 */
namespace Brimlow;

/// <summary>Starts the network's client, and keeps a native overlay ad for whoever asks to show it.</summary>
public sealed class NativeAdsManager : SingletonDontDestroy<NativeAdsManager>
{
    const string TestUnitId = "test-native";

    static readonly NativeStyle Style = new(
        "small", Background: new Color(1, 0, 0), new NativeTextStyle(new Color(0, 1, 0), Color.White, FontSize: 9, IsBold: true));

    INativeOverlayAd? _nativeOverlayAd;

    public required string AdUnitId { get; init; }
    public bool IdTest { get; init; }

    /// <summary>
    /// Lets go of the held ad before asking for the next, so between this call and a successful
    /// answer the other calls find nothing to act on.
    /// </summary>
    public void LoadAd()
    {
        DestroyAd();
        App.Log.Info("Loading native overlay ad.");
        var options = new NativeOptions(MediaAspectRatio: null, AdPosition.TopRight);
        App.Service<IAdNetwork>().LoadNativeOverlay(IdTest ? TestUnitId : AdUnitId, options, OnLoaded);
    }

    public void RenderAd() => WithAd("Rendering Native Overlay ad.", ad => ad.Render(Style, AdPosition.TopRight));

    public void ShowAd() => WithAd("Showing Native Overlay ad.", ad => ad.Show());

    public void HideAd() => WithAd("Hiding Native Overlay ad.", ad => ad.Hide());

    public void DestroyAd()
    {
        WithAd("Destroying native overlay ad.", ad => ad.Destroy());
        // Cleared after the ad is destroyed, so that a later call does not reach a dead ad and a
        // second DestroyAd does nothing.
        _nativeOverlayAd = null;
    }

    protected override void OnCreate() => App.Service<IAdNetwork>().Start(() =>
    {
        App.Log.Info("init mobile ads");
        LoadAd();
    });

    /// <summary>
    /// An error or a missing ad counts as a failure: the field stays as it was, and no new load is
    /// asked for here.
    /// </summary>
    void OnLoaded(INativeOverlayAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            App.Log.Error(error is null
                ? "Unexpected error: Native Overlay ad load event  fired with null ad and null error."
                : $"Native Overlay ad failed to load an ad  with error: {error}");
            return;
        }

        App.Log.Info($"Native Overlay ad loaded with response : {ad.Source}");
        _nativeOverlayAd = ad;
        ad.Paid += _ => App.Log.Info("OnAdPaid");
        ad.Clicked += () => App.Log.Info("OnAdClicked");
        ad.ImpressionRecorded += () => App.Log.Info("OnAdImpressionRecorded");
        ad.ContentOpened += () => App.Log.Info("OnAdFullScreenContentOpened");
        ad.ContentClosed += () => App.Log.Info("OnAdFullScreenContentClosed");
    }

    void WithAd(string logLine, Action<INativeOverlayAd> action)
    {
        if (_nativeOverlayAd is null) return;
        App.Log.Info(logLine);
        action(_nativeOverlayAd);
    }
}
