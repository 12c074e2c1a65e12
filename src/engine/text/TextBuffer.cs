using System.Globalization;
using System.Text;

namespace Brimlow.Engine;

/// <summary>A line being edited. The caret only ever rests between whole characters.</summary>
sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int MaxLength { get; set; } = 200;
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[Start..End];

    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    int Start => Math.Min(Caret, Anchor);
    int End => Math.Max(Caret, Anchor);
    int Previous => Stops.LastOrDefault(stop => stop < Caret);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text) => Anchor = Caret = (Text = Fit(text, MaxLength, Units(MaxLength))).Length;

    public void MoveTo(int index, bool selecting) => (Caret, Anchor) = (index, selecting ? Anchor : index);

    /// <summary>
    /// Replaces the selection with as much of a text as fits, less its line breaks and other controls, and less what no
    /// font can draw.
    /// </summary>
    public void Insert(string text)
    {
        var (start, rest) = (Start, Text.Remove(Start, End - Start));
        var room = MaxLength - new StringInfo(rest).LengthInTextElements;
        var taken = Typed(text, room, Units(MaxLength) - rest.Length, longest: Units(MaxLength));
        Text = rest.Insert(start, taken);
        MoveTo(start + taken.Length, selecting: false);
    }

    /// <summary>
    /// As much of a typed text as fits in so many characters and UTF-16 units, less its controls and the letters that no
    /// font has, which would be drawn as boxes, cut as <see cref="Fit"/> cuts.
    /// </summary>
    public static string Typed(string text, int characters, int units, int? longest = null)
    {
        var typed = new StringBuilder();
        foreach (var letter in text.EnumerateRunes())
        {
            if (typed.Length > Math.Max(0, units) + (longest ?? units)) break;
            if (!Rune.IsControl(letter) && Fonts.Has(letter)) typed.Append(letter.ToString());
        }

        return Fit(typed.ToString(), characters, units, longest);
    }

    /// <summary>
    /// The UTF-16 units that a text of so many characters may take. Accents and joined emoji make a character of several,
    /// but marks without end would make one without bound, as long to lay out as it is.
    /// </summary>
    public static int Units(int characters) => characters * 4;

    /// <summary>
    /// The first whole characters of a text, at most so many and in at most so many UTF-16 units. A character that the
    /// units would cut is left out whole, unless it alone is longer than <paramref name="longest"/>: marks without end.
    /// </summary>
    public static string Fit(string text, int characters, int units, int? longest = null)
    {
        if (characters <= 0 || units <= 0) return "";

        // Cut by units first, so that a text of megabytes is never divided into characters.
        if (text.Length > units)
        {
            var most = longest ?? units;
            var ahead = text[..Math.Min(text.Length, units + most + 1)];
            var starts = StringInfo.ParseCombiningCharacters(ahead);
            var cut = Array.FindLastIndex(starts, start => start <= units);
            var end = cut + 1 < starts.Length ? starts[cut + 1] : ahead.Length;
            var cutsMarks = starts[cut] < units && end - starts[cut] > most;
            text = text[..(cutsMarks ? (char.IsHighSurrogate(text[units - 1]) ? units - 1 : units) : starts[cut])];
        }

        var stops = StringInfo.ParseCombiningCharacters(text);
        return stops.Length > characters ? text[..stops[characters]] : text;
    }

    public void Press(Key key, bool shift)
    {
        var collapses = HasSelection && !shift;
        switch (key)
        {
            case Key.Left: MoveTo(collapses ? Start : Previous, shift); break;
            case Key.Right: MoveTo(collapses ? End : Next, shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(Text.Length, shift); break;
            case Key.SelectAll: (Anchor, Caret) = (0, Text.Length); break;
            case Key.Cut: Insert(""); break;
            case Key.Backspace or Key.Delete:
                if (!HasSelection) MoveTo(key == Key.Backspace ? Previous : Next, selecting: true);
                Insert("");
                break;
        }
    }
}
