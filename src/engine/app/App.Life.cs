using System.Diagnostics;
using SkiaSharp;

namespace Brimlow.Engine;

// What a host calls: start, frames, the time they leave, the window's comings and goings, quit.
public sealed partial class App
{
    static readonly TimeSpan LongestSpareStep = TimeSpan.FromMilliseconds(2);

    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    /// <summary>Runs each stage for all modules in turn. Their scenes are stacked in the order given.</summary>
    public void Start(params IReadOnlyList<IModule> modules)
    {
        foreach (var module in modules) Guard(module, static m => m.BeforeSplash());
        foreach (var module in modules) Guard(module, static m => m.BeforeScene());

        // Everything is in the tree before anything is created, so that managers can find each other.
        var loaded = new Node("Scene").Stretch().Holding([.. modules.Select(m => m.BuildScene()).OfType<Node>()]);
        loaded.SetParent(_scene.Root);

        foreach (var module in modules) Guard(module, static m => m.AfterScene());
    }

    /// <summary>One whole frame, drawn when a canvas of <see cref="Screen.Pixels"/> is given.</summary>
    public void Frame(float seconds, SKCanvas? canvas = null)
    {
        Update(seconds);
        if (canvas is not null) _screen.Draw(canvas);
        EndFrame();
    }

    /// <summary>The part of a frame that comes before drawing.</summary>
    public void Update(float seconds)
    {
        _screen.Rasterizer.FrameBegins();
        _files.Report(_time.RealNow);
        _time.Advance(seconds);
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard(action, static a => a());

        Guard(this, static app => app._pointer.Dispatch(app._scene.Root));
        _keyboard.Dispatch();
        while (_time.TakeFixedStep()) _routines.Resume(FramePhase.FixedStep, _time);
        _scene.Broadcast(Hook.FirstFrame);
        _scene.Broadcast(Hook.Frame);
        _tweens.Advance(_time);
        _routines.Resume(FramePhase.Update, _time);
        _scene.Broadcast(Hook.Animate);
        Guard(_scene.Root, Layout.Rebuild);
    }

    /// <summary>The part of a frame that comes after drawing. What the frame saved is written then, as one.</summary>
    public void EndFrame()
    {
        _routines.Resume(FramePhase.EndOfFrame, _time);
        _scene.Sweep();
        _files.EndFrame(_time.RealNow);
    }

    /// <summary>
    /// Told of the time left after a frame is presented and before the next is due. Pictures' pixels move to the GPU then,
    /// and the steps given to <see cref="WhenSpare"/> are done, each begun only while the time seems to have room for it.
    /// </summary>
    public void UseSpareTime(TimeSpan spare)
    {
        var began = Stopwatch.GetTimestamp();
        _collector.SpareBegins();
        _screen.Rasterizer.UseSpareTime(spare);
        while (_spareWork.TryPeek(out var work) && spare - Stopwatch.GetElapsedTime(began) > LongestSpareStep)
        {
            try
            {
                if (work.MoveNext())
                {
                    Guard(work.Current, static step => step());
                    continue;
                }
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            _spareWork.Dequeue().Dispose();
        }

        _collector.SpareEnds(_screen.Rasterizer.IsBusy, spare - Stopwatch.GetElapsedTime(began));
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = _audio.IsAsleep = paused;
        if (paused) _pointer.Cancel();
        _scene.Announce(paused ? Hook.Pause : Hook.Resume);
        if (!paused) return;
        _prefs.Save();
        _files.Flush(_time.RealNow);
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        if (!focused) _pointer.Cancel();
        _scene.Announce(focused ? Hook.Focus : Hook.Blur);
    }

    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        _scene.Announce(Hook.Quit);
        _prefs.Save();
        _files.Flush(_time.RealNow);
        _ended.Cancel();
    }
}
