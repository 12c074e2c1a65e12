using Pelmar;

namespace Brimlow;

/// <summary>The two records that analytics keeps of coins earned on a stream.</summary>
static class Earnings
{
    public static void LogResource(string itemType, string itemId, int coin) =>
        PelmarLog.Instance.PResourceLog(FlowType.Source, itemType, DefineValue.Currency, itemId, coin, AdsManager.LEVEL);

    public static void LogEarned(string source, int coin) =>
        FirebaseTrackingEvent.LogEarnVirtualCurrency(DefineValue.Currency, coin, source);
}
