/*
 * Turns a payment for an ad into two reports: an analytics event and a revenue record for
 * attribution. OfBanner reads the source from the view, while OfAppOpen names a fixed source and
 * reports the unit id it is given. Both do their work inside Try, which turns an exception into
 * one warning line.
 */
using System.Globalization;

namespace Brimlow;

/// <summary>Reports what the network's ads earn. A failure to report never reaches the ad.</summary>
static class DirectRevenue
{
    const string Platform = "Admob";

    public static void OfBanner(IBannerAd? view, PaidValue paid, string format, string failureLine) => Try(failureLine, () =>
    {
        // The view is null if the banner was destroyed before its payment arrived. The exception
        // this raises ends in Try, and neither report is sent.
        var (id, name) = view!.Source;
        App.Service<IAnalytics>().LogEvent(
            "ad_impression",
            ("ad_platform", Platform), ("ad_source", name), ("ad_unit_name", id), ("ad_format", format),
            ("value", paid.Amount), ("currency", paid.CurrencyCode));
        Attribute(paid, ("ad_source", name), ("ad_unit_name", id), ("ad_format", format));
    });

    public static void OfAppOpen(string unitId, PaidValue paid) => Try("Log ad open impression fail!", () =>
    {
        // Attribution goes first here but last in OfBanner. If the first of the two calls throws,
        // the second is skipped.
        Attribute(paid, ("ad_format", "Open Ads"));
        App.Service<IAnalytics>().LogEvent(
            "ad_impression",
            ("ad_format", "Open Ads"), ("ad_platform", Platform), ("ad_source", "Admob Network"),
            ("currency", paid.CurrencyCode), ("value", (double)(paid.Micros / 1e6f)), ("ad_unit_name", unitId));
    });

    /// <summary>
    /// The amount is also sent as text, in the invariant culture, so that 12500 micros reads 0.0125
    /// with a point whatever the system's language.
    /// </summary>
    static void Attribute(PaidValue paid, params ReadOnlySpan<(string, string)> about) =>
        App.Service<IAttribution>().LogAdRevenue(
            new AdRevenue(Platform, RevenueChannel.Network, "USD", paid.Amount),
            [
                ("ad_platform", Platform),
                .. about,
                ("value", paid.Amount.ToString(CultureInfo.InvariantCulture)),
                ("currency", paid.CurrencyCode),
            ]);

    static void Try(string failureLine, Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            App.Log.Warning(failureLine);
        }
    }
}
