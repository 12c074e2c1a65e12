using SkiaSharp;

namespace Brimlow.Engine;

// Software OpenGL compiles a program for each kind of drawing the first time that it meets it, and holds up that frame by
// 5 to 10 ms. The commonest kinds that the painter draws on the screen, upright and unclipped, are drawn once beforehand,
// a few at a time, in the time that frames leave to spare. Not every kind: it keeps a limited number of programs, and
// would drop those in use to make room for ones that are seldom needed.
sealed partial class Painter
{
    const int WarmUpSide = 8;
    static readonly Color Pink = Color.Hex(0xF4A7B9);
    static readonly Color[] WarmUpTints = [Color.White, Color.White.Faded(0.5f), Pink, Pink.Faded(0.5f)];
    static readonly SKRect WarmUpRect = SKRect.Create(WarmUpSide, WarmUpSide);
    static readonly SKRectI WarmUpMiddle = SKRectI.Create(2, 2, WarmUpSide - 4, WarmUpSide - 4);

    enum WarmUpKind { Exact, Smooth, ExactOpaque, SmoothOpaque, Sliced, Lattice, Fill, Faded }

    /// <summary>Steps that each draw one kind on the screen's canvas and flush it.</summary>
    public IEnumerable<Action<SKCanvas>> WarmingUp()
    {
        // A curtain's still is copied from the screen and drawn back over it, each by a program of its own.
        SKImage? still = null;
        yield return canvas =>
        {
            still = canvas.Surface?.Snapshot(SKRectI.Create(WarmUpSide, WarmUpSide));
            ((GRContext)canvas.Context!).Flush(submit: true, synchronous: true);
        };
        yield return canvas =>
        {
            if (still is null) return;
            DrawStill(canvas, still);
            ((GRContext)canvas.Context!).Flush(submit: true, synchronous: true);
            still.Dispose();
        };

        using var images = new WarmUpImages();

        // So is a copy into the atlas, from either memory.
        yield return canvas =>
        {
            var gpu = (GRContext)canvas.Context!;
            var made = images.For(gpu);
            foreach (var pixels in (SKImage[])[made.Kept, made.Moved]) rasterizer.Atlas?.Place(pixels)?.Free();
            gpu.Flush(submit: true, synchronous: true);
        };

        foreach (var place in (SKMatrix[])[SKMatrix.CreateTranslation(1, 1), SKMatrix.CreateScale(1.5f, 1.25f)])
            foreach (var tint in WarmUpTints)
                foreach (var kind in Enum.GetValues<WarmUpKind>())
                {
                    // Pixels are drawn one to one only where they are merely moved.
                    if (kind is WarmUpKind.Exact or WarmUpKind.ExactOpaque && place.ScaleX != 1) continue;
                    yield return canvas =>
                    {
                        var gpu = (GRContext)canvas.Context!;
                        var saved = canvas.Save();
                        canvas.SetMatrix(place);
                        Rehearse(canvas, images.For(gpu), kind, tint);
                        canvas.RestoreToCount(saved);
                        gpu.Flush(submit: true, synchronous: true);
                    };
                }
    }

    void Rehearse(SKCanvas canvas, WarmUpImages.Made images, WarmUpKind kind, Color tint)
    {
        var previous = _canvas;
        _canvas = canvas;
        switch (kind)
        {
            case WarmUpKind.Exact or WarmUpKind.Smooth:
                canvas.DrawImage(images.Moved, 0, 0, kind == WarmUpKind.Exact ? Exact : Smooth, PaintFor(tint));
                break;
            case WarmUpKind.ExactOpaque or WarmUpKind.SmoothOpaque:
                var sampling = kind == WarmUpKind.ExactOpaque ? Exact : Smooth;
                canvas.DrawImage(images.MovedOpaque, 0, 0, sampling, PaintFor(tint, isOpaque: true));
                break;
            case WarmUpKind.Sliced:
                canvas.DrawImageNinePatch(images.Kept, WarmUpMiddle, WarmUpRect, SKFilterMode.Linear, PaintFor(tint));
                break;
            case WarmUpKind.Lattice:
                var lattice = new SKLattice
                {
                    XDivs = [WarmUpMiddle.Left, WarmUpMiddle.Right],
                    YDivs = [WarmUpMiddle.Top, WarmUpMiddle.Bottom],
                    RectTypes = [.. Enumerable.Range(0, 9).Select(i => i == 4 ? SKLatticeRectType.Transparent : default)],
                    Colors = new SKColor[9],
                };
                canvas.DrawImageLattice(images.Kept, lattice, WarmUpRect, SKFilterMode.Linear, PaintFor(tint));
                Fill(WarmUpMiddle, tint);
                break;
            case WarmUpKind.Fill:
                Fill(WarmUpRect, tint);
                break;
            case WarmUpKind.Faded:
                canvas.SaveLayer(WarmUpRect, PaintFor(Color.White.Faded(tint.A)));
                canvas.DrawImage(images.Moved, 0, 0, Smooth, PaintFor(Color.White));
                canvas.Restore();
                break;
        }

        _canvas = previous;
    }

    /// <summary>
    /// A small image in the GPU's memory, an opaque one, and one kept in main memory as a nine-slice raster is.
    /// </summary>
    sealed class WarmUpImages : IDisposable
    {
        Made? _made;

        public Made For(GRContext gpu)
        {
            if (_made is { } made) return made;
            var info = new SKImageInfo(WarmUpSide, WarmUpSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var sheet = SKSurface.Create(info);
            sheet.Canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
            sheet.Canvas.DrawCircle(WarmUpSide / 2f, WarmUpSide / 2f, WarmUpSide / 3f, paint);
            var kept = sheet.Snapshot();
            sheet.Canvas.Clear(SKColors.Coral);
            using var filled = sheet.Snapshot();
            using var pixels = filled.PeekPixels();
            using var opaque = SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels());
            return (_made = new Made(kept.ToTextureImage(gpu), opaque.ToTextureImage(gpu), kept)).Value;
        }

        public void Dispose()
        {
            if (_made is not { } made) return;
            made.Moved.Dispose();
            made.MovedOpaque.Dispose();
            made.Kept.Dispose();
        }

        public readonly record struct Made(SKImage Moved, SKImage MovedOpaque, SKImage Kept);
    }
}
