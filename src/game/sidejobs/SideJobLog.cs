using Pelmar;

namespace Brimlow;

/// <summary>The level records of the side jobs. A run is a replay when the job's key holds the present level.</summary>
static class SideJobLog
{
    public static void Left(string lastPassKey) => Record(IsReplay(lastPassKey) ? LevelStatus.ReplayFail : LevelStatus.Fail);

    public static void Passed(string lastPassKey) => Record(MarkPassed(lastPassKey));

    /// <summary>Remembers that the job was finished at the present level, and says which kind of pass that was.</summary>
    public static LevelStatus MarkPassed(string lastPassKey)
    {
        var status = IsReplay(lastPassKey) ? LevelStatus.ReplayPass : LevelStatus.Pass;
        App.Prefs.Set(lastPassKey, AdsManager.LEVEL);
        App.Prefs.Save();
        return status;
    }

    static bool IsReplay(string lastPassKey) => App.Prefs.GetInt(lastPassKey, -1) == AdsManager.LEVEL;

    static void Record(LevelStatus status)
    {
        var played = TimeSpan.FromSeconds((int)GameTimer.Instance.ElapsedTime);
        PelmarLog.Instance.PLevelLog(AdsManager.LEVEL, "normal", status, played, 0);
    }
}
