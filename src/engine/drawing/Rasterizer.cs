using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>
/// Turns pictures into pixels. Workers parse whatever is loaded and rasterize whatever the scene holds, shown or hidden;
/// the pixels of all else are let go, and a few minutes later its drawings. A picture that is drawn before it is ready
/// holds up the frame, and is never left out, unless the picture that it replaces stands in for it for a few frames or its
/// drawing was let go, which the workers parse again.
/// Where there is a GPU, finished pixels move into its memory in the time that frames leave before the next is due, and
/// within frames, a few at a time, only when that time is too short for them.
/// </summary>
sealed class Rasterizer(int workers)
{
    /// <summary>How long a picture that is replaced may stay, while the new one's pixels are made: long enough for the
    /// workers, short enough that a late one is not missed.</summary>
    public const int FramesOfStandIn = 6;

    // A size that is only passed through, as in a pop-in, does not earn a raster of its own.
    const int FramesBeforeSharpening = 5;
    const int FramesToARound = 15;
    const int FramesKeptUnused = 60 * 5;

    // A drawing takes longer to parse again than its pixels take to make, and holds less, so it stays for longer once
    // nothing shows it. Without this, every jelly ever eaten would stay parsed.
    const int FramesDrawingKeptUnused = 60 * 120;

    // Software OpenGL copies a megabyte in 2 to 3 ms while the workers are busy.
    const long BytesMovedAFrame = 2 << 20;
    const double SecondsAByteAtFirst = 3e-3 / (1 << 20);
    const int FramesBeforeMovingInFrame = 3;

    // A soft picture stretched over four times its pixels each way looks the same, with a sixteenth of the bytes to copy.
    const float SoftScale = 0.25f;

    // Smaller copies take longer for their size, and are quick however long.
    const long BytesToLearnFrom = 256 << 10;

    // Workers start once the first frame is out, since their garbage would hold it up.
    const int FirstRound = 2;

    // Where frames leave time to spare, the workers keep to it, and so does the collection of their garbage, which would
    // otherwise stop a frame. One that waits this long goes on, lest a frame that overruns starve them. After a frame that
    // left no time, as every frame of a host that does not pace them, they do not wait at all: there is none to keep to.
    const int MillisecondsAWorkerWaits = 10;

    [ThreadStatic] static bool t_isWorker;

    readonly ManualResetEventSlim _spare = new(initialState: true);
    readonly BlockingCollection<Action> _rasterizing = [];
    readonly BlockingCollection<Action> _parsing = [];
    readonly ConcurrentQueue<(Picture Picture, int Step, Raster Raster)> _finished = new();
    readonly HashSet<Picture> _known = [];
    readonly HashSet<Picture> _held = [];
    readonly Dictionary<Picture, long> _unshownSince = [];
    readonly Stack<Node> _round = new();
    readonly Queue<(Raster Raster, long Since)> _unmoved = new();
    readonly Stack<Node> _preparing = new();
    long _frame;
    int _roundSize, _share;
    int _unfinished;
    int _missing;
    double _secondsAByte = SecondsAByteAtFirst;
    bool _wasSpared;

    public float PixelsPerUnit { get; set; } = 0.5f;

    /// <summary>Whether the calling thread is one of the workers.</summary>
    public static bool IsWorker => t_isWorker;

    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Copies pixels into the GPU's memory, as an image drawn from there; null where there is no GPU.</summary>
    public Func<SKImage, SKImage?>? Upload { get; set; }

    /// <summary>Where small pixels that are drawn often are copied on the GPU, from images of their own; written between
    /// frames.</summary>
    public Atlas? Atlas { get; set; }

    bool HasWorkers => workers > 0;

    /// <summary>Does the slower half of the work for a picture that may be wanted later.</summary>
    public void Parse(Picture picture)
    {
        if (HasWorkers) Order(_parsing, () => _ = picture.Drawing);
    }

    /// <summary>Keeps a picture's pixels for a while longer, and has some made if there are none.</summary>
    public void Keep(Picture picture)
    {
        if (picture.IsReleased) return;
        var set = Use(picture);
        if (!HasWorkers || set.Nearest(RasterSet.NativeStep) is not null) return;
        Request(picture, RasterSet.NativeStep);
        _missing++;
    }

    /// <summary>Keeps the pictures under a node, shown or hidden, and tells whether all of them have pixels at hand.</summary>
    public bool Prepare(Node root)
    {
        _missing = 0;
        _preparing.Push(root);
        while (_preparing.TryPop(out var node))
        {
            for (var i = 0; i < node.Components.Count; i++) (node.Components[i] as Graphic)?.KeepPictures(this);
            for (var i = 0; i < node.Children.Count; i++) _preparing.Push(node.Children[i]);
        }

        return _missing == 0;
    }

