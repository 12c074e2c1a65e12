using static Brimlow.FirebaseAnalyticHandle;
using static Brimlow.FirebaseTrackingEvent;

namespace Brimlow;

/// <summary>The analytics events of making steps and of each mode's runs, and the counters that go into them.</summary>
public static class GameTrackingEvent
{
    // Finished runs of each mode, kept for good.
    public static int GAME_PLAY_LEVEL { get => Stored.Number(); set => Stored.Save(value); }
    public static int PARTIME_LEVEL { get => Stored.Number(); set => Stored.Save(value); }
    public static int SPMK_LEVEL { get => Stored.Number(); set => Stored.Save(value); }

    // The number in the name of the next step event.
    public static int CountMakeJellyStep { get => Counts.JellyStep; set => Counts.JellyStep = value; }
    public static int CountMakeGelatoStep { get => Counts.GelatoStep; set => Counts.GelatoStep = value; }
    public static int CountSpmkStep { get => Counts.SupermarketStep; set => Counts.SupermarketStep = value; }

    // Failures since each mode was last finished.
    public static int CountFailGamePlay { get => Counts.StreamFails; set => Counts.StreamFails = value; }
    public static int CountFailPartimeJob { get => Counts.ShiftFails; set => Counts.ShiftFails = value; }
    public static int CountFailSpmk { get => Counts.SupermarketFails; set => Counts.SupermarketFails = value; }

    static Counters Counts => App.State<Counters>();

    public static void LogStep(string stepName, int level) => LogWithParameters(stepName, Level(level));

    public static void LogModeComplete(string modeName, int level, int timePlayed) =>
        LogWithParameters(modeName, ("mode", modeName), Level(level), ("timeplayed", GetStringByInt(timePlayed)));

    public static void LogModeFail(string modeName, int level, int failCount) =>
        LogWithParameters(modeName, ("mode", modeName), Level(level), ("failCount", GetStringByInt(failCount)));

    sealed class Counters
    {
        public int JellyStep, GelatoStep, SupermarketStep;
        public int StreamFails, ShiftFails, SupermarketFails;
    }
}
