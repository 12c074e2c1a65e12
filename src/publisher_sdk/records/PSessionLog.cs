namespace Pelmar;

/// <summary>A stretch of play in one mode. Building one adds it to the mode's total.</summary>
public sealed class PSessionLog : BasePelmarLog
{
    [PSortKey] public string? gameMode;
    public int sessionId;
    public int sessionTime;
    public int currentLevel;
    public long modeTotalTime;

    public PSessionLog() { }

    public PSessionLog(string gameMode, TimeSpan sessionTime, int currentLevel)
    {
        (this.gameMode, this.sessionTime, this.currentLevel) = (gameMode, (int)sessionTime.TotalSeconds, currentLevel);
        sessionId = PPlayerInfoRepo.SessionId;
        modeTotalTime = PDataPool.Instance.Compute<long>("Session_Total_" + gameMode, (_, total) => total + this.sessionTime);
    }

    public override string Event => "p_sdk_session_data";
}
