using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>Letters broken into lines at one size.</summary>
sealed class Paragraph
{
    const float LineHeight = 1.2f;
    const float Baseline = 0.95f;

    /// <summary>How far the middle of a line is above its baseline, in ems.</summary>
    internal const float Middle = Baseline - LineHeight / 2;
    const string NeverStartsLine = "，。！？、：；）》」』…～,.!?:;)";

    readonly List<Letter> _letters;
    readonly List<(int Start, int End, float Width)> _lines = [];

    public Paragraph(List<Letter> letters, float fontSize, float width)
    {
        (_letters, FontSize) = (letters, fontSize);
        for (var start = 0; start < letters.Count;) start = TakeLine(start, width / fontSize);
        Size = new Vector2(_lines.Count == 0 ? 0 : _lines.Max(line => line.Width), _lines.Count * LineHeight) * fontSize;
    }

    public float FontSize { get; }
    public IReadOnlyList<Letter> Letters => _letters;
    public int LineCount => _lines.Count;
    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>How far along a single line a place in the text is.</summary>
    public float OffsetOf(int index)
    {
        var ems = 0f;
        foreach (var letter in _letters)
            if (letter.Index < index) ems += letter.Advance;
        return ems * FontSize;
    }

    /// <summary>Draws from the top left corner, y down. An outline is drawn first, with a paint that strokes.</summary>
    /// <param name="align">0 for the left, 0.5 for the centre, 1 for the right.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, float align)
    {
        var (plain, widest, isOutline) = (paint.Color, Size.X / FontSize, paint.Style != SKPaintStyle.Fill);
        using var builder = new SKTextBlobBuilder();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(FontSize / Fonts.Em);
        foreach (var (row, line) in _lines.Index())
        {
            var pen = new SKPoint((widest - line.Width) * align * Fonts.Em, (row * LineHeight + Baseline) * Fonts.Em);
            foreach (var letter in _letters[line.Start..line.End])
            {
                if (letter.Picture is null)
                {
                    paint.Color = isOutline ? plain : letter.Color ?? plain;
                    builder.AddRun([letter.Glyph.Id], letter.Glyph.Font, pen - new SKPoint(0, letter.Glyph.Rise * Fonts.Em));
                    using var blob = builder.Build();
                    canvas.DrawText(blob, 0, 0, paint);
                }
                else if (!isOutline)
                {
                    var scale = Letter.PictureSize * Fonts.Em / letter.Picture.Size.X;
                    var place = SKMatrix.CreateScaleTranslation(scale, scale, pen.X, pen.Y - Baseline * Fonts.Em);
                    canvas.DrawPicture(letter.Picture.Drawing, place);
                }

                pen.X += letter.Advance * Fonts.Em;
            }
        }
    }

    /// <summary>Adds the line that begins at a letter, and returns where the next begins.</summary>
    int TakeLine(int start, float ems)
    {
        var (end, lastBreak, width) = (start, start, 0f);
        for (; end < _letters.Count && !Is(end, '\n'); end++)
        {
            if (end > start && CanBreakBefore(end)) lastBreak = end;
            width += _letters[end].Advance;
            if (width <= ems + 0.001f || end == start || Is(end, ' ')) continue;

            SplitsWord |= lastBreak == start;
            if (lastBreak > start) end = lastBreak;
            break;
        }

        var next = end < _letters.Count && Is(end, '\n') ? end + 1 : end;
        while (end > start && end < _letters.Count && Is(end - 1, ' ')) end--;
        _lines.Add((start, end, _letters[start..end].Sum(letter => letter.Advance)));
        return next;
    }

    bool CanBreakBefore(int at) =>
        !Is(at, ' ') && !NeverStartsLine.Contains((char)_letters[at].Rune.Value)
        && (Is(at - 1, ' ') || Is(at - 1, '-') || IsIdeographic(at) || IsIdeographic(at - 1));

    bool Is(int at, char letter) => _letters[at].Rune.Value == letter;

    bool IsIdeographic(int at) => _letters[at].Rune.Value is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
