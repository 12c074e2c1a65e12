namespace Brimlow;

/// <summary>The analytics events that count the steps of a dessert.</summary>
static class StepEvents
{
    public static void StartJelly()
    {
        GameTrackingEvent.CountMakeJellyStep = 1;
        LogJelly();
    }

    /// <summary>From the completed screen on, a gelato's steps are counted here too.</summary>
    public static void LogJelly() => Log("jelly", GameTrackingEvent.CountMakeJellyStep++);

    public static void StartGelato()
    {
        GameTrackingEvent.CountMakeGelatoStep = 1;
        Log("gelato", GameTrackingEvent.CountMakeGelatoStep++);
    }

    static void Log(string dessert, int step) => GameTrackingEvent.LogStep($"{dessert}_done_step_{step}", step);
}
