using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A drawing's pixels at one scale, less its transparent margins.</summary>
sealed class Raster(SKImage image, SKPointI offset, float scale) : IDisposable
{
    public const int LongestSide = 4096;
    const int LeastPixelsInBand = 30_000;

    SKImage? _image = image;

    /// <summary>In the main memory until it is moved to the GPU's, and gone once moved into an atlas.</summary>
    public SKImage Image => _image ?? throw new InvalidOperationException("The pixels are in an atlas.");

    /// <summary>Whether the pixels were moved to the GPU's memory, out of reach of anything else.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>Where a copy of the pixels is kept with others, on a GPU.</summary>
    public Atlas.Slot? Slot { get; private set; }

    /// <summary>Whether the atlas has been asked to copy the pixels in.</summary>
    public bool IsAsked { get; set; }

    /// <summary>How often the atlas was told that the pixels were drawn, before it was asked to copy them in.</summary>
    public int TimesDrawn { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The picture whose pixels these are.</summary>
    public Picture? Source { get; private set; }

    /// <summary>Pixels per unit of the drawing.</summary>
    public float Scale => scale;

    /// <summary>What the pixels cover, in the drawing's own units, y down.</summary>
    public SKRect Bounds { get; } = SKRect.Create(offset.X / scale, offset.Y / scale, image.Width / scale, image.Height / scale);

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Where a nine-slice picture's raster is cut, read while the pixels are at hand.</summary>
    public NinePatch? Patch { get; private set; }

    /// <summary>A nine-slice picture is kept whole, within one clear pixel that smooths its edges when it is tilted.</summary>
    /// <param name="hurry">Whether a frame is waiting for it, so that a large one is shared out among the cores.</param>
    public static Raster Of(Picture picture, float scale, bool hurry = false)
    {
        var sheet = Sheet(picture.Size, scale);
        if (picture.Slice is { } slice)
        {
            var whole = Of(SKRectI.Inflate(sheet, 1, 1), scale, trim: false, picture.Draw);
            (whole.Source, whole.Patch) = (picture, new NinePatch(whole, picture.Size, slice));
            return whole;
        }

        // A puppet's part covers a small corner of its sheet.
        var reach = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(picture.Drawing.CullRect), outwards: true);
        var inked = Of(SKRectI.Intersect(SKRectI.Inflate(reach, 2, 2), sheet), scale, trim: true, picture.Draw, hurry);
        inked.Source = picture;
        return inked;
    }

    public static Raster Whole(Picture picture, float scale) =>
        Of(Sheet(picture.Size, scale), scale, trim: false, picture.Draw, hurry: true);

    public static Raster Of(Vector2 size, float scale, Action<SKCanvas> draw) => Of(Sheet(size, scale), scale, trim: false, draw);

    /// <summary>Whether these are all of a picture's pixels at a scale, where they can still be read.</summary>
    public bool IsWhole(Vector2 size, float at) =>
        !IsMoved && at == scale && offset == SKPointI.Empty && Image.Info.Rect == Sheet(size, at);

    public Color PixelAt(int x, int y)
    {
        (x, y) = (x - offset.X, y - offset.Y);
        if (x < 0 || y < 0 || x >= Image.Width || y >= Image.Height) return Color.Clear;
        using var pixels = Image.PeekPixels();
        return Color.From(pixels.GetPixelColor(x, y));
    }

    /// <summary>The colour of an area of the image, if it is all one opaque colour.</summary>
    public Color? PlainColorOf(SKRectI area)
    {
        using var bitmap = Image.PeekPixels();
        var pixels = bitmap.GetPixelSpan<uint>();
        var first = pixels[area.Top * bitmap.Width + area.Left];
        for (var y = area.Top; y < area.Bottom; y++)
            if (pixels.Slice(y * bitmap.Width + area.Left, area.Width).ContainsAnyExcept(first)) return null;
        return bitmap.GetPixelColor(area.Left, area.Top) is { Alpha: 255 } color ? Color.From(color) : null;
    }

    /// <summary>Has the pixels drawn from the GPU's own copy, unless they are in an atlas, and lets go of this one. Reading
    /// them is then over.</summary>
    /// <returns>The bytes that moved.</returns>
    public long MoveTo(Func<SKImage, SKImage?> upload)
    {
        if (IsDisposed || IsMoved) return 0;
        var moved = Slot is null ? upload(Image) : null;
        if (Slot is null && moved is null) return 0;
        var bytes = moved is null ? 0 : Image.Info.BytesSize64;
        Image.Dispose();
        (_image, IsMoved) = (moved, true);
        return bytes;
    }

    /// <summary>Has the pixels drawn from a copy in an atlas. The GPU's own copy is let go; the main memory's is kept to be
    /// read, until it is moved.</summary>
    /// <returns>The bytes copied.</returns>
    public long CopyInto(Atlas atlas)
    {
        if (IsDisposed || Slot is not null || atlas.Place(Image) is not { } slot) return 0;
        var bytes = Image.Info.BytesSize64;
        Slot = slot;
        if (IsMoved)
        {
            Image.Dispose();
            _image = null;
        }

        return bytes;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        _image?.Dispose();
        Slot?.Free();
        IsDisposed = true;
    }

    static Raster Of(SKRectI area, float scale, bool trim, Action<SKCanvas> draw, bool hurry = false)
    {
        var info = new SKImageInfo(area.Width, area.Height);
        using var data = SKData.Create(info.BytesSize);
        var bands = hurry ? Math.Clamp(area.Width * area.Height / LeastPixelsInBand, 1, Environment.ProcessorCount) : 1;
        if (bands == 1) DrawBand(0);
        else Parallel.For(0, bands, DrawBand);

        var pixels = MemoryMarshal.Cast<byte, uint>(data.Span);
        var kept = trim ? Inked(pixels, area.Width, area.Height) : info.Rect;
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var image = kept == info.Rect
            ? SKImage.FromPixels(info.WithAlphaType(alpha), data)
            : SKImage.FromPixelCopy(info.WithSize(kept.Size), AddressOf(kept.Left, kept.Top), info.RowBytes);
        return new Raster(image, area.Location + kept.Location, scale);

        nint AddressOf(int x, int y) => data.Data + y * info.RowBytes + x * info.BytesPerPixel;

        void DrawBand(int band)
        {
            var (top, bottom) = (area.Height * band / bands, area.Height * (band + 1) / bands);
            using var rows = SKSurface.Create(info.WithSize(area.Width, bottom - top), AddressOf(0, top));
            var canvas = rows.Canvas;
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top - top);
            canvas.Scale(scale);
            draw(canvas);
        }
    }

    static SKRectI Sheet(Vector2 size, float scale) => new(0, 0, Pixels(size.X * scale), Pixels(size.Y * scale));

    static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    /// <summary>The area that has ink, with a clear pixel around it so that its edges filter smoothly.</summary>
    static SKRectI Inked(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }

        return left == width
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), new SKRectI(0, 0, width, height));
    }
}
