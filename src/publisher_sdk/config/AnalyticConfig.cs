namespace Pelmar;

/// <summary>The publisher's switches for analytics.</summary>
public sealed class AnalyticConfig : PelmarConfig
{
    /// <summary>Stops the posts of single records. Batches still go.</summary>
    public bool pCoreAnalyticShouldNotSendLogToServer;

    public bool pCoreAnalyticActionLogEnable;
}

/// <summary>Holds the switches in force.</summary>
public static class AnalyticConfigs
{
    public static AnalyticConfig Instance => App.State<State>().Config;

    public static void AssignEvent() =>
        PelmarConfig.OnUpdateFromNet += static (_, _) => App.State<State>().Config = PelmarConfig.Instance<AnalyticConfig>();

    sealed class State
    {
        public volatile AnalyticConfig Config = PelmarConfig.Instance<AnalyticConfig>();
    }
}
