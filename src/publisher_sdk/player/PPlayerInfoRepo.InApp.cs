namespace Pelmar;

/// <summary>What the player has spent in one currency.</summary>
public sealed class InAppData
{
    public decimal total;
    public decimal max;
    public int count;
    public string isoCurrencyCode = "unknown";
}

public static partial class PPlayerInfoRepo
{
    /// <summary>The player's purchases.</summary>
    public static class InApp
    {
        const string CountKey = Prefix + "In_App_Count";

        public static int InAppCount
        {
            get => Pool.GetOrDefault(CountKey, 0);
            set => Pool.Save(CountKey, value);
        }

        /// <summary>Sums in different currencies cannot be added, so this is the one with the most purchases.</summary>
        public static InAppData InAppLtv =>
            Pool.GetOrSet<Dictionary<string, InAppData?>>(Prefix + "In_App_Ltv", []).Values.MaxBy(data => data?.count) ?? new();
    }
}
