using System.Globalization;
using System.Runtime;

namespace Brimlow.Desktop;

/// <summary>Runs an app in a real window, with sound, as the only game on its data folder.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged once the player has something to look at.</summary>
    public const string FirstFrameLine = "The first frame is in the window.";

    // Starting up leaves some 120 MB of garbage, which the small first generation would otherwise collect a hundred times.
    const long StartUpGarbage = 160 << 20;

    readonly Stack<IDisposable> _opened = new();

    /// <param name="adjust">Lets a tool bring its own clock, dice or console.</param>
    /// <exception cref="StartupException">The data folder, the display or the content is not to be had.</exception>
    public DesktopHost(DesktopSettings settings, Func<AppOptions, AppOptions>? adjust = null)
    {
        NativeHeap.Tune();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        GC.TryStartNoGCRegion(StartUpGarbage);
        Task.Run(Picture.WarmUp);
        Task.Run(ReadADate);
        try
        {
            _opened.Push(InstanceLock.Take(settings.DataFolder));
            _opened.Push(Window = new GameWindow());
            var options = new AppOptions
            {
                Platform = new DesktopPlatform(Window, settings.PicturesFolder),
                DataFolder = settings.DataFolder,
                Settings = settings.Values,
                RasterWorkers = Environment.ProcessorCount > 4 ? 3 : 2,
                WritesInBackground = true,
            };
            Run = new App(adjust?.Invoke(options) ?? options);
            if (Window.Gpu is { } gpu) App.Screen.DrawWith(gpu);
            if (AudioDevice.TryOpen(App.Audio) is { } audio) _opened.Push(audio);
        }
        catch (Exception failure)
        {
            Dispose();
            if (failure is ResourceException) throw new StartupException(failure.Message);
            throw;
        }
    }

    public GameWindow Window { get; }
    public App Run { get; }

    /// <summary>Starts the modules and shows the window.</summary>
    public void Start(params IReadOnlyList<IModule> modules)
    {
        App.Log.Info($"{App.Name} {App.Version} draws with {Window.RendererName}.");
        Run.Start(modules);

        // The first drawing is by far the slowest, and an empty window should not have to wait for it.
        Run.Frame(0, Window.BeginDrawing());
        Window.Show(App.Resources.Find<Picture>("Sprites/UI/app-icon"));
        Window.Present();
        App.Log.Info(FirstFrameLine);
        Settle();
    }

    /// <summary>
    /// Comes once the first frame is in the window. All that starting up made is still in the youngest generation, and the
    /// frame that first collected it would stand still for 50 to 100 ms, where the first frame stands still anyway.
    /// </summary>
    public static void Settle()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        GC.Collect();
    }

    /// <summary>Runs frames until the window is closed.</summary>
    public void Play()
    {
        var pacer = new FramePacer();
        while (Window.Poll(Run))
        {
            Run.Frame(pacer.BeginFrame(), Window.BeginDrawing());
            Window.Present();
            pacer.Rest(App.Time.TargetFrameRate, Run.UseSpareTime);
        }
    }

    // The first date read in the player's culture loads its calendar's patterns, which takes milliseconds.
    static void ReadADate()
    {
        var culture = CultureInfo.CurrentUICulture;
        DateTime.TryParse(DateTime.Today.ToString(culture), culture, out _);
    }

    public void Dispose()
    {
        Run?.Quit();
        while (_opened.TryPop(out var part)) part.Dispose();
    }
}
