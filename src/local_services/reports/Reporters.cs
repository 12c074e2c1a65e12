/*
 * Serves analytics, attribution and the backend from local files of JSON lines. The first two
 * inherit ReportFile, so their calls end in Append, which queues the write for a worker and stamps
 * the line with the current UserId. The backend instead creates a ReportFile of its own for
 * crashes.
 */
using System.Globalization;

namespace Brimlow.LocalServices;

sealed class AnalyticsFile() : ReportFile("analytics.jsonl"), IAnalytics
{
    /// <summary>
    /// Until this is set, events and user properties are dropped, not kept for later.
    /// </summary>
    bool _isCollecting;

    public void EnableCollection() => _isCollecting = true;

    public void SetUserId(string userId) => UserId = userId;

    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (_isCollecting) Append(name, parameters);
    }
}

sealed class AttributionFile() : ReportFile("attribution.jsonl"), IAttribution
{
    public void SetCustomerUserId(string userId) => UserId = userId;

    public void SendEvent(string name, params ReadOnlySpan<(string Name, string Value)> values) => Append(name, values);

    /// <summary>
    /// The invariant culture keeps a decimal point in the amount on every device. Extras come last,
    /// so one named "revenue" would replace the amount in Append.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, params ReadOnlySpan<(string Name, string Value)> extras) => SendEvent(
        "ad_revenue",
        [
            ("monetization_network", revenue.MonetizationNetwork),
            ("channel", revenue.Channel.ToString()),
            ("revenue", revenue.Amount.ToString(CultureInfo.InvariantCulture)),
            ("revenue_currency", revenue.Currency),
            .. extras,
        ]);
}

/// <summary>Depends on nothing, so it is always available. Crashes go to a file, and nobody pushes messages.</summary>
sealed class LocalBackend : IBackend
{
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void TreatUncaughtExceptionsAsFatal()
    {
        var crashes = new ReportFile("crashes.jsonl");
        // Each call adds another handler, so a second call would record every crash twice.
        App.Log.Uncaught += failure =>
        {
            crashes.Append("crash", ("version", App.Version), ("exception", failure.ToString()));

            // The process may be about to end.
            crashes.Flush();
        };
    }

    public void SubscribeToMessages(Action<string> onMessage, Action<string> onToken) => onToken(App.DeviceId);
}
