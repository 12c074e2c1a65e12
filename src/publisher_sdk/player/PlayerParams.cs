/*
 * Forwards to PPlayerInfoRepo and its Ad class and holds no state, so a value set here is seen
 * there and the other way round. The setters keep the rules of the members they call.
 */
namespace Pelmar;

/// <summary>The older name of <see cref="PPlayerInfoRepo"/>.</summary>
public static class PlayerParams
{
    public static string AccountID { get => PPlayerInfoRepo.AccountID; set => PPlayerInfoRepo.AccountID = value; }
    /// <summary>
    /// Assigning a lower level than the stored one has no effect.
    /// </summary>
    public static int MaxPassedLevel { get => PPlayerInfoRepo.MaxPassedLevel; set => PPlayerInfoRepo.MaxPassedLevel = value; }
    /// <summary>
    /// The first read in a run takes the next launch number.
    /// </summary>
    public static int SessionId { get => PPlayerInfoRepo.SessionId; set => PPlayerInfoRepo.SessionId = value; }
    public static string InstallVersion { get => PPlayerInfoRepo.InstallVersion; set => PPlayerInfoRepo.InstallVersion = value; }
    public static DateTimeOffset FirstLogInDateTime => PPlayerInfoRepo.FirstLogInDateTime;
    public static long FirstLogInMillis => PPlayerInfoRepo.FirstLogInMillis;
    public static DateTime FirstLoginDate => PPlayerInfoRepo.FirstLoginDate;
    /// <summary>
    /// Null also when the running test's name is longer than 1024 characters.
    /// </summary>
    public static string? AbTestingVariable => PPlayerInfoRepo.AbTestingVariable;
    public static string AbTestingValue => PPlayerInfoRepo.AbTestingValue;

    public static int InterstitialAdCount
    {
        get => PPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial);
        // Replaces the count in the cache and the store rather than adding to it. BasicLog adds
        // this count and the reward count into its adCount.
        set => PPlayerInfoRepo.Ad.SetAdCountOf(AdType.Interstitial, value);
    }

    public static int RewardAdCount
    {
        get => PPlayerInfoRepo.Ad.AdCountOf(AdType.Reward);
        set => PPlayerInfoRepo.Ad.SetAdCountOf(AdType.Reward, value);
    }
}
