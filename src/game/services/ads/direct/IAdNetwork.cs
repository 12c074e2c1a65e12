namespace Brimlow;

/// <summary>The client of the ad network that the game uses directly, beside the mediation.</summary>
public interface IAdNetwork
{
    void Start(Action onComplete);

    IBannerAd CreateBanner(BannerPlacement placement);

    /// <param name="onDone">Is given the ad, or else the error.</param>
    void LoadAppOpen(string unitId, Action<IFullScreenAd?, string?> onDone);

    /// <inheritdoc cref="LoadAppOpen"/>
    void LoadNativeOverlay(string unitId, NativeOptions options, Action<INativeOverlayAd?, string?> onDone);
}

/// <summary>A small ad in the game's own colours, laid over a corner of the screen.</summary>
public interface INativeOverlayAd : IBannerAd
{
    event Action? ImpressionRecorded;

    /// <summary>Raised when a click opens the advertiser's page over the game.</summary>
    event Action? ContentOpened;

    event Action? ContentClosed;

    void Render(NativeStyle style, AdPosition position);
}

/// <param name="MediaAspectRatio">Null for any.</param>
public sealed record NativeOptions(float? MediaAspectRatio, AdPosition AdChoicesCorner);

public sealed record NativeStyle(string Template, Color Background, NativeTextStyle CallToAction);

public sealed record NativeTextStyle(Color Background, Color Text, int FontSize, bool IsBold);
