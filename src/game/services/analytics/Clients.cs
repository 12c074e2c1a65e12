namespace Brimlow;

/// <summary>The client of the service that counts what players do.</summary>
public interface IAnalytics
{
    void EnableCollection();

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a text, a <see cref="long"/> or a <see cref="double"/>.</param>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

/// <summary>The client of the service that tells where players and revenue come from.</summary>
public interface IAttribution
{
    void SetCustomerUserId(string userId);

    void SendEvent(string name, params ReadOnlySpan<(string Name, string Value)> values);

    void LogAdRevenue(AdRevenue revenue, params ReadOnlySpan<(string Name, string Value)> extras);
}

/// <summary>Which of the game's two ad clients an ad came through.</summary>
public enum RevenueChannel { Mediation, Network }

public sealed record AdRevenue(string MonetizationNetwork, RevenueChannel Channel, string Currency, double Amount);
