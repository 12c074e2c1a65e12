using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.LocalServices;

/// <summary>A size-capped file of JSON lines in the data folder. Workers write them in order, and quitting waits.</summary>
public class ReportFile
{
    const long MaxBytes = 1024 * 1024;

    readonly Lock _gate = new();
    readonly CappedFile _file;
    Task _lastWrite = Task.CompletedTask;

    public ReportFile(string name)
    {
        _file = new CappedFile(Path = System.IO.Path.Combine(App.DataFolder, name), MaxBytes);
        App.Ended.Register(Flush);
    }

    public string Path { get; }

    protected string? UserId { get; set; }

    /// <summary>Returns once everything reported so far is in the file.</summary>
    public void Flush() => _lastWrite.Wait();

    /// <summary>Safe from any thread.</summary>
    public void Append<T>(string name, params ReadOnlySpan<(string Name, T Value)> values) where T : notnull
    {
        var fields = new JObject();
        foreach (var (key, value) in values) fields[key] = new JValue(value);
        var line = new JObject { ["time"] = App.Clock.GetUtcNow(), ["user"] = UserId, ["event"] = name, ["values"] = fields };

        lock (_gate)
            _lastWrite = _lastWrite.ContinueWith(_ => _file.Append(line.ToString(Formatting.None)), TaskScheduler.Default);
    }
}
