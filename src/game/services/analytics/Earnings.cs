/*
 * Reports coin movements to the publisher's SDK and to analytics. A purchase goes to both through
 * LogSpent, whereas for earned coins LogResource and LogEarned each reach just one, so a caller
 * that wants both records has to make both calls.
 */
using Pelmar;

namespace Brimlow;

/// <summary>The two records that analytics keeps of coins earned or spent.</summary>
static class Earnings
{
    public static void LogResource(string itemType, string itemId, int coin) =>
        PelmarLog.Instance.PResourceLog(FlowType.Source, itemType, DefineValue.Currency, itemId, coin, AdsManager.LEVEL);

    public static void LogEarned(string source, int coin) =>
        FirebaseTrackingEvent.LogEarnVirtualCurrency(DefineValue.Currency, coin, source);

    public static void LogSpent(SupermarketItemSO good) => LogSpent(good.Name, good.Price);

    public static void LogSpent(string itemId, int price)
    {
        PelmarLog.Instance.PResourceLog(FlowType.Sink, "buy", DefineValue.Currency, itemId, price, AdsManager.LEVEL);
        FirebaseTrackingEvent.LogSpendVirtualCurrency(DefineValue.Currency, price, itemId);
    }
}
