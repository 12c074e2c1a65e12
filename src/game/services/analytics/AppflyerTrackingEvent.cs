/*
 * Sends named events to the attribution client, without waiting for analytics to be ready. The ad
 * listeners of IronsourcesUtils report loads and displays here, and FirebaseTrackingEvent reports
 * a finished level through SendCompleteLevel before it raises AdsManager.LEVEL. Numbers and flags
 * travel as text.
 */
namespace Brimlow;

/// <summary>The attribution events of the ad funnels and of the first runs. They are always sent.</summary>
public static class AppflyerTrackingEvent
{
    const int LastReportedLevel = 20;

    static IAttribution Client => App.Service<IAttribution>();

    public static void SendEventApsflyer(string eventName) => Client.SendEvent(eventName);

    public static void SendEventShowInter() => SendEventApsflyer("af_inters_ad_eligible");

    public static void SendEventLoadedInter() => SendEventApsflyer("af_inters_api_called");

    public static void SendEventDisplayInter() => SendEventApsflyer("af_inters_displayed");

    public static void SendEventShowReward() => SendEventApsflyer("af_rewarded_ad_eligible");

    public static void SendEventLoadedReward() => SendEventApsflyer("af_rewarded_api_called");

    public static void SendEventDisplayReward() => SendEventApsflyer("af_rewarded_ad_displayed");

    /// <summary>
    /// For 3 this sends af_inters_displayed_3_times and then the plain af_inters_show.
    /// </summary>
    public static void SendEventInterXTime(int times)
    {
        SendEventApsflyer($"af_inters_displayed_{times}_times");
        SendEventApsflyer("af_inters_show");
    }

    public static void SendCompleteLevel()
    {
        // Level 20 is still reported, with both events; from 21 on nothing is sent.
        if (AdsManager.LEVEL > LastReportedLevel) return;
        SendEventApsflyer($"completed_level_{AdsManager.LEVEL}");
        SendLevelEventApsflyer(AdsManager.LEVEL);
    }

    public static void SendLevelEventApsflyer(int af_level) => Client.SendEvent("af_achieved_level", ("level", $"{af_level}"));

    /// <summary>
    /// The method's name is sent as the event's name, here and in the method below, so renaming
    /// either changes what is reported.
    /// </summary>
    public static void af_tutorial_completion(bool af_success, int af_tutorial_id) => Client.SendEvent(
        nameof(af_tutorial_completion), ("af_success", $"{af_success}"), ("af_tutorial_id", $"{af_tutorial_id}"));

    public static void af_level_achieved(int af_level, int af_score) =>
        Client.SendEvent(nameof(af_level_achieved), ("af_level", $"{af_level}"), ("af_score", $"{af_score}"));
}
