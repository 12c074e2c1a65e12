using Pelmar;

namespace Brimlow;

/// <summary>The two records that analytics keeps of coins earned or spent on a stream.</summary>
static class Earnings
{
    public static void LogResource(string itemType, string itemId, int coin) =>
        PelmarLog.Instance.PResourceLog(FlowType.Source, itemType, DefineValue.Currency, itemId, coin, AdsManager.LEVEL);

    public static void LogEarned(string source, int coin) =>
        FirebaseTrackingEvent.LogEarnVirtualCurrency(DefineValue.Currency, coin, source);

    public static void LogSpent(SupermarketItemSO good)
    {
        PelmarLog.Instance.PResourceLog(FlowType.Sink, "buy", DefineValue.Currency, good.Name, good.Price, AdsManager.LEVEL);
        FirebaseTrackingEvent.LogSpendVirtualCurrency(DefineValue.Currency, good.Price, good.Name);
    }
}
