using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Brimlow.Engine;

/// <summary>
/// One run of the program. Its static members reach the current run, which is ambient and flows to worker threads;
/// its instance members are for the host that drives it.
/// </summary>
public sealed partial class App
{
    public const string Name = "Brimlow";
    public const string Identifier = "com.brimlow.game";

    static readonly AsyncLocal<App?> Ambient = new();

    readonly AppOptions _options;
    readonly Log _log;
    readonly Resources _resources;
    readonly FileWriter _files;
    readonly Preferences _prefs;
    readonly Localization _strings;
    readonly Screen _screen;
    readonly Lazy<string> _deviceId;
    readonly GameTime _time = new();
    readonly Scene _scene = new();
    readonly Pointer _pointer = new();
    readonly Keyboard _keyboard = new();
    readonly Mixer _audio = new();
    readonly Tweens _tweens = new();
    readonly Routines _routines = new();
    readonly ConcurrentDictionary<Type, Lazy<object>> _state = new();
    readonly ConcurrentQueue<Action> _posted = new();
    readonly Queue<IEnumerator<Action>> _spareWork = new();
    readonly SpareCollector _collector = new();
    readonly CancellationTokenSource _ended = new();

    /// <summary>Prepares a run and makes it the current one.</summary>
    public App(AppOptions options)
    {
        MakeCurrent();
        Directory.CreateDirectory(options.DataFolder);
        _options = options;
        _log = new Log(Path.Combine(options.DataFolder, "game.log"), options.Console, options.Clock);
        _log.Written += options.OnLog;
        _resources = new Resources(options.ContentFolder);
        _files = new FileWriter(options.DataFolder, options.WritesInBackground);
        _files.TakeJournal();
        _prefs = new Preferences(Path.Combine(options.DataFolder, "preferences.json"));
        _strings = new Localization();
        _screen = new Screen(_scene.Root, options.ScreenSize, options.RasterWorkers);
        _deviceId = new Lazy<string>(() => InstallationId.ReadOrCreate(options.DataFolder));
    }

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No app is running here.");

    /// <summary>The current run, if there is one here.</summary>
    internal static App? Running => Ambient.Value;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Mixer Audio => Current._audio;
    public static TimeProvider Clock => Current._options.Clock;
    public static string DataFolder => Current._options.DataFolder;
    public static string DeviceId => Current._deviceId.Value;
    public static Keyboard Keyboard => Current._keyboard;
    public static Log Log => Current._log;
    public static IPlatform Platform => Current._options.Platform;
    public static Pointer Pointer => Current._pointer;
    public static Preferences Prefs => Current._prefs;

    /// <summary>Whether a saved file could not be written the last time it was tried, for the main thread.</summary>
    public static bool SavingIsRefused => Current._files.IsRefused;

    /// <summary>Why saving is refused, for the main thread: the disk's latest failure, or an
    /// <see cref="UnreadableSaveException"/>. Null while all is saved.</summary>
    public static Exception? SaveRefusal => Current._files.Refusal;

    internal static FileWriter Files => Current._files;
    internal FileWriter Writer => _files;
    internal Disk Disk => _options.Disk;
    public static Resources Resources => Current._resources;
    public static Scene Scene => Current._scene;
    public static Screen Screen => Current._screen;
    public static Localization Strings => Current._strings;
    public static GameTime Time => Current._time;

    /// <summary>The game's dice, for the main thread only.</summary>
    public static Random Random => Current._options.Random;

    /// <summary>Cancelled once the run is over, for work on other threads.</summary>
    public static CancellationToken Ended => Current._ended.Token;

    internal static Tweens Tweens => Current._tweens;
    internal static Routines Routines => Current._routines;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what static members hold.</summary>
    public static T State<T>() where T : class, new() =>
        (T)Current._state.GetOrAdd(typeof(T), static _ => new Lazy<object>(() => new T())).Value;

    /// <summary>Chooses the implementation that <see cref="Service{T}"/> hands out.</summary>
    public static void Provide<T>(T service) where T : class => Current._state[typeof(T)] = new Lazy<object>(service);

    public static T Service<T>() where T : class =>
        Current._state.TryGetValue(typeof(T), out var service)
            ? (T)service.Value
            : throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Reads a section of the settings; what is not set keeps its default.</summary>
    public static T Settings<T>(string section) where T : new() =>
        Current._options.Settings.GetSection(section).Get<T>() ?? new T();

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Current._posted.Enqueue(action);

    /// <summary>
    /// Has steps done in order, on the main thread, in the time that frames leave to spare before the next is due, as many
    /// at a time as fit. Where the host leaves none, they wait.
    /// </summary>
    public static void WhenSpare(IEnumerable<Action> steps) => Current._spareWork.Enqueue(steps.GetEnumerator());

    /// <summary>Hands an https or market link to the system, and refuses anything else.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "market")) return false;
        Platform.OpenLink(uri);
        return true;
    }

    /// <summary>Calls game code so that a failure in it is logged and the frame goes on.</summary>
    public static bool Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    public void MakeCurrent() => Ambient.Value = this;
}
