namespace Pelmar;

/// <summary>Sends one record on the first launch of each local calendar day.</summary>
public static class RetentionCheckService
{
    public const string LatestLoginDateKey = "LATEST_DATE";

    public static DateTime FirstLoginDate => PPlayerInfoRepo.FirstLoginDate;
    public static int Retention => Math.Max(0, (Today - FirstLoginDate).Days);

    public static bool RetentionChanged =>
        Today > PTime.LocalDate(PDataPool.Instance.GetOrDefault(LatestLoginDateKey, PPlayerInfoRepo.FirstLogInDateTime));

    static DateTime Today => App.Clock.GetLocalNow().Date;

    public static void Init() => PDataPool.Instance.Compute<DateTimeOffset>(LatestLoginDateKey, (launchedBefore, _) =>
    {
        if (!launchedBefore || RetentionChanged)
            new WaitInit(() => new PRetentionLog(Retention, FirstLoginDate).Send()).Schedule();
        return App.Clock.GetLocalNow();
    });
}
