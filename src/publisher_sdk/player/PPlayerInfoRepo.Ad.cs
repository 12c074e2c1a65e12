/*
 * Keeps a count for each ad type in the store with a cache in front of it. Reads fill the cache
 * from the store, and both ways to change a count go through Change, which updates the two
 * together.
 */
namespace Pelmar;

public static partial class PPlayerInfoRepo
{
    /// <summary>How many ads the player has seen, and what they have earned.</summary>
    public static class Ad
    {
        const string LtvKey = Prefix + "Ad_Ltv";

        public static double? AdLtv
        {
            get => Pool.GetOrDefault<double?>(LtvKey, null);
            set => Pool.Save(LtvKey, value);
        }

        static PConcurrentDict<AdType, int> Cache => App.State<PConcurrentDict<AdType, int>>();

        public static string KeyOf(AdType type) => $"{Prefix}{type}_Ad_Count";

        public static int AdCountOf(AdType type) => Cache.ComputeIfAbsent(type, () => Pool.GetOrSet(KeyOf(type), 0));

        public static void SetAdCountOf(AdType type, int value) => Change(type, _ => value);

        public static int IncrementAdCount(AdType type) => Change(type, count => count + 1);

        /// <summary>
        /// Works from the stored count, not the cached one: a stored 4 incremented becomes 5 in
        /// both.
        /// </summary>
        static int Change(AdType type, Func<int, int> change) =>
            Cache.Compute(type, (_, _) => Pool.Compute<int>(KeyOf(type), (_, count) => change(count)));
    }
}
