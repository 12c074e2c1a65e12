using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A drawing's pixels at one scale, less its transparent margins.</summary>
sealed class Raster(SKImage image, SKPointI offset, float scale) : IDisposable
{
    public const int LongestSide = 4096;

    public SKImage Image => image;

    /// <summary>Pixels per unit of the drawing.</summary>
    public float Scale => scale;

    /// <summary>What the pixels cover, in the drawing's own units, y down.</summary>
    public SKRect Bounds { get; } = SKRect.Create(offset.X / scale, offset.Y / scale, image.Width / scale, image.Height / scale);

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    public NinePatch? Patch { get; set; }

    /// <summary>A nine-slice picture is kept whole, within one clear pixel that smooths its edges when it is tilted.</summary>
    public static Raster Of(Picture picture, float scale) => picture.Slice is null
        ? Of(picture.Size, scale, trim: true, picture.Draw)
        : Of(picture.Size, scale, trim: false, picture.Draw, margin: 1);

    public static Raster Of(Vector2 size, float scale, bool trim, Action<SKCanvas> draw, int margin = 0)
    {
        var (width, height) = (Pixels(size.X * scale) + 2 * margin, Pixels(size.Y * scale) + 2 * margin);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            draw(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var area = trim ? Inked(pixels, width, height) : info.Rect;
        var isOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
        var kept = new SKImageInfo(area.Width, area.Height, info.ColorType, isOpaque ? SKAlphaType.Opaque : info.AlphaType);
        var image = SKImage.FromPixelCopy(kept, bitmap.GetAddress(area.Left, area.Top), bitmap.RowBytes);
        return new Raster(image, new SKPointI(area.Left - margin, area.Top - margin), scale);
    }

    public Color PixelAt(int x, int y)
    {
        (x, y) = (x - offset.X, y - offset.Y);
        if (x < 0 || y < 0 || x >= image.Width || y >= image.Height) return Color.Clear;
        using var pixels = image.PeekPixels();
        return Color.From(pixels.GetPixelColor(x, y));
    }

    /// <summary>The colour of an area of the image, if it is all one opaque colour.</summary>
    public Color? PlainColorOf(SKRectI area)
    {
        using var bitmap = image.PeekPixels();
        var pixels = bitmap.GetPixelSpan<uint>();
        var first = pixels[area.Top * image.Width + area.Left];
        for (var y = area.Top; y < area.Bottom; y++)
            if (pixels.Slice(y * image.Width + area.Left, area.Width).ContainsAnyExcept(first)) return null;
        return bitmap.GetPixelColor(area.Left, area.Top) is { Alpha: 255 } color ? Color.From(color) : null;
    }

    public void Dispose() => image.Dispose();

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
