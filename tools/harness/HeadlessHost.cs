using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Brimlow.Harness;

/// <summary>
/// Runs an app with no window: fixed frames, a fake clock, seeded dice and a folder of its own.
/// An error in the log that nobody asked for with <see cref="TakeErrors"/> is thrown from the next frame.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The seconds of play after which a wait fails, unless it says otherwise.</summary>
    const float SecondsToWait = 20;

    static readonly TimeSpan SpareTimeAFrame = TimeSpan.FromMilliseconds(8);

    readonly string _folder = Directory.CreateTempSubdirectory("brimlow-").FullName;
    readonly ConcurrentQueue<string> _errors = new();
    IReadOnlyList<IModule> _modules = [];
    App? _app;

    public HeadlessHost()
    {
        Platform = new FakePlatform(Path.Combine(_folder, "Pictures"));
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>The real time after which a worker thread counts as stuck, even on a machine that is very busy.</summary>
    public static TimeSpan Patience => TimeSpan.FromMinutes(2);

    public string DataFolder => Path.Combine(_folder, "data");
    public FakePlatform Platform { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Read at each start, with keys such as "Publisher:ConfigHost".</summary>
    public Dictionary<string, string?> Settings { get; } = [];

    public int Seed { get; init; } = 1;
    public int RasterWorkers { get; init; }
    public string? ContentFolder { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>As the desktop writes its saves, on a thread of their own.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>The disk of every run, which a test can have refuse files.</summary>
    internal FaultyDisk Disk { get; } = new();

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    public bool HasStarted => _app is not null;
    public App Run => _app ?? throw new InvalidOperationException("Nothing has been started.");

    /// <summary>Starts a run, after quitting any before it.</summary>
    public void Start(params IReadOnlyList<IModule> modules)
    {
        Quit();
        var options = new AppOptions
        {
            Platform = Platform,
            DataFolder = DataFolder,
            Settings = new ConfigurationBuilder().AddInMemoryCollection(Settings).Build(),
            Clock = Clock,
            Random = new Random(Seed),
            Console = TextWriter.Null,
            RasterWorkers = RasterWorkers,
            OnLog = Record,
            ScreenSize = ScreenSize,
            WritesInBackground = WritesInBackground,
            Disk = Disk,
        };
        _app = CreateApp(ContentFolder is null ? options : options with { ContentFolder = ContentFolder });
        App.Audio.Played += sound => Sounds.Add(sound.Name);
        _app.Start(_modules = modules);
    }

    /// <summary>Quits and starts the same modules again on the same data folder.</summary>
    public virtual void Restart() => Start(_modules);

    /// <summary>Ends the run as a kill does, with nothing more written: the next start finds the files as they are.</summary>
    public void Kill() => _app = null;

    public void Quit()
    {
        _app?.MakeCurrent();
        _app?.Quit();
    }

    /// <summary>Puts a node on the screen, starting an empty app first when none runs.</summary>
    public T Stage<T>(T element) where T : IElement
    {
        if (!HasStarted) Start();
        element.Node.SetParent(App.Scene.Root);
        return element;
    }

    public void Step(int frames = 1)
    {
        Run.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame();
            OnStepped();
            ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until something is so, and fails when it is not within so many seconds of play.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = SecondsToWait,
        [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds) throw new TimeoutException($"After {seconds} s of play, still waiting for: {what}");
            Step();
        }
    }

    /// <summary>Waits for worker threads: runs frames in which no time passes, so that nothing times out meanwhile.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        Run.MakeCurrent();
        if (!SpinWait.SpinUntil(IsMet, Patience)) throw new TimeoutException($"Still waiting for: {what}");

        bool IsMet()
        {
            if (condition()) return true;
            Run.Frame(0);
            Run.UseSpareTime(SpareTimeAFrame);
            return false;
        }
    }

    /// <summary>The errors logged since the last frame, which then fail nothing.</summary>
    public List<string> TakeErrors()
    {
        var errors = new List<string>();
        while (_errors.TryDequeue(out var error)) errors.Add(error);
        return errors;
    }

    /// <summary>Steps one frame in which errors are expected, and returns them.</summary>
    public List<string> StepWithErrors()
    {
        Run.Frame(FrameSeconds);
        return TakeErrors();
    }

    /// <summary>Draws the screen as it is now.</summary>
    public SKBitmap Render(float pixelsPerUnit = 0.5f)
    {
        var pixels = App.Screen.Pixels = App.Screen.Size * pixelsPerUnit;
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        App.Screen.Draw(surface.Canvas);
        ThrowOnErrors();
        return bitmap;
    }

    public void SavePng(string path, float pixelsPerUnit = 0.5f)
    {
        using var bitmap = Render(pixelsPerUnit);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A worker was still writing its last line; the system cleans up its temporary files.
        }

        ThrowOnErrors();
    }

    /// <summary>With <see cref="RunFrame"/>, lets a tool play in a window instead.</summary>
    protected virtual App CreateApp(AppOptions options) => new(options);

    // As a window's host does, it hands on the time that a frame leaves before the next is due.
    protected virtual void RunFrame()
    {
        Run.Frame(FrameSeconds);
        Run.UseSpareTime(SpareTimeAFrame);
    }

    protected virtual void OnStepped() { }

    void Record(Severity severity, string message)
    {
        LogLines.Enqueue(message);
        if (severity == Severity.Error) _errors.Enqueue(message);
    }

    void ThrowOnErrors()
    {
        if (!_errors.IsEmpty) throw new InvalidOperationException("The game logged: " + string.Join('\n', TakeErrors()));
    }
}
