/*
 * Keeps one Views snapshot, which pairs the gateway's response with its entries split into tested
 * and untested. Save swaps the whole snapshot and then stores the response, and the State built on
 * first use starts from the stored response or a new one.
 */
namespace Pelmar;

/// <summary>The last configuration that the gateway gave, kept across restarts.</summary>
public static class PConfigRepo
{
    const string Key = "PELMAR_CONFIG_VER_2_";

    public static string? RunningAbTesting => Current.Response.runningAbTesting;
    public static IReadOnlyDictionary<string, bool> CampaignMeta => Current.Response.CampaignMeta;
    public static IReadOnlyDictionary<string, object?> Configs => Current.Response.Configs;
    public static IReadOnlyDictionary<string, object?> TestingConfigs => Current.Testing;
    public static IReadOnlyDictionary<string, object?> NonTestConfigs => Current.NonTest;

    static Views Current => App.State<State>().Views;

    public static void Save(ConfigResponse response)
    {
        // The split dictionaries are complete before this volatile write, so a reader on another
        // thread gets the old pair or the new one.
        App.State<State>().Views = new Views(response);
        PDataPool.Instance.Save(Key, response);
    }

    sealed record Views(ConfigResponse Response)
    {
        public readonly Dictionary<string, object?> Testing = Response.TestingConfigs(), NonTest = Response.NonTestConfigs();
    }

    sealed class State
    {
        public volatile Views Views = new(PDataPool.Instance.GetOrSet(Key, new ConfigResponse()));
    }
}
