/*
 * Builds named events and hands them to FirebaseAnalyticHandle, which decides whether they go out.
 * LogVideo and LogCurrency fix the parameter names of their groups, and LogWithParameters passes
 * the result on. Level, time and fail count travel as padded text, whereas currency amounts stay
 * numbers. LogLevelComplete also feeds the attribution events and changes the level that later
 * events report.
 */
using System.Globalization;
using static Brimlow.FirebaseAnalyticHandle;

namespace Brimlow;

/// <summary>The analytics events of runs, coins and ads. All are dropped until analytics is ready.</summary>
public static class FirebaseTrackingEvent
{
    const int LastCheckPoint = 20;

    /// <summary>
    /// The gold is sent as plain text, unpadded, and unlike the level it is not cut at 9999.
    /// </summary>
    public static void LogLevelStart(int currentGold) => LogWithParameters(
        "level_start", Level(AdsManager.LEVEL), ("current_gold", currentGold.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Also raises <see cref="AdsManager.LEVEL"/>, which therefore stands still while analytics is not ready.</summary>
    public static void LogLevelComplete(int timePlayed)
    {
        // Leaving here skips the attribution events and the level increase too, not just the
        // analytics event.
        if (!ins.IsFirebaseInitialized()) return;
        LogWithParameters("level_complete", Level(AdsManager.LEVEL), ("timeplayed", GetStringByInt(timePlayed)));
        AppflyerTrackingEvent.SendCompleteLevel();
        // Comes last, because both reports above must carry the level that was just finished:
        // finishing level 5 reports 5 and leaves 6.
        AdsManager.LEVEL++;
    }

    public static void LogLevelFail(int failCount) =>
        LogWithParameters("level_fail", Level(AdsManager.LEVEL), ("failCount", GetStringByInt(failCount)));

    public static void LogCheckPointEvent(int pointNum)
    {
        // Point 7 is sent as checkpoint_007 and point 20 as checkpoint_020; from 21 on nothing is
        // sent.
        if (pointNum <= LastCheckPoint) LogEvent($"checkpoint_{GetStringByInt(pointNum)}");
    }

    public static void LogEarnVirtualCurrency(string currencyName, long value, string source) =>
        LogCurrency("earn_virtual_currency", currencyName, value, source);

    public static void LogSpendVirtualCurrency(string currencyName, long value, string itemName) =>
        LogCurrency("spend_virtual_currency", currencyName, value, itemName);

    /// <summary>
    /// The method's own name is the event's name, here and in the ad methods below, so a rename
    /// changes the reports.
    /// </summary>
    public static void ads_reward_load(int level, string rewardFor) => LogVideo(nameof(ads_reward_load), level, rewardFor);

    public static void ads_reward_click(int level, string rewardFor) => LogVideo(nameof(ads_reward_click), level, rewardFor);

    public static void ads_reward_show_success(int level, string rewardFor) =>
        LogVideo(nameof(ads_reward_show_success), level, rewardFor);

    public static void ads_reward_show_fail(int level, string rewardFor) =>
        LogVideo(nameof(ads_reward_show_fail), level, rewardFor);

    public static void ads_reward_complete(int level, string rewardFor) =>
        LogVideo(nameof(ads_reward_complete), level, rewardFor);

    public static void ad_inter_load_fail(int level) => LogWithParameters(nameof(ad_inter_load_fail), Level(level));

    public static void ad_inter_load_success(int level) => LogWithParameters(nameof(ad_inter_load_success), Level(level));

    public static void ad_inter_show(int level) => LogWithParameters(nameof(ad_inter_show), Level(level));

    public static void ad_inter_click(int level) => LogWithParameters(nameof(ad_inter_click), Level(level));

    public static void LogEvent(string eventName) => ins.LogEvent(eventName);

    public static void LogEvent1Param(string eventName, string param1, string value1) => ins.LogEvent(eventName, param1, value1);

    public static void LogEvent2Param(string eventName, string param1, string value1, string param2, string value2) =>
        LogWithParameters(eventName, (param1, value1), (param2, value2));

    public static void LogWithParameters(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        ins.LogEvent(eventName, parameters);

    /// <summary>
    /// Level 7 becomes 007, 42 becomes 042, and everything above 9999 is sent as 9999.
    /// </summary>
    internal static (string, object) Level(int level) => ("level", GetStringByInt(level));

    /// <summary>
    /// The amount is a long, so a caller's int is widened before it is boxed; the client takes
    /// texts, longs and doubles, not ints.
    /// </summary>
    static void LogCurrency(string eventName, string currencyName, long value, string itemName) =>
        LogWithParameters(eventName, ("virtual_currency_name", currencyName), ("value", value), ("item_name", itemName));

    static void LogVideo(string eventName, int level, string rewardFor) =>
        LogWithParameters(eventName, Level(level), ("rewardFor", rewardFor));
}
