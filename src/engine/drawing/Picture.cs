using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A drawing that is sharp at any size. Its size is known at once; it is parsed and rasterized when needed.</summary>
public sealed class Picture : Asset
{
    readonly Func<SKPicture>? _draw;
    SKPicture? _drawing;
    Raster? _readable;
    bool _isLetGo;

    internal Picture(Vector2 size, Func<SKPicture> draw) => (Size, _draw) = (size, draw);

    internal Picture(Vector2 size, SKPicture drawing) => (Size, _drawing) = (size, drawing);

    /// <summary>Its native size in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>As a fraction of its size, y up.</summary>
    public Vector2 Pivot { get; internal init; } = new(0.5f);

    /// <summary>The borders that keep their size when a nine-slice picture is stretched.</summary>
    public Insets? Slice { get; internal init; }

    /// <summary>Whether it has no edge to keep sharp, as a glow has none, and so may have fewer pixels than it covers.</summary>
    public bool IsSoft { get; internal init; }

    internal bool IsReleased { get; private set; }

    /// <summary>Whether the parsed drawing was let go, and has not been parsed again since.</summary>
    internal bool IsLetGo => _isLetGo && Volatile.Read(ref _drawing) is null;

    /// <summary>
    /// Parsed at first use. The workers take turns with it, but a frame never waits behind one, which runs at a lower
    /// priority and may be kept from the processor for a long while: the main thread parses a copy of its own, and the
    /// first one finished is kept.
    /// </summary>
    internal SKPicture Drawing
    {
        get
        {
            if (Volatile.Read(ref _drawing) is { } drawing) return drawing;
            if (!Rasterizer.IsWorker) return Keep(_draw!());
            lock (this) return _drawing ?? Keep(_draw!());
        }
    }

    internal RasterSet? Rasters { get; set; }

    /// <summary>The first parse takes as long as a hundred others. A host can have it done while it opens its window.</summary>
    public static void WarmUp() => SvgReader.WarmUp();

    /// <summary>The colour at a point, counted in units from the bottom left.</summary>
    public Color PixelAt(int x, int y) => (_readable ??= Raster.Of(this, 1)).PixelAt(x, (int)Size.Y - 1 - y);

    /// <summary>A copy whose colours went through a matrix: four rows, for red, green, blue and alpha, of five columns.</summary>
    public Picture Recolored(float[] matrix) => new(Size, () => Record(Size, canvas =>
    {
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = filter };
        DrawInto(canvas, paint);
    }))
    { Name = Name, Pivot = Pivot, Slice = Slice, IsSoft = IsSoft };

    /// <summary>The picture as a PNG file, with as many pixels as it has on this screen.</summary>
    public byte[] ToPng()
    {
        using var pixels = CopyOfPixels();
        return Png(pixels);
    }

    /// <summary>The same, made on a worker: a whole screen's file takes longer than a frame. The pixels are taken at once.
    /// </summary>
    public Task<byte[]> ToPngSoon()
    {
        var pixels = CopyOfPixels();
        return Task.Run(() =>
        {
            using (pixels) return Png(pixels);
        });
    }

    SKImage CopyOfPixels()
    {
        // A capture's pixels are usually at hand already.
        var scale = App.Screen.PixelsPerUnit;
        var kept = Rasters?.Steps[RasterSet.NativeStep].Raster;
        using var made = kept?.IsWhole(Size, scale) is true ? null : Raster.Whole(this, scale);
        using var pixels = (made ?? kept)!.Image.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    static byte[] Png(SKImage image)
    {
        // The default setting takes several times as long, for a file that is only a little smaller.
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 1))!;
        return png.ToArray();
    }

    /// <summary>Frees a screen capture. Whatever still shows it shows nothing.</summary>
    public void Release()
    {
        if (IsReleased) return;
        App.Screen.Rasterizer.Forget(this);

        // A worker may be rasterizing it just now.
        lock (this)
        {
            IsReleased = true;
            _drawing?.Dispose();
        }
    }

    /// <summary>Frees the parsed drawing of a picture that nothing has shown for a while, if it can be parsed again.</summary>
    /// <returns>Whether it is done: not while a worker is rasterizing the picture, which the frame does not wait for.</returns>
    internal bool LetDrawingGo()
    {
        if (_draw is null) return true;
        if (!Monitor.TryEnter(this)) return false;
        try
        {
            _drawing?.Dispose();
            (_drawing, _isLetGo) = (null, true);
            return true;
        }
        finally
        {
            Monitor.Exit(this);
        }
    }

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(Drawing);

    // The drawing may be let go meanwhile, once nothing shows this picture itself. Only the main thread lets go, so only a
    // worker holds on to it, and a frame does not wait behind one.
    void DrawInto(SKCanvas canvas, SKPaint paint)
    {
        if (!Rasterizer.IsWorker)
        {
            canvas.DrawPicture(Drawing, paint);
            return;
        }

        lock (this) canvas.DrawPicture(Drawing, paint);
    }

    SKPicture Keep(SKPicture made)
    {
        if (Interlocked.CompareExchange(ref _drawing, made, null) is not { } first) return made;
        made.Dispose();
        return first;
    }

    internal static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();

        // With the tree, the recording's cull rectangle shrinks to what is drawn.
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true));
        return recorder.EndRecording();
    }
}
