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

    /// <summary>
    /// The day counts as reported only once its record waits in the queue, which a stop stores along with the date. A run
    /// that ends before start-up does leaves the day to the next run.
    /// </summary>
    public static void Init()
    {
        if (PDataPool.Instance.GetOrDefault<DateTimeOffset?>(LatestLoginDateKey, null) is null || RetentionChanged)
            new WaitInit(Report).Schedule();
        else Remember();
    }

    static void Report()
    {
        var envelope = new DataWrapper(new PRetentionLog(Retention, FirstLoginDate));

        // Stops come on the main thread, so none can store the one without the other.
        new MainThreadAction(() =>
        {
            LogSendService.Instance.Enqueue(envelope);
            Remember();
        }).Invoke();
    }

    static void Remember() => PDataPool.Instance.Save(LatestLoginDateKey, App.Clock.GetLocalNow());
}
