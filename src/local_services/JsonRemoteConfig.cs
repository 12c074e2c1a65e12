using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

[assembly: SettingsSection("RemoteConfig", typeof(Brimlow.LocalServices.RemoteConfigSettings))]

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
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    const int Largest = 1 << 20;
    static readonly HttpClient Http = new() { MaxResponseContentBufferSize = Largest };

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
            when (failure is HttpRequestException or OperationCanceledException or JsonException
                || SafeFile.IsFileFailure(failure))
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

    async Task<string> Read()
    {
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return ReadFile(Path.Combine(AppContext.BaseDirectory, source));

        using var deadline = new CancellationTokenSource(Patience, App.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, App.Ended);
        return await Http.GetStringAsync(address, either.Token).ConfigureAwait(false);
    }

    /// <summary>
    /// Reads no more than an address would give. Only a file with something in it is opened: what the disk says has no size
    /// is a device, a pipe or a folder, which may never end, or never begin.
    /// </summary>
    static string ReadFile(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length is 0 or > Largest) throw new IOException($"{path} is not a file of at most 1 MB.");

        using var stream = file.OpenRead();
        var bytes = new byte[file.Length + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > file.Length) throw new IOException($"{path} grew as it was read.");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }
}
