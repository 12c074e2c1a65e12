using System.Text;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A character's shape in the first font that has it. Its advance and its rise off the baseline are in ems.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance, float Rise);

/// <summary>The fonts that "Fonts/order" lists, each falling back to the next.</summary>
public sealed partial class Fonts
{
    /// <summary>The size at which the fonts are kept; drawing scales them.</summary>
    internal const float Em = 100;

    readonly Lazy<Face>[] _faces =
        [.. App.Resources.Load<string[]>("Fonts/order").Select(name => new Lazy<Face>(() => Face.Open(name)))];

    readonly Dictionary<Rune, Glyph> _glyphs = [];

    public static bool Has(Rune letter) => App.State<Fonts>().GlyphOf(letter).Id != 0;

    internal Glyph GlyphOf(Rune letter)
    {
        if (_glyphs.TryGetValue(letter, out var glyph)) return glyph;

        var face = (Array.Find(_faces, candidate => candidate.Value.IdOf(letter) != 0) ?? _faces[0]).Value;
        return _glyphs[letter] = face.GlyphOf(face.IdOf(letter));
    }

    /// <summary>
    /// The shape of the character at a place in a text, and how many UTF-16 units it covers. A sequence that a font draws as
    /// one, such as a flag, a keycap or emoji joined into one, is one shape, from the first font that has all of it.
    /// </summary>
    internal Glyph GlyphAt(string text, int at, out Rune letter, out int length)
    {
        Rune.DecodeFromUtf16(text.AsSpan(at), out letter, out length);
        foreach (var candidate in _faces)
            if (candidate.Value.Join(text, at) is var (joined, end))
            {
                length = end - at;
                return joined;
            }

        return GlyphOf(letter);
    }
}
