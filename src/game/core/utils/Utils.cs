using System.Globalization;

namespace KV;

/// <summary>Amounts and times as text.</summary>
public static class Utils
{
    const string Alphanumerics = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>In full below a million, then as 1.5M or 2B.</summary>
    public static string MoneyToString(long money) =>
        money < 1_000_000 ? money.ToString(CultureInfo.InvariantCulture) : IntToString(money);

    /// <summary>In full below a thousand, then as 1K, 1.25M or 2B.</summary>
    public static string IntToString(long value) => value switch
    {
        >= 1_000_000_000 => FormattableString.Invariant($"{value / 1e9f:#.##}B"),
        >= 1_000_000 => FormattableString.Invariant($"{value / 1e6f:#.##}M"),
        >= 1_000 => FormattableString.Invariant($"{value / 1e3f:#.##}K"),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Viewers and followers, with points between the thousands as in vi-VN: 2.418.</summary>
    public static string CountToString(long count) => count.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    public static string ConvertToHH_MM_DD(int totalSeconds) =>
        FormatTime(totalSeconds / 3600, totalSeconds / 60 % 60, totalSeconds % 60);

    public static string ConvertToMM_DD(float time) => $"{(int)time / 60:00}:{(int)time % 60:00}";

    public static string FormatTime(int hours, int minutes, int seconds) => $"{hours:D2}:{minutes:D2}:{seconds:D2}";

    public static string GenerateRandomString(int length) => App.Random.GetString(Alphanumerics, length);

    public static int CountWords(string? input) =>
        string.IsNullOrWhiteSpace(input) ? 0 : input.Split([' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Length;

    public static double CalculateTimeElapsedInSeconds(DateTime lastTime, DateTime currentTime) =>
        (currentTime - lastTime).TotalSeconds;

    /// <summary>A sum that stops at the integer's limits instead of wrapping round.</summary>
    public static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);
}
