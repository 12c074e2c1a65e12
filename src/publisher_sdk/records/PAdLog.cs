/*
 * Describes one ad impression and, while being built, updates the ad figures in PPlayerInfoRepo.
 * The longer constructor runs the shorter one first, so an impression is counted once whichever is
 * used, and before its revenue is checked. The parameterless constructor counts nothing.
 */
namespace Pelmar;

public enum AdType { Banner, Interstitial, Reward, AppOpen }

/// <summary>An ad impression. Building one counts it.</summary>
public sealed class PAdLog : BasePelmarLog
{
    [PSortKey] public AdType type;
    [PSortKey] public string? adWhere;
    public int currentLevel;
    public string? adPrecision;
    public string? adCountry;
    public string? adNetwork;
    public string? adMediation;
    public double adRev;
    public int typeCount;
    public double? adLtv;

    public PAdLog() { }

    public PAdLog(AdType type, string? adWhere, int currentLevel, double? adLtv = null)
    {
        (this.type, this.adWhere, this.currentLevel, this.adLtv) = (type, adWhere, currentLevel, adLtv);
        // Null means that the caller has no new value, and leaves the stored one alone.
        if (adLtv is not null) PPlayerInfoRepo.Ad.AdLtv = adLtv;
        typeCount = PPlayerInfoRepo.Ad.IncrementAdCount(type);
        // Banner and AppOpen impressions raise only their own type's count, not this one.
        if (type is AdType.Interstitial or AdType.Reward) adCount++;
    }

    public PAdLog(
        AdType type,
        string? adWhere,
        string? adPrecision,
        string? adCountry,
        string? adNetwork,
        string? adMediation,
        int currentLevel,
        double adRev,
        double? adLtv = null) : this(type, adWhere, currentLevel, adLtv)
    {
        (this.adPrecision, this.adCountry, this.adNetwork, this.adMediation) = (adPrecision, adCountry, adNetwork, adMediation);
        this.adRev = CheckNumberNonNegative(adRev, nameof(adRev));
    }

    public override string Event => "p_sdk_ads_data";
}
