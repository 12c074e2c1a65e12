using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>Where text sits across its label.</summary>
public enum Align { Left, Center, Right }

/// <summary>Text, centred vertically in the node, that wraps and shrinks to fit.</summary>
public sealed class Label : Graphic, ILayout
{
    Paragraph? _paragraph;
    (string Text, float FontSize, float ShrinksTo, bool Wraps, bool HasTags, Vector2 Room) _setFor;
    Raster? _raster;
    (Paragraph, Align, Color Fill, Color Outline, float OutlineWidth, float Scale) _drawnFor;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40;

    /// <summary>How far it may shrink to fit, as a fraction of <see cref="FontSize"/>.</summary>
    public float ShrinksTo { get; set; } = 0.5f;

    public Align Align { get; set; } = Align.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether the text is read as <see cref="RichText"/>. Otherwise it is shown literally.</summary>
    public bool HasTags { get; set; }

    /// <summary>Finds the pictures that sprite tags name.</summary>
    public Func<string, Picture?>? Sprites { get; set; }

    /// <summary>In units, outside the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>When set, the node takes the size of the text, which has this much room.</summary>
    public Vector2? GrowsTo { get; set; }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Typeset().Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Typeset().FontSize;

    internal IReadOnlyList<Letter> Letters => Typeset().Letters;

    void ILayout.Arrange()
    {
        if (GrowsTo is not null) Node.Size = TextSize;
    }

    protected override void OnDisable() => DropRaster();

    internal float OffsetOf(int index) => Typeset().OffsetOf(index);

    // The text is rasterized once and drawn as a picture, so that springing and fading cost nothing.
    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint)
    {
        if (Text == "") return;

        var paragraph = Typeset();
        var size = paragraph.Size;
        var margin = new Vector2(OutlineWidth + paragraph.FontSize / 4);
        var corner = Node.Rect.Min + (Node.Size - size) * new Vector2(Alignment, 0.5f);
        var area = new Rect(corner - margin, size + 2 * margin);
        if (!painter.IsOnScreen(area, world)) return;

        var step = Math.Max(RasterSet.NativeStep, RasterSet.StepFor(Painter.Zoom(world) / 1.15f));
        var scale = painter.Rasterizer.PixelsPerUnit * RasterSet.ZoomOf(step);
        var look = (paragraph, Align, Color with { A = 1 }, OutlineColor, OutlineWidth, scale);
        if (look != _drawnFor) DropRaster();
        _drawnFor = look;
        _raster ??= Rasterize(paragraph, area.Size, margin, scale);
        painter.Draw(_raster, Painter.Hang(area, Vector2.One) * world, tint.Faded(Alpha), snap: true);
    }

    float Alignment => (int)Align / 2f;

    Paragraph Typeset()
    {
        var wanted = (Text, FontSize, ShrinksTo, Wraps, HasTags, Room: GrowsTo ?? Node.Size);
        if (wanted != _setFor) _paragraph = null;
        _setFor = wanted;
        return _paragraph ??= Fit(wanted.Room);
    }

    Paragraph Fit(Vector2 room)
    {
        var letters = RichText.Read(Text, HasTags, Sprites);
        var smallest = Math.Max(1, FontSize * ShrinksTo);
        for (var size = FontSize; ; size = Math.Max(smallest, size * 0.95f))
        {
            var paragraph = new Paragraph(letters, size, Wraps ? room.X : float.MaxValue);
            var fits = !paragraph.SplitsWord && paragraph.Size.X <= room.X + 0.5f
                && (paragraph.LineCount < 2 || paragraph.Size.Y <= room.Y + 0.5f);
            if (fits || size <= smallest) return paragraph;
        }
    }

    Raster Rasterize(Paragraph paragraph, Vector2 size, Vector2 margin, float scale) =>
        Raster.Of(size, scale, canvas => Write(canvas, paragraph, margin));

    void Write(SKCanvas canvas, Paragraph paragraph, Vector2 margin)
    {
        canvas.Translate(margin.X, margin.Y);
        if (OutlineWidth > 0)
        {
            using var outline = new SKPaint
            {
                IsAntialias = true,
                Color = OutlineColor.ToSkia(),
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = 2 * OutlineWidth * Fonts.Em / FontSize,
            };
            paragraph.Draw(canvas, outline, Alignment);
        }

        using var fill = new SKPaint { IsAntialias = true, Color = (Color with { A = 1 }).ToSkia() };
        paragraph.Draw(canvas, fill, Alignment);
    }

    void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
