using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.LocalServices;

/// <summary>The "RemoteConfig" section of the settings.</summary>
sealed class RemoteConfigSettings
{
    /// <summary>An http or https address, or else a file, whose path may start from the program's folder.</summary>
    public string Source { get; init; } = "remote-config.json";
}

/// <summary>Remote values from one flat JSON object. Nothing is cached: every fetch reads it again.</summary>
sealed class JsonRemoteConfig(string source) : IRemoteConfig
{
    static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = 1 << 20 };

    IReadOnlyDictionary<string, object?> _defaults = new RemoteValues();
    JObject _fetched = [];

    public (FetchStatus Status, DateTimeOffset Time) LastFetch { get; private set; }
    public RemoteValues AllValues { get; private set; } = [];

    public Task SetDefaults(IReadOnlyDictionary<string, object?> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheAge)
    {
        try
        {
            _fetched = JObject.Parse(await Read().ConfigureAwait(false));
            LastFetch = (FetchStatus.Success, App.Clock.GetUtcNow());
        }
        catch (Exception failure)
            when (SafeFile.IsFileFailure(failure) || failure is HttpRequestException or TaskCanceledException or JsonException)
        {
            LastFetch = (FetchStatus.Failure, App.Clock.GetUtcNow());
        }
    }

    public Task Activate()
    {
        AllValues = [];
        foreach (var (key, value) in _defaults) AllValues[key] = value;
        foreach (var (key, value) in _fetched) AllValues[key] = (value as JValue)?.Value;
        return Task.CompletedTask;
    }

    Task<string> Read() => Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? Http.GetStringAsync(address, App.Ended)
        : Task.FromResult(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, source)));
}
