using SDL;
using SkiaSharp;

namespace Brimlow.Benchmark;

/// <summary>A player whose frames run in the real window, as fast as they can, and are timed.</summary>
sealed class WindowPlayer : Player
{
    const int FramesOfAChange = 30;
    static readonly TimeSpan SpareMargin = TimeSpan.FromMilliseconds(1);

    DesktopHost _desktop = null!;
    (string Name, long Since) _screen;
    GRContext? _gpu;

    /// <summary>How long the game settled after its first frame, as it does before its second.</summary>
    public TimeSpan Settling { get; private set; }

    /// <summary>How long each use of the time between paced frames took, in milliseconds. Null keeps none.</summary>
    public List<double>? SpareTime { get; set; }

    /// <summary>Where the frames go, each under the name of the frontmost screen or dialog. Null keeps none.</summary>
    public FrameBook? Book { get; set; }

    /// <summary>Runs the desktop's own loop, minimized, and returns the share of one core that it took. Ends the run.</summary>
    public double Minimize(TimeSpan time)
    {
        Run.SetPaused(true);
        var before = Environment.CpuUsage.TotalTime;
        using (new Timer(_ => GameWindow.AskToClose(), null, time, Timeout.InfiniteTimeSpan)) _desktop.Play();
        return (Environment.CpuUsage.TotalTime - before) / time;
    }

    public void CloseWindow() => _desktop.Dispose();

    protected override App CreateApp(AppOptions options)
    {
        options.Settings[nameof(DesktopSettings.DataFolder)] = DataFolder;
        var settings = new DesktopSettings(options.Settings);
        _desktop = new DesktopHost(
            settings, real => options with { RasterWorkers = real.RasterWorkers, WritesInBackground = real.WritesInBackground });
        _desktop.Window.Show(icon: null);
        SDL3.SDL_GL_SetSwapInterval(0);
        return _desktop.Run;
    }

    // Only what lies between the two readings is counted: the player's own looking around happens between frames.
    protected override void RunFrame()
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _desktop.Window.Poll(Run);
        Run.Update(FrameSeconds);
        var draw = Draw();
        Run.EndFrame();
        var (whole, bytes) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);

        var screen = Frontmost(App.Scene.Root) ?? FrameBook.NoScreen;
        if (screen != _screen.Name) _screen = (screen, App.Time.Frame);
        var isChange = App.Time.Frame - _screen.Since < FramesOfAChange;
        var frame = new Frame((whole - draw).TotalMilliseconds, draw.TotalMilliseconds, bytes, isChange);

        // The very first frame is part of starting up, which has a figure of its own.
        if (App.Time.Frame > 1) Book?.Add(screen, frame);
        else Settling = Timed(DesktopHost.Settle);

        // The loading screen is the workers' head start, and takes as long as it does for a player. What its frames leave
        // before the next is due is used as the host uses it, and timed apart.
        var left = TimeSpan.FromSeconds(FrameSeconds) - whole;
        if (screen != nameof(LoadingPanel) || left <= TimeSpan.Zero) return;
        if (left > SpareMargin)
        {
            var spare = Timed(() => Run.UseSpareTime(left - SpareMargin));
            SpareTime?.Add(spare.TotalMilliseconds);
            left -= spare;
        }

        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }

    TimeSpan Draw()
    {
        var began = Stopwatch.GetTimestamp();
        var canvas = _desktop.Window.BeginDrawing();
        App.Screen.Draw(canvas);
        (_gpu ??= canvas.Context as GRContext)?.Flush(submit: true, synchronous: true);
        _desktop.Window.Present();
        return Stopwatch.GetElapsedTime(began);
    }

    static TimeSpan Timed(Action action)
    {
        var began = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(began);
    }

    static string? Frontmost(Node node)
    {
        if (!node.Active) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Frontmost(node.Children[i]) is { } name) return name;

        var isScreen = node.Get<IPanel>() is not null || node.Get<Popup>() is not null;
        return isScreen || node.Name is nameof(LoadingPanel) or "RewardedAd" or "InterstitialAd" ? node.Name : null;
    }
}
