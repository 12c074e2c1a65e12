namespace Brimlow;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>The client of the service that holds the game's switches. Its tasks may end on any thread.</summary>
public interface IRemoteConfig
{
    (FetchStatus Status, DateTimeOffset Time) LastFetch { get; }

    /// <summary>The activated values, over the defaults.</summary>
    RemoteValues AllValues { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object?> defaults);

    /// <param name="cacheAge">How old an earlier answer may be and still serve.</param>
    Task Fetch(TimeSpan cacheAge);

    Task Activate();
}

/// <summary>Remote values by name. One that is missing, or of another kind than was asked for, reads as null.</summary>
public sealed class RemoteValues : Dictionary<string, object?>
{
    public int? Number(string key) =>
        this.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : null;

    public bool? Switch(string key) => this.GetValueOrDefault(key) as bool?;
}
