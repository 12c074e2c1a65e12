/*
 * Draws bitmaps into a grid, row by row, and writes it as a PNG; the first bitmap sets the cell
 * size, so the list must not be empty.
 */
using SkiaSharp;

namespace Brimlow.Gallery;

/// <summary>Pictures of one size side by side in a PNG file.</summary>
static class Sheet
{
    public static void Save(string path, IReadOnlyList<SKBitmap> cells, int columns = 1, float scale = 1)
    {
        columns = Math.Min(columns, cells.Count);
        var (width, height) = ((int)(cells[0].Width * scale), (int)(cells[0].Height * scale));
        // The rows are rounded up: 7 cells in 3 columns make (7 + 2) / 3 = 3.
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((cells.Count + columns - 1) / columns)));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, cell) in cells.Index())
        {
            using var image = SKImage.FromBitmap(cell);
            // With 3 columns, index 5 lands in column 2 of row 1, counted from zero.
            var place = SKRect.Create(index % columns * width, index / columns * height, width, height);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