    /// <summary>Has a picture's pixels made, and keeps them until it is forgotten: a capture is shown some time later.</summary>
    public void Hold(Picture picture)
    {
        _held.Add(picture);
        Keep(picture);
    }

    public void BeginFrame(Node root)
    {
        _frame++;
        while (_finished.TryDequeue(out var result))
        {
            if (result.Picture.Rasters is not null) Store(result.Picture, result.Step, result.Raster);
            else result.Raster.Dispose();
        }

        var waited = _frame - FramesBeforeMovingInFrame;
        long moved = 0;
        while (moved < BytesMovedAFrame && _unmoved.TryPeek(out var next) && next.Since <= waited)
            moved += Move(_unmoved.Dequeue().Raster);
        Atlas?.PlaceAsked(BytesMovedAFrame - moved);

        if (_frame == FirstRound) StartWorkers();
        if (_frame >= FirstRound) KeepSome(root);
    }

    /// <summary>
    /// Comes at the start of a frame, which the workers leave to itself if the last one was followed by time to spare, and
    /// work through if it was not.
    /// </summary>
    public void FrameBegins()
    {
        if (_wasSpared) _spare.Reset();
        else _spare.Set();
        _wasSpared = false;
    }

    /// <summary>Moves finished pixels into the GPU's memory for as long as <paramref name="spare"/> seems to have room.</summary>
    public void UseSpareTime(TimeSpan spare)
    {
        _wasSpared = true;
        _spare.Set();
        var began = Stopwatch.GetTimestamp();
        while (_unmoved.TryPeek(out var next)
            && (Stopwatch.GetElapsedTime(began) + TimeToMove(next.Raster)).Ticks < spare.Ticks)
            Move(_unmoved.Dequeue().Raster);
    }

    /// <summary>The best pixels at hand for a picture shown so many times its native size; null once it is released.</summary>
    public Raster? Get(Picture picture, float zoom)
    {
        if (picture.IsReleased) return null;
        var (set, index) = (Use(picture), RasterSet.StepFor(zoom));
        ref var step = ref set.Steps[index];
        if (step.WantedLast < _frame - 1) step.WantedSince = _frame;
        step.WantedLast = _frame;
        if (step.Raster?.Scale == ScaleOf(picture, index)) return step.Raster;
        if (!HasWorkers) return RasterizeNow(picture, index);

        if (_frame - step.WantedSince >= FramesBeforeSharpening) Request(picture, index);

        // What is first seen as a speck would grow as a blur, and what is first seen huge would take too long. What comes
        // back after its drawing was let go waits for the workers, rather than have the frame parse it.
        if (set.Nearest(index) is { } nearest) return nearest;
        var first = Math.Clamp(index, RasterSet.NativeStep, RasterSet.NativeStep + 1);
        if (!picture.IsLetGo) return RasterizeNow(picture, first);
        Request(picture, first);
        return null;
    }

    /// <summary>What to draw for a picture: a stand-in whose pixels are at hand while the picture's own are being made.</summary>
    public Picture Choose(Picture picture, Picture? standIn, float zoom) =>
        standIn is not null && standIn != picture && !IsAtHand(picture, zoom) && IsAtHand(standIn, zoom) ? standIn : picture;

    /// <summary>
    /// Whether some pixels of a picture are at hand. Those that are not are asked for, and never made in the frame.
    /// </summary>
    public bool IsAtHand(Picture picture, float zoom)
    {
        if (picture.IsReleased) return false;
        if (!HasWorkers) return true;
        var (set, index) = (Use(picture), RasterSet.StepFor(zoom));
        if (set.Nearest(index) is not null) return true;
        Request(picture, Math.Clamp(index, RasterSet.NativeStep, RasterSet.NativeStep + 1));
        return false;
    }

    public void Forget(Picture picture)
    {
        picture.Rasters?.Clear();
        picture.Rasters = null;
        _known.Remove(picture);
        _held.Remove(picture);
        _unshownSince.Remove(picture);
    }

