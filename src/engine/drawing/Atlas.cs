using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>
/// Small rasters that are drawn often, copied side by side into a few large textures. A GPU's driver, software OpenGL above
/// all, spends on each texture that a frame turns to about as long as on drawing from it, and pieces of one texture drawn
/// one after another go to it at once. The pages are written only between frames, when nothing drawn from them waits.
/// </summary>
sealed class Atlas(Func<SKImageInfo, SKSurface?> makePage)
{
    /// <summary>Most of what a screen draws is smaller. Larger rasters are fewer, and would take pages that stay in memory
    /// for as long as any of their rasters is kept.</summary>
    public const int LongestSide = 128;

    // A screen's pieces, made ready together, mostly share a page. Pages come and go as what is shown changes, and a small
    // one adds and takes away little memory at a time.
    static readonly SKSizeI PageSize = new(1024, 1024);
    const int TimesDrawnBeforeCopying = 20;

    // A clear pixel around each raster, so that one that is stretched or turned is not smoothed into its neighbours.
    const int Gutter = 1;

    readonly List<Page> _pages = [];
    readonly Queue<Raster> _asked = new();

    public int PageCount => _pages.Count;

    public int SlotCount => _pages.Sum(page => page.Shelves.Count);

    public static bool Fits(SKImage image) => image.Width <= LongestSide && image.Height <= LongestSide;

    /// <summary>Has a raster that is drawn from pixels of its own copied in between frames, once it has been drawn in a few,
    /// if it fits. What the workers make ready for screens not yet shown, and text that changes in every frame, stay out.
    /// </summary>
    public void Ask(Raster raster)
    {
        if (raster.IsAsked || ++raster.TimesDrawn < TimesDrawnBeforeCopying || !Fits(raster.Image)) return;
        raster.IsAsked = true;
        _asked.Enqueue(raster);
    }

    /// <summary>Copies in what was asked for, until the bytes copied reach <paramref name="bytes"/>.</summary>
    /// <returns>The bytes copied.</returns>
    public long PlaceAsked(long bytes)
    {
        long placed = 0;
        while (placed < bytes && _asked.TryDequeue(out var raster)) placed += raster.CopyInto(this);
        return placed;
    }

    /// <summary>Where a copy of the pixels was put, or null if they do not fit or no page could be made.</summary>
    public Slot? Place(SKImage pixels)
    {
        if (!Fits(pixels)) return null;
        var wanted = new SKSizeI(pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter);
        foreach (var page in _pages)
            if (page.Shelves.Take(wanted) is { } corner) return page.Write(pixels, SKRectI.Create(corner, wanted));

        var info = new SKImageInfo(PageSize.Width, PageSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (makePage(info) is not { } surface) return null;
        var added = new Page(this, surface);
        _pages.Add(added);
        return added.Write(pixels, SKRectI.Create(added.Shelves.Take(wanted)!.Value, wanted));
    }

    /// <summary>A raster's place on a page.</summary>
    public sealed class Slot(Page page, SKRectI rect)
    {
        SKRect Whole { get; } = SKRect.Create(rect.Width, rect.Height);

        public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKPaint paint) =>
            Draw(canvas, Whole, Whole, sampling, paint);

        /// <summary>Draws a part of the raster, in its own pixels, stretched over a rectangle.</summary>
        public void Draw(SKCanvas canvas, SKRect part, SKRect destination, SKSamplingOptions sampling, SKPaint paint)
        {
            part.Offset(rect.Left, rect.Top);
            canvas.DrawImage(page.Image, part, destination, sampling, paint);
        }

        public void Free() => page.Free(SKRectI.Inflate(rect, Gutter, Gutter));
    }

    public sealed class Page(Atlas atlas, SKSurface surface) : IDisposable
    {
        static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

        SKImage? _image;

        public Shelves Shelves { get; } = new(PageSize);

        /// <summary>The pixels as they are, taken anew after each write.</summary>
        public SKImage Image => _image ??= surface.Snapshot();

        /// <param name="area">The pixels' place, with the gutter around it.</param>
        public Slot Write(SKImage pixels, SKRectI area)
        {
            // Writing while this is held would copy the whole page first, to keep it as it was.
            _image?.Dispose();
            _image = null;

            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear();
            canvas.Restore();
            canvas.DrawImage(pixels, area.Left + Gutter, area.Top + Gutter, default, Copying);
            return new Slot(this, SKRectI.Inflate(area, -Gutter, -Gutter));
        }

        public void Free(SKRectI area)
        {
            Shelves.Give(area);
            // The last page stays, lest one raster that comes and goes make and drop a page each time.
            if (Shelves.Count > 0 || atlas._pages.Count == 1) return;
            atlas._pages.Remove(this);
            Dispose();
        }

        public void Dispose()
        {
            _image?.Dispose();
            surface.Dispose();
        }
    }
}
