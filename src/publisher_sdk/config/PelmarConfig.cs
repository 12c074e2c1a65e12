using System.Collections;
using System.Globalization;

namespace Pelmar;

/// <summary>The base of the typed configurations, whose public fields are filled by name from the gateway's entries.</summary>
public abstract class PelmarConfig
{
    // In characters. Every record carries the test's name and the tested values, which are a few short switches, so a
    // gateway must not be able to make each record as long as its reply.
    const int MaxStamp = 1024;

    /// <summary>Raised on the main thread once a new configuration is in force.</summary>
    public static event EventHandler OnUpdateFromNet
    {
        add => Own.Updated.Raised += value;
        remove => Own.Updated.Raised -= value;
    }

    public static ExecState UpdateFromNet => Own.UpdateFromNet;

    /// <summary>None when the name is too long to be one.</summary>
    public static string? RunningAbTesting => PConfigRepo.RunningAbTesting is { Length: <= MaxStamp } name ? name : null;

    /// <summary>The values under test as one text, such as "a:1_b:True", without those that would make it too long.</summary>
    public static string AbTestingString
    {
        get
        {
            if (Own.AbTestString is { } built) return built;
            lock (Own.Locker) return Own.AbTestString = Stamp(PConfigRepo.TestingConfigs.Select(Describe));
        }
    }

    static State Own => App.State<State>();

    public static T Instance<T>() where T : PelmarConfig, new() => (T)Own.Cache.ComputeIfAbsent(typeof(T), CreateInstance<T>);

    static T CreateInstance<T>() where T : new()
    {
        try
        {
            return JsonUtil.FromJson<T>(JsonUtil.ToJson(PConfigRepo.Configs))!;
        }
        catch (Exception failure)
        {
            App.Log.Error($"The configuration does not fit {typeof(T).Name}: {Log.Excerpt(failure.Message)}");
            return new T();
        }
    }

    static string Stamp(IEnumerable<string> entries)
    {
        var kept = new List<string>();
        var length = -1;
        foreach (var entry in entries)
        {
            if (length + 1 + entry.Length > MaxStamp) continue;
            kept.Add(entry);
            length += 1 + entry.Length;
        }

        return string.Join('_', kept);
    }

    static string Describe(KeyValuePair<string, object?> entry) =>
        $"{entry.Key}:{Convert.ToString(entry.Value, CultureInfo.InvariantCulture)}";

    /// <summary>The start-up module that fetches the configuration and waits for the outcome, good or bad.</summary>
    public sealed class PConfigInit : IPInit
    {
        public IEnumerator Init()
        {
            var fetch = new UnitAction(UpdateFromWeb);
            fetch.Schedule();
            while (!fetch.Done) yield return null;
        }

        /// <summary>Blocks for as long as the request takes.</summary>
        public static void UpdateFromWeb()
        {
            try
            {
                Own.UpdateFromNet = ExecState.Processing;
                Adopt(new ConfigRequest().Connect());
                new MainThreadAction(Own.Updated.Raise).Schedule();
            }
            catch (Exception)
            {
                Own.UpdateFromNet = ExecState.Failed;
            }
        }

        // Building a record on the main thread may wait for this lock, so the request stays outside it.
        static void Adopt(ConfigResponse response)
        {
            lock (Own.Locker)
            {
                PConfigRepo.Save(response);
                Own.AbTestString = null;
                Own.Cache.Clear();
                Own.UpdateFromNet = ExecState.Succeed;
            }
        }
    }

    sealed class State
    {
        public readonly PConcurrentDict<Type, PelmarConfig> Cache = new();
        public readonly Lock Locker = new();
        public readonly Signal Updated = new();
        public volatile string? AbTestString;
        public volatile ExecState UpdateFromNet;
    }
}