    // A round through the whole tree is shared out among its frames, lest every one of them that ends a round be slow.
    // What is added meanwhile may wait for the next round, and what is taken away may still be seen in this one.
    void KeepSome(Node root)
    {
        if (_round.Count == 0)
        {
            if (_roundSize > 0) DropUnusedSince(_frame - FramesKeptUnused);
            // The first round comes at once, so that the hidden screens are ready soon.
            (_share, _roundSize) = (_roundSize == 0 ? int.MaxValue : _roundSize / FramesToARound + 1, 0);
            _round.Push(root);
        }

        for (var visited = 0; visited < _share && _round.TryPop(out var node); visited++)
        {
            _roundSize++;
            for (var i = 0; i < node.Components.Count; i++) (node.Components[i] as Graphic)?.KeepPictures(this);
            for (var i = node.Children.Count - 1; i >= 0; i--) _round.Push(node.Children[i]);
        }
    }

    void DropUnusedSince(long frame)
    {
        foreach (var picture in _known)
        {
            if (picture.Rasters!.LastUsed >= frame || _held.Contains(picture))
            {
                picture.Rasters.Thin(frame);
                continue;
            }

            Forget(picture);
            _unshownSince[picture] = _frame;
        }

        foreach (var (picture, since) in _unshownSince)
            if (since < _frame - FramesDrawingKeptUnused && picture.LetDrawingGo()) _unshownSince.Remove(picture);
    }

    RasterSet Use(Picture picture)
    {
        if (picture.Rasters is null)
        {
            _known.Add(picture);
            _unshownSince.Remove(picture);
        }

        var set = picture.Rasters ??= new RasterSet();
        set.LastUsed = _frame;
        return set;
    }

    float ScaleOf(Picture picture, int step) => Math.Min(
        PixelsPerUnit * RasterSet.ZoomOf(step) * (picture.IsSoft ? SoftScale : 1),
        Raster.LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

    Raster RasterizeNow(Picture picture, int step)
    {
        var raster = Raster.Of(picture, ScaleOf(picture, step), hurry: HasWorkers);
        picture.Rasters!.Store(step, raster);

        // It is drawn at once, and would be copied then in any case.
        if (Upload is { } upload && MayMove(picture, raster)) raster.MoveTo(upload);
        return raster;
    }

    // Pixels that were wanted in the last frame are drawn in this one, and would be copied then in any case.
    void Store(Picture picture, int step, Raster raster)
    {
        var set = picture.Rasters!;
        set.Store(step, raster);
        if (Upload is null || !MayMove(picture, raster)) return;
        if (set.Steps[step].WantedLast >= _frame - 1) Move(raster);
        else _unmoved.Enqueue((raster, _frame));
    }

    long Move(Raster raster)
    {
        var began = Stopwatch.GetTimestamp();
        var bytes = raster.MoveTo(Upload!);
        if (bytes >= BytesToLearnFrom) _secondsAByte = (_secondsAByte + Stopwatch.GetElapsedTime(began).TotalSeconds / bytes) / 2;
        return bytes;
    }

    TimeSpan TimeToMove(Raster raster) => TimeSpan.FromSeconds(raster.Image.Info.BytesSize64 * _secondsAByte);

    // A nine-slice picture is drawn in parts, which a capture could not take from a drawing, and a held one is kept to be
    // read again, as a photo is when it is saved.
    bool MayMove(Picture picture, Raster raster) => raster.Patch is null && !_held.Contains(picture);

    void Request(Picture picture, int index)
    {
        ref var step = ref picture.Rasters!.Steps[index];
        if (step.IsOrdered) return;
        step.IsOrdered = true;
        Order(_rasterizing, Rasterizing(picture, index, ScaleOf(picture, index)));
    }

    // Apart from Request, which would otherwise allocate the closure at every call.
    Action Rasterizing(Picture picture, int step, float scale) => () =>
    {
        lock (picture)
        {
            if (!picture.IsReleased) _finished.Enqueue((picture, step, Raster.Of(picture, scale)));
        }
    };

    void Order(BlockingCollection<Action> queue, Action job)
    {
        Interlocked.Increment(ref _unfinished);
        queue.Add(job);
    }

    void StartWorkers()
    {
        for (var i = 0; i < workers; i++) new Thread(Work) { IsBackground = true, Name = "Rasterizer" }.Start();
    }

    void Work()
    {
        Threads.LowerPriority();
        t_isWorker = true;
        BlockingCollection<Action>[] byUrgency = [_rasterizing, _parsing];
        try
        {
            while (true)
            {
                _spare.Wait(MillisecondsAWorkerWaits, App.Ended);
                BlockingCollection<Action>.TakeFromAny(byUrgency, out var job, App.Ended);
                App.Guard(job!, static work => work());
                Interlocked.Decrement(ref _unfinished);
            }
        }
        catch (OperationCanceledException)
        {
            // The run is over.
        }
    }
}
