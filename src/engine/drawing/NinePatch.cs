using SkiaSharp;
using static SkiaSharp.SKLatticeRectType;

namespace Brimlow.Engine;

/// <summary>Where a nine-slice picture's raster is cut, and the colour of its middle if that is all one opaque colour.</summary>
sealed class NinePatch
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKSizeI _size;

    /// <remarks>The cuts allow for the raster's clear margin.</remarks>
    public NinePatch(Raster raster, Vector2 size, Insets slice)
    {
        var (left, top) = ((int)(slice.Left * raster.Scale), (int)(slice.Top * raster.Scale));
        var right = Math.Max(left + 1, (int)MathF.Ceiling((size.X - slice.Right) * raster.Scale));
        var bottom = Math.Max(top + 1, (int)MathF.Ceiling((size.Y - slice.Bottom) * raster.Scale));
        Middle = new SKRectI(left + 1, top + 1, right + 1, bottom + 1);
        Plain = raster.PlainColorOf(Middle);
        _size = raster.Image.Info.Size;
        Borders = new SKLattice
        {
            XDivs = [Middle.Left, Middle.Right],
            YDivs = [Middle.Top, Middle.Bottom],
            RectTypes = [Default, Default, Default, Default, Transparent, Default, Default, Default, Default],
            Colors = new SKColor[9],
        };
    }

    public SKRectI Middle { get; }
    public Color? Plain { get; }

    /// <summary>All but the middle.</summary>
    public SKLattice Borders { get; }

    /// <summary>Draws the nine parts from an atlas one by one, as a lattice would, or the eight around the middle.</summary>
    public void Draw(SKCanvas canvas, Atlas.Slot slot, SKRect whole, bool withMiddle, SKPaint paint)
    {
        Span<float> fromX = [0, Middle.Left, Middle.Right, _size.Width], fromY = [0, Middle.Top, Middle.Bottom, _size.Height];
        Span<float> toX = stackalloc float[4], toY = stackalloc float[4];
        Spread(fromX, whole.Left, whole.Right, toX);
        Spread(fromY, whole.Top, whole.Bottom, toY);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !withMiddle) continue;
                var part = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                slot.Draw(canvas, part, new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), Smooth, paint);
            }
    }

    // The borders keep their size and the middle stretches, as in a lattice; borders wider than the whole shrink evenly.
    static void Spread(ReadOnlySpan<float> from, float start, float end, Span<float> to)
    {
        var borders = from[1] + (from[3] - from[2]);
        var shrink = Math.Min(1, (end - start) / borders);
        (to[0], to[1], to[2], to[3]) = (start, start + from[1] * shrink, end - (from[3] - from[2]) * shrink, end);
    }

    /// <summary>What the middle is stretched to when the whole is, and a little more, so that no seam can open.</summary>
    public SKRect MiddleOf(SKRect whole) => SKRect.Inflate(x: 0.25f, y: 0.25f, rect: new(
        whole.Left + Middle.Left,
        whole.Top + Middle.Top,
        whole.Right - (_size.Width - Middle.Right),
        whole.Bottom - (_size.Height - Middle.Bottom)));
}
