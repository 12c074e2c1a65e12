using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>The game's screen, origin bottom left, and how it sits in the window: centred and keeping its shape.</summary>
public sealed class Screen
{
    static readonly SKColor Surround = new(0x5B, 0x34, 0x28);

    // Long enough for the workers to make a dialog's pictures, short enough that a click seems to be answered at once.
    const int FramesOfWaitingAtMost = 6;

    readonly Node _root;
    readonly Painter _painter;
    Matrix3x2 _view;
    SKCanvas? _canvas;

    internal Screen(Node root, Vector2 size, int rasterWorkers)
    {
        _root = root;
        (root.Size, root.Position) = (size, size / 2);
        _painter = new Painter(new Rasterizer(rasterWorkers));
        Pixels = size / 2;
    }

    public Vector2 Size => _root.Size;
    public Vector2 Center => Size / 2;
    public Rect SafeArea => new(Vector2.Zero, Size);
    public float PixelsPerUnit => Rasterizer.PixelsPerUnit;

    /// <summary>Whether pictures are still being made ready in the background.</summary>
    public bool IsPreparing => Rasterizer.IsBusy;

    /// <summary>The size of the window, kept up to date by the host.</summary>
    public Vector2 Pixels
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            var scale = Rasterizer.PixelsPerUnit = Math.Min(field.X / Size.X, field.Y / Size.Y);
            var margin = Vector2.Round((field - Size * scale) / 2);
            _view = new Matrix3x2(scale, 0, 0, -scale, margin.X, margin.Y + Size.Y * scale);
        }
    }

    internal Rasterizer Rasterizer => _painter.Rasterizer;

    /// <summary>From the window's pixels, y down, to the screen.</summary>
    public Vector2 FromPixel(Vector2 pixel) => (pixel - _view.Translation) / new Vector2(_view.M11, _view.M22);

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, _view);

    public void Draw(SKCanvas canvas)
    {
        _canvas = canvas;
        Rasterizer.BeginFrame(_root);
        _painter.Paint(canvas, _root, _view, Surround);
    }

    /// <summary>
    /// Waits until the pictures under a node, shown or hidden, have their pixels, for a few frames at most, and not at all
    /// where they are made as they are drawn. Whatever appears after it does not hold up its first frame making them.
    /// </summary>
    public IEnumerable<Wait> UntilReady(Node node)
    {
        for (var frame = 0; frame < FramesOfWaitingAtMost && !Rasterizer.Prepare(node); frame++) yield return Wait.NextFrame;
    }

    /// <summary>Told by a host that draws on a GPU, so that pictures' pixels move into its memory, and so that each common kind
    /// of drawing, whose program the GPU's driver may be slow to make, is drawn once between early frames.</summary>
    public void DrawWith(GRContext gpu)
    {
        Rasterizer.Upload = image => image.ToTextureImage(gpu);
        Rasterizer.Atlas = new Atlas(info => SKSurface.Create(gpu, budgeted: true, info));

        // On the canvas of the last frame, which the next one clears.
        App.WhenSpare(_painter.WarmingUp().Select(step => (Action)(() =>
        {
            if (_canvas?.Context is not null) step(_canvas);
        })));
    }

    /// <summary>The screen as it is now, without the nodes that are off camera. The caller releases it, and its pixels stay
    /// ready until then.</summary>
    public Picture Capture()
    {
        var view = new Matrix3x2(1, 0, 0, -1, 0, Size.Y);
        var drawing = Picture.Record(Size, canvas => _painter.Paint(canvas, _root, view, background: null));
        var capture = new Picture(Size, drawing) { Name = "capture" };
        Rasterizer.Hold(capture);
        return capture;
    }
}

