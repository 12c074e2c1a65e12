namespace Brimlow;

public enum AdSize { FullWidth, MediumRectangle }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>The network that filled a placement.</summary>
public sealed record AdSource(string Id, string Name);

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record PaidValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1e6;
}

/// <summary>What an ad of any format offers. Its events are raised on the main thread.</summary>
public interface IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Clicked;
    event Action<PaidValue>? Paid;

    /// <summary>Whether it is loaded and can be shown.</summary>
    bool IsReady { get; }

    AdSource Source { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>An ad that shares the screen with the game. Shown before it has loaded, it appears once it has.</summary>
public interface IBannerAd : IAd
{
    Vector2 Size { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();
}

/// <summary>An ad that takes the screen until the player closes it. Each showing needs a load of its own.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;
    event Action? ShowSucceeded;
    event Action<string>? ShowFailed;

    /// <summary>
    /// Raised just before <see cref="Closed"/>, by a video that was watched to its end; or, if it is destroyed before it
    /// is closed, as it is destroyed.
    /// </summary>
    event Action? Rewarded;

    event Action? Closed;
}

/// <summary>Where a banner goes.</summary>
public sealed record BannerPlacement(string UnitId, AdSize Size, AdPosition Position)
{
    public string Name { get; init; } = "";
    public bool DisplayOnLoad { get; init; } = true;

    /// <summary>When set, the banner's top left corner goes here instead, measured from the screen's.</summary>
    public Vector2? Corner { get; init; }
}
