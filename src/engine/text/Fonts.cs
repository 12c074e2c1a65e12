using System.Text;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A character's shape in the first font that has it. The advance is in ems.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>The fonts that "Fonts/order" lists, each falling back to the next.</summary>
public sealed class Fonts
{
    /// <summary>The size at which the fonts are kept; drawing scales them.</summary>
    internal const float Em = 100;

    readonly Lazy<SKFont>[] _fonts =
        [.. App.Resources.Load<string[]>("Fonts/order").Select(name => new Lazy<SKFont>(() => Open(name)))];

    readonly Dictionary<Rune, Glyph> _glyphs = [];

    public static bool Has(Rune letter) => App.State<Fonts>().GlyphOf(letter).Id != 0;

    internal Glyph GlyphOf(Rune letter)
    {
        if (_glyphs.TryGetValue(letter, out var glyph)) return glyph;

        var font = (Array.Find(_fonts, candidate => candidate.Value.ContainsGlyph(letter.Value)) ?? _fonts[0]).Value;
        var id = font.GetGlyph(letter.Value);
        return _glyphs[letter] = new Glyph(font, id, font.GetGlyphWidths([id])[0] / Em);
    }

    static SKFont Open(string name)
    {
        var typeface = App.Resources.Index.Find($"Fonts/{name}.ttf") is { } source ? SKTypeface.FromFile(source.File) : null;
        return typeface is null
            ? throw new ResourceException($"The resource Fonts/{name} is missing or malformed.")
            : new SKFont(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
