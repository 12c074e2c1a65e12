/*
 * Reports how a level ended, with counts kept in PDataPool for each pair of level and difficulty.
 * The constructor only fills fields; Send corrects the status, updates the counts and then hands
 * over to the base. Sending the same record twice therefore counts two plays, and turns a Pass
 * into a ReplayPass.
 */
namespace Pelmar;

public enum LevelStatus { Fail, Pass, ReplayPass, ReplayFail, Skip }

/// <summary>How a level ended. Sending it counts the play, and marks it a replay if the level was passed before.</summary>
public sealed class PLevelLog : BasePelmarLog
{
    [PSortKey] public int currentLevel;
    [PSortKey] public string? difficulty;
    [PSortKey] public LevelStatus status;
    public int duration;
    public int wave;
    public int failCount;
    public int playCount;

    public PLevelLog() { }

    public PLevelLog(int currentLevel, string difficulty, LevelStatus status, TimeSpan duration, int wave)
    {
        this.currentLevel = CheckNumberNonNegative(currentLevel, nameof(currentLevel));
        (this.difficulty, this.status, this.duration, this.wave) = (difficulty, status, (int)duration.TotalSeconds, wave);
    }

    public override string Event => "p_sdk_level_data";

    public override void Send()
    {
        var (pool, id) = (PDataPool.Instance, $"{currentLevel}_Difficulty_{difficulty}");
        // Comes first, because it may change the status and MaxPassedLevel, which are read below.
        pool.Compute<long?>("HasPassedLevel_" + id, (_, passedAt) => CorrectStatus(passedAt));

        var failed = status is LevelStatus.Fail or LevelStatus.ReplayFail;
        level = PPlayerInfoRepo.MaxPassedLevel;
        // Fail, Pass, Pass on a new level gives fail counts 1, 1, 1 and play counts 1, 2, 3, the
        // last sent as ReplayPass.
        failCount = pool.Compute<int>("Fail_Count_Level_" + id, (_, count) => failed ? count + 1 : count);
        playCount = pool.Compute<int>("Play_Count_Level_" + id, (_, count) => count + 1);
        base.Send();
    }

    /// <summary>Returns when the level was first passed, this play included.</summary>
    long? CorrectStatus(long? passedAt)
    {
        if (passedAt is null && status == LevelStatus.Pass)
        {
            PPlayerInfoRepo.MaxPassedLevel = currentLevel;
            return PTime.CurrentTimeSec();
        }

        // The "or" joins the two patterns, so the null check covers both. Skip and the replay
        // statuses stay as they are.
        if (passedAt is not null && status is LevelStatus.Pass or LevelStatus.Fail)
            status = status == LevelStatus.Pass ? LevelStatus.ReplayPass : LevelStatus.ReplayFail;
        return passedAt;
    }
}
