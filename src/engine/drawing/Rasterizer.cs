using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimlow.Engine;

/// <summary>Turns pictures into pixels, on workers and ahead of need where it can, and lets go of stale ones.</summary>
sealed class Rasterizer
{
    // A size that is only passed through, as in a pop-in, does not earn a raster of its own.
    const int FramesBeforeSharpening = 5;
    const int FramesKeptUnused = 60 * 45;
    static readonly TimeSpan StallPerFrame = TimeSpan.FromMilliseconds(6);

    readonly bool _hasWorkers;
    readonly BlockingCollection<Order> _urgent = [];
    readonly BlockingCollection<Order> _ahead = [];
    readonly ConcurrentQueue<(Order Order, Raster Raster)> _finished = new();
    readonly HashSet<Picture> _known = [];
    TimeSpan _stalled;
    long _frame;
    int _unfinished;

    public Rasterizer(int workers)
    {
        _hasWorkers = workers > 0;
        for (var i = 0; i < workers; i++) new Thread(Work) { IsBackground = true, Name = "Rasterizer" }.Start();
    }

    public float PixelsPerUnit { get; set; } = 0.5f;

    /// <summary>Set while drawing something that is kept, and so cannot wait a frame for a picture.</summary>
    public bool MustBeComplete { get; set; }

    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    // Nothing is ready for the very first frame, which would be all holes.
    bool MayWait => _hasWorkers && !MustBeComplete && _frame > 1;

    public void Prepare(Picture picture)
    {
        if (_hasWorkers) Request(picture, RasterSet.NativeStep, _ahead);
    }

    public void BeginFrame()
    {
        _frame++;
        _stalled = TimeSpan.Zero;
        while (_finished.TryDequeue(out var result))
        {
            if (result.Order.Picture.Rasters is { } set) Store(set, result.Order.Step, result.Raster);
            else result.Raster.Dispose();
        }

        if (_frame % 300 != 0) return;
        foreach (var picture in _known)
            if (picture.IsTransient && _frame - picture.Rasters!.LastUsed > FramesKeptUnused) picture.Rasters.Clear();
    }

    /// <summary>The best pixels at hand for a picture shown so many times its native size; null if it has to wait.</summary>
    public Raster? Get(Picture picture, float zoom)
    {
        if (picture.IsReleased) return null;
        var set = SetOf(picture);
        set.LastUsed = _frame;
        var index = RasterSet.StepFor(zoom);
        ref var step = ref set.Steps[index];
        if (step.Raster?.Scale == ScaleOf(picture, index)) return step.Raster;

        var standIn = _hasWorkers ? set.Nearest(index) : null;
        if (standIn is null && (!MayWait || _stalled < StallPerFrame && IsQuick(picture)))
        {
            var started = Stopwatch.GetTimestamp();
            Store(set, index, Raster.Of(picture, ScaleOf(picture, index)));
            _stalled += Stopwatch.GetElapsedTime(started);
            return step.Raster;
        }

        if (step.WantedLast < _frame - 1)
        {
            step.WantedSince = _frame;
            if (standIn is null) step.IsOrdered = false; // It jumps the queue.
        }

        step.WantedLast = _frame;
        if (standIn is null || _frame - step.WantedSince >= FramesBeforeSharpening) Request(picture, index, _urgent);
        return standIn;
    }

    public void Forget(Picture picture)
    {
        picture.Rasters?.Clear();
        picture.Rasters = null;
        _known.Remove(picture);
    }

    static bool IsQuick(Picture picture) => picture.Size.X * picture.Size.Y < 1_000_000;

    static void Store(RasterSet set, int step, Raster raster)
    {
        set.Steps[step].Raster?.Dispose();
        set.Steps[step] = new() { Raster = raster };
    }

    float ScaleOf(Picture picture, int step) =>
        Math.Min(PixelsPerUnit * RasterSet.ZoomOf(step), Raster.LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

    RasterSet SetOf(Picture picture)
    {
        if (picture.Rasters is null) _known.Add(picture);
        return picture.Rasters ??= new RasterSet { LastUsed = _frame };
    }

    void Request(Picture picture, int index, BlockingCollection<Order> queue)
    {
        ref var step = ref SetOf(picture).Steps[index];
        if (step.IsOrdered) return;
        step.IsOrdered = true;
        Interlocked.Increment(ref _unfinished);
        queue.Add(new Order(picture, index, ScaleOf(picture, index)));
    }

    void Work()
    {
        BlockingCollection<Order>[] queues = [_urgent, _ahead];
        try
        {
            while (true)
            {
                BlockingCollection<Order>.TakeFromAny(queues, out var order, App.Ended);
                App.Guard(order, Fulfil);
                Interlocked.Decrement(ref _unfinished);
            }
        }
        catch (OperationCanceledException)
        {
            // The run is over.
        }
    }

    void Fulfil(Order order)
    {
        lock (order.Picture)
        {
            if (!order.Picture.IsReleased) _finished.Enqueue((order, Raster.Of(order.Picture, order.Scale)));
        }
    }

    readonly record struct Order(Picture Picture, int Step, float Scale);
}
