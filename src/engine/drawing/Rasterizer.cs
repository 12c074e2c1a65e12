using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>
/// Turns pictures into pixels. Workers parse whatever is loaded and rasterize whatever the scene holds, shown or hidden;
/// the pixels of all else are let go. A picture that is drawn before it is ready holds up the frame, and is never left out,
/// unless the picture that it replaces stands in for it for a few frames.
/// Where there is a GPU, finished pixels move into its memory a few at a time, so that no frame waits for a copy.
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

    // Software OpenGL copies a million pixels in 2 to 7 ms.
    const long BytesMovedAFrame = 2 << 20;

    // Workers start once the first frame is out, since their garbage would hold it up.
    const int FirstRound = 2;

    [ThreadStatic] static bool t_isWorker;

    readonly BlockingCollection<Action> _rasterizing = [];
    readonly BlockingCollection<Action> _parsing = [];
    readonly ConcurrentQueue<(Picture Picture, int Step, Raster Raster)> _finished = new();
    readonly HashSet<Picture> _known = [];
    readonly HashSet<Picture> _held = [];
    readonly Stack<Node> _round = new();
    readonly Queue<Raster> _unmoved = new();
    readonly Stack<Node> _preparing = new();
    long _frame;
    int _roundSize, _share;
    int _unfinished;
    int _missing;

    public float PixelsPerUnit { get; set; } = 0.5f;

    /// <summary>Whether the calling thread is one of the workers.</summary>
    public static bool IsWorker => t_isWorker;

    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Copies pixels into the GPU's memory, as an image drawn from there; null where there is no GPU.</summary>
    public Func<SKImage, SKImage?>? Upload { get; set; }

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

        for (long moved = 0; moved < BytesMovedAFrame && _unmoved.TryDequeue(out var raster);) moved += raster.MoveTo(Upload!);

        if (_frame == FirstRound) StartWorkers();
        if (_frame >= FirstRound) KeepSome(root);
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

        // What is first seen as a speck would grow as a blur, and what is first seen huge would take too long.
        return set.Nearest(index) ?? RasterizeNow(picture, Math.Clamp(index, RasterSet.NativeStep, RasterSet.NativeStep + 1));
    }

    /// <summary>What to draw for a picture: a stand-in whose pixels are at hand while the picture's own are being made.</summary>
    public Picture Choose(Picture picture, Picture? standIn, float zoom) =>
        standIn is not null && standIn != picture && !IsAtHand(picture, zoom) && IsAtHand(standIn, zoom) ? standIn : picture;

    /// <summary>Whether some pixels of a picture are at hand. Those that are not are asked for, and never made in the frame.</summary>
    bool IsAtHand(Picture picture, float zoom)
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
            if (picture.Rasters!.LastUsed < frame && !_held.Contains(picture)) Forget(picture);
            else picture.Rasters.Thin(frame);
        }
    }

    RasterSet Use(Picture picture)
    {
        if (picture.Rasters is null) _known.Add(picture);
        var set = picture.Rasters ??= new RasterSet();
        set.LastUsed = _frame;
        return set;
    }

    float ScaleOf(Picture picture, int step) =>
        Math.Min(PixelsPerUnit * RasterSet.ZoomOf(step), Raster.LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

    Raster RasterizeNow(Picture picture, int step)
    {
        var raster = Raster.Of(picture, ScaleOf(picture, step), hurry: HasWorkers);
        picture.Rasters!.Store(step, raster);

        // It is drawn at once, and would be copied then in any case.
        if (Upload is { } upload && MayMove(picture, raster)) raster.MoveTo(upload);
        return raster;
    }

    void Store(Picture picture, int step, Raster raster)
    {
        picture.Rasters!.Store(step, raster);
        if (Upload is not null && MayMove(picture, raster)) _unmoved.Enqueue(raster);
    }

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
