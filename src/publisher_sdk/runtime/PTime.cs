using System.Globalization;

namespace Pelmar;

/// <summary>The clock in the forms that the SDK stores and sends.</summary>
public static class PTime
{
    public static long CurrentTimeMillis() => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => App.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Counts from no particular moment, and never goes back.</summary>
    public static long CurrentTimeNano() =>
        (long)((Int128)App.Clock.GetTimestamp() * 1_000_000_000 / App.Clock.TimestampFrequency);

    public static string DateToString(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    public static long DateSinceEpoch(long millis) => millis / TimeSpan.MillisecondsPerDay;

    internal static DateTime LocalDate(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, App.Clock.LocalTimeZone).Date;
}
