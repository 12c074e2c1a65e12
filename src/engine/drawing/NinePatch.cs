using SkiaSharp;
using static SkiaSharp.SKLatticeRectType;

namespace Brimlow.Engine;

/// <summary>Where a nine-slice picture's raster is cut, and the colour of its middle if that is all one opaque colour.</summary>
sealed class NinePatch
{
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

    /// <summary>What the middle is stretched to when the whole is, and a little more, so that no seam can open.</summary>
    public SKRect MiddleOf(SKRect whole) => SKRect.Inflate(x: 0.25f, y: 0.25f, rect: new(
        whole.Left + Middle.Left,
        whole.Top + Middle.Top,
        whole.Right - (_size.Width - Middle.Right),
        whole.Bottom - (_size.Height - Middle.Bottom)));
}
