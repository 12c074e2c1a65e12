using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brimlow.Engine;

public sealed partial class Fonts
{
    /// <summary>A font, and the sequences of its glyphs that it draws as one.</summary>
    sealed class Face(SKFont font, float rise, Dictionary<ushort, (ushort[] Parts, ushort Id)[]> joins)
    {
        /// <summary>The tag of the table of glyph substitutions, "GSUB".</summary>
        const uint GlyphSubstitution = 0x47535542;

        readonly Dictionary<Rune, ushort> _ids = [];

        public ushort IdOf(Rune letter) =>
            _ids.TryGetValue(letter, out var id) ? id : _ids[letter] = font.GetGlyph(letter.Value);

        public Glyph GlyphOf(ushort id) => new(font, id, font.GetGlyphWidths([id])[0] / Em, rise);

        /// <summary>The sequence that starts at a place and is drawn as one, if there is one, and where it ends.</summary>
        public (Glyph, int End)? Join(string text, int at)
        {
            if (joins.Count == 0 || !RuneAt(text, at, out var first)) return null;
            if (!joins.TryGetValue(IdOf(first), out var sequences)) return null;

            // A font lists the sequences that start with a glyph in the order it prefers them.
            foreach (var (parts, id) in sequences)
                if (Match(text, at + first.Utf16SequenceLength, parts) is { } end) return (GlyphOf(id), end);
            return null;
        }

        int? Match(string text, int at, ushort[] parts)
        {
            foreach (var wanted in parts)
            {
                // A variation selector only asks for the look that the sequence has anyway.
                while (RuneAt(text, at, out var selector) && IsVariationSelector(selector)) at++;
                if (!RuneAt(text, at, out var next) || IdOf(next) != wanted) return null;
                at += next.Utf16SequenceLength;
            }

            return at;
        }

        static bool RuneAt(string text, int at, out Rune letter)
        {
            letter = default;
            return at < text.Length && Rune.TryGetRuneAt(text, at, out letter);
        }

        static bool IsVariationSelector(Rune letter) => letter.Value is >= 0xFE00 and <= 0xFE0F;

        public static Face Open(string name)
        {
            var typeface = App.Resources.Index.Find($"Fonts/{name}.ttf") is { } source ? SKTypeface.FromFile(source.File) : null;
            if (typeface is null) throw new ResourceException($"The resource Fonts/{name} is missing or malformed.");

            var font = new SKFont(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

            // A font of pictures is wider than an em on average. Drawn smaller, each picture takes an em, as an ideograph
            // does, and it is raised to the middle of the line, which letters leave above their baseline.
            var rise = 0f;
            if (font.Metrics.AverageCharacterWidth > Em)
            {
                font.Size = Em * Em / font.Metrics.AverageCharacterWidth;
                rise = Paragraph.Middle + (font.Metrics.Ascent + font.Metrics.Descent) / 2 / Em;
            }

            try
            {
                return new Face(font, rise, Joins(typeface.TryGetTableData(GlyphSubstitution, out var table) ? table : null));
            }
            catch (ArgumentOutOfRangeException failure)
            {
                throw new ResourceException($"The resource Fonts/{name} is malformed.", failure);
            }
        }

        /// <summary>
        /// The ligatures of the font's glyph composition feature: what makes flags, keycaps and joined emoji one shape.
        /// Ligatures for style (fi, fl) are left out, so that letters keep their own shapes.
        /// </summary>
        static Dictionary<ushort, (ushort[], ushort)[]> Joins(byte[]? table)
        {
            var joins = new Dictionary<ushort, List<(ushort[], ushort)>>();
            if (table is not { Length: > 10 }) return [];

            var (features, lookups) = (U16(table, 6), U16(table, 8));
            var composing = Enumerable.Range(0, U16(table, features))
                .Select(index => features + 2 + index * 6)
                .Where(record => Encoding.ASCII.GetString(table, record, 4) == "ccmp")
                .Select(record => features + U16(table, record + 4))
                .SelectMany(feature => Enumerable.Range(0, U16(table, feature + 2))
                    .Select(index => U16(table, feature + 4 + index * 2)))
                .Distinct();
            foreach (var lookup in composing.Select(index => lookups + U16(table, lookups + 2 + index * 2)))
                for (var index = 0; index < U16(table, lookup + 4); index++)
                {
                    var (type, subtable) = (U16(table, lookup), lookup + U16(table, lookup + 6 + index * 2));
                    if (type == 7) (type, subtable) = (U16(table, subtable + 2), subtable + (int)U32(table, subtable + 4));
                    if (type != 4 || U16(table, subtable) != 1) continue;

                    var firsts = Covered(table, subtable + U16(table, subtable + 2));
                    for (var set = 0; set < Math.Min(firsts.Count, U16(table, subtable + 4)); set++)
                    {
                        var ligatures = subtable + U16(table, subtable + 6 + set * 2);
                        var list = joins.TryGetValue(firsts[set], out var known) ? known : joins[firsts[set]] = [];
                        for (var each = 0; each < U16(table, ligatures); each++)
                        {
                            var ligature = ligatures + U16(table, ligatures + 2 + each * 2);
                            var rest = new ushort[Math.Max(0, U16(table, ligature + 2) - 1)];
                            for (var part = 0; part < rest.Length; part++) rest[part] = U16(table, ligature + 4 + part * 2);
                            list.Add((rest, U16(table, ligature)));
                        }
                    }
                }

            return joins.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray());
        }

        /// <summary>The glyphs of a coverage table, in the order of their index.</summary>
        static List<ushort> Covered(byte[] table, int at)
        {
            var glyphs = new List<ushort>();
            if (U16(table, at) == 1)
                for (var index = 0; index < U16(table, at + 2); index++) glyphs.Add(U16(table, at + 4 + index * 2));
            else if (U16(table, at) == 2)
                for (var range = 0; range < U16(table, at + 2); range++)
                {
                    var (first, last) = (U16(table, at + 4 + range * 6), U16(table, at + 6 + range * 6));
                    for (int id = first; id <= last; id++) glyphs.Add((ushort)id);
                }
            return glyphs;
        }

        static ushort U16(byte[] table, int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

        static uint U32(byte[] table, int at) => BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(at));
    }
}
