using System.Globalization;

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

    public void Reset(string text) => Anchor = Caret = (Text = text).Length;

    public void MoveTo(int index, bool selecting) => (Caret, Anchor) = (index, selecting ? Anchor : index);

    /// <summary>Replaces the selection with as much of a text as fits, less its line breaks and other controls.</summary>
    public void Insert(string text)
    {
        var (start, rest) = (Start, Text.Remove(Start, End - Start));
        var typed = new StringInfo(string.Concat(text.Where(letter => !char.IsControl(letter))));
        var room = Math.Min(typed.LengthInTextElements, MaxLength - new StringInfo(rest).LengthInTextElements);
        var taken = room > 0 ? typed.SubstringByTextElements(0, room) : "";
        Text = rest.Insert(start, taken);
        MoveTo(start + taken.Length, selecting: false);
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
