/*
 * Adds up banner revenue per combination of placement, precision, country, network and mediation.
 * Log merges each report into its key's sum, and the stop handler set up by the constructor has
 * Flush empty the sums into one batch for StopPosts.
 */
namespace Pelmar;

/// <summary>Banners are too many to report one by one: their revenue is summed, and posted when the game stops.</summary>
public sealed class BannerLogStatistic : PSingleton<BannerLogStatistic>
{
    readonly PConcurrentDict<BannerKey, BannerValue> _cache = new();

    public BannerLogStatistic() => PGameObj.OnGameStop += (_, _) => StopPosts.Start(Flush().Wrap());

    /// <summary>
    /// Reports of 0.25 and 0.5 under one key leave 0.75. A null adLtv keeps the value from before.
    /// </summary>
    public void Log(
        string? adWhere,
        string? adPrecision,
        string? adCountry,
        double adRev,
        string? adNetwork,
        string? adMediation,
        double? adLtv = null) =>
        _cache.Compute(
            new BannerKey(adWhere, adPrecision, adCountry, adNetwork, adMediation),
            (_, sum) => new BannerValue((sum?.AdRev ?? 0) + adRev, adLtv ?? sum?.AdLtv));

    MessageBatch Flush()
    {
        var batch = new MessageBatch();
        // The amount comes from Remove, not from the enumeration, so revenue added in between is
        // still counted and a key already taken is skipped.
        foreach (var (key, _) in _cache)
        {
            var (adWhere, precision, country, network, mediation) = key;
            if (_cache.Remove(key) is var (revenue, ltv))
                batch.Add(new PAdLog(AdType.Banner, adWhere, precision, country, network, mediation, 0, revenue, ltv));
        }

        return batch;
    }

    sealed record BannerKey(string? AdWhere, string? AdPrecision, string? AdCountry, string? AdNetwork, string? AdMediation);

    sealed record BannerValue(double AdRev, double? AdLtv);
}
