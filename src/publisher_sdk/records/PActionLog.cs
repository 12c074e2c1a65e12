/*
 * Records a move between actions by asking the run's shared Trail which action came before and how
 * long it lasted. The constructor advances the trail at once, so a record that is built but never
 * sent still becomes the next one's aFrom. The first record built this way creates the Trail,
 * which subscribes to stop and continue and from then on builds records of its own.
 */
namespace Pelmar;

/// <summary>A move from one screen or state to the next.</summary>
public sealed class PActionLog : BasePelmarLog
{
    [PSortKey] public string? aFrom;
    [PSortKey] public string? aTo;
    public int aTime;
    public int sessionId;
    public string? sessionUid;

    public PActionLog() { }

    public PActionLog(string actionName)
    {
        var trail = App.State<Trail>();
        (aFrom, aTime) = trail.MoveTo(actionName);
        (aTo, sessionId, sessionUid) = (actionName, PPlayerInfoRepo.SessionId, trail.SessionGuid);
    }

    public override string Event => "p_sdk_action_data";

    public override void Send()
    {
        if (AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable) base.Send();
    }

    /// <summary>The run's actions so far. From the first of them on, stopping and continuing are actions too.</summary>
    sealed class Trail
    {
        readonly Lock _gate = new();
        string _lastAction = "GameStart";
        long _lastActionTime = PlayTimeCheckService.SessionStartTime;

        public Trail()
        {
            PGameObj.OnGameContinue += static (_, _) => new PActionLog("GameContinue").Send();
            PGameObj.OnGameStop += static (_, _) => StopPosts.Start(new DataWrapper(new PActionLog("GameStop")));
        }

        public string SessionGuid { get; } = Guid.NewGuid().ToString();

        public (string From, int Seconds) MoveTo(string action)
        {
            // Reading and replacing go under one lock, or two threads could both leave the same
            // action.
            lock (_gate)
            {
                var now = PTime.CurrentTimeSec();
                // The seconds belong to the action being left: with "Home" entered at 100 and
                // "Shop" at 130, the second call returns ("Home", 30).
                var left = (_lastAction, (int)(now - _lastActionTime));
                (_lastAction, _lastActionTime) = (action, now);
                return left;
            }
        }
    }
}
