using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>A character or an inline picture, and where in the text it came from.</summary>
readonly record struct Letter(int Index, Rune Rune, Glyph Glyph, SKColor? Color, Picture? Picture = null)
{
    public const float PictureSize = 1.2f;

    public float Advance => Picture is null ? Glyph.Advance : PictureSize;
}

/// <summary>The tags of a label: &lt;color=#rrggbb&gt;…&lt;/color&gt; and &lt;sprite name=…&gt;.</summary>
public static partial class RichText
{
    /// <summary>Makes a text, such as one that a player typed, show literally among tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    internal static List<Letter> Read(string text, bool hasTags, Func<string, Picture?>? sprites)
    {
        var fonts = App.State<Fonts>();
        var letters = new List<Letter>(text.Length);
        SKColor? color = null;
        for (int at = 0, length; at < text.Length; at += length)
        {
            var glyph = fonts.GlyphAt(text, at, out var rune, out length);
            var letter = new Letter(at, rune, glyph, color);
            if (hasTags && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
            {
                length = tag.Length;
                if (tag.Groups["color"].Success)
                    color = SKColor.TryParse(tag.Groups["color"].Value, out var parsed) ? parsed : null;
                if (tag.Groups["sprite"].Success) letter = letter with { Picture = sprites?.Invoke(tag.Groups["sprite"].Value) };
                if (letter.Picture is null && tag.Value != "<lt>") continue;
            }

            letters.Add(letter);
        }

        return letters;
    }

    [GeneratedRegex(@"\G<(?:color=(?<color>#\w{6})|/color(?<color>)|sprite name=(?<sprite>[\w-]+)|lt)>")]
    private static partial Regex Tag();
}
