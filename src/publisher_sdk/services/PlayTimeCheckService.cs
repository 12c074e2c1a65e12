namespace Pelmar;

/// <summary>Reports the length of each stretch of play as it ends.</summary>
public static class PlayTimeCheckService
{
    public const string TotalTimeKey = "USER_TOTAL_TIME";

    /// <summary>When the SDK started, in epoch seconds.</summary>
    public static long SessionStartTime => App.State<State>().SessionStartTime;

    public static void Init()
    {
        var startTime = SessionStartTime;
        PGameObj.OnGameContinue += (_, _) => startTime = PTime.CurrentTimeSec();
        PGameObj.OnGameStop += (_, _) =>
        {
            var played = TimeSpan.FromSeconds(PTime.CurrentTimeSec() - startTime);
            StopPosts.Start(new DataWrapper(new PSessionLog(TotalTimeKey, played, currentLevel: 0)));
        };
    }

    sealed class State
    {
        public readonly long SessionStartTime = PTime.CurrentTimeSec();
    }
}
