namespace Brimlow.Engine;

/// <summary>One line of text to type in, with a caret, a selection, the clipboard and an input method's composition.</summary>
public sealed class TextField : Control, IPressHandler, IDragHandler, ILayout
{
    readonly TextBuffer _buffer = new();
    readonly Block _marker = new Node("Marker").Add(new Block());
    string _composition = "";
    double _blinkFrom;

    public event Action? Selected;
    public event Action<string>? Changed;

    /// <summary>Raised by Enter, before the field is left.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field is left, in whatever way.</summary>
    public event Action<string>? Deselected;

    /// <summary>Fills a masked parent; the field makes it one literal line and slides it to keep the caret in view.</summary>
    public required Label Label { get; init; }

    public Node? Placeholder { get; init; }

    /// <summary>The most characters, as a reader counts them, that can be typed.</summary>
    public int MaxLength { get => _buffer.MaxLength; init => _buffer.MaxLength = value; }

    public bool Interactable { get; set; } = true;
    public bool IsFocused => App.Keyboard.Focus == this;

    public string Text
    {
        get => _buffer.Text;
        set => Edit(() => _buffer.Reset(value));
    }

    /// <summary>Corrects the text while it is being typed: the caret stays where it is, if the length does.</summary>
    public void Amend(string text) => Edit(() =>
    {
        var (caret, keepsCaret) = (_buffer.Caret, text.Length == Text.Length);
        _buffer.Reset(text);
        if (keepsCaret) _buffer.MoveTo(caret, selecting: false);
    });

    public void Focus() => App.Keyboard.Focus = this;

    /// <summary>As much of a text as a field of <paramref name="maxLength"/> keeps, which may be all of it.</summary>
    public static string Fit(string text, int maxLength) => TextBuffer.Fit(text, maxLength, TextBuffer.Units(maxLength));

    protected override void OnCreate()
    {
        (Label.Align, Label.Wraps, Label.HasTags) = (Align.Left, false, false);
        Label.Holding(_marker.Pivoted(0, 0.5f));
        Display();
    }

    protected override void OnDisable()
    {
        if (IsFocused) App.Keyboard.Focus = null;
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (!Interactable) return;
        Focus();
        MoveCaret(pointer, selecting: false);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => MoveCaret(pointer, selecting: true);

    void ILayout.Arrange()
    {
        var selecting = _buffer.HasSelection;
        _marker.Show(IsFocused && (selecting || (App.Time.RealNow - _blinkFrom) % 1 < 0.6));
        if (!IsFocused)
        {
            Label.Node.X = 0;
            return;
        }

        var caret = Label.OffsetOf(_buffer.Caret + _composition.Length);
        Label.Node.X = Math.Min(0, Math.Clamp(Label.Node.X, -caret, Math.Max(-caret, Label.Node.Width - 6 - caret)));

        // One block is the caret, the selection's highlight or the composition's underline.
        var from = _composition != "" ? Label.OffsetOf(_buffer.Caret) : Label.OffsetOf(_buffer.Anchor);
        var height = Label.FontSize * 1.2f;
        _marker.Color = Label.Color.Faded(selecting ? 0.25f : 1);
        _marker.Left(Math.Min(from, caret), _composition != "" ? -height / 2 : 0)
            .Sized(Math.Max(4, Math.Abs(caret - from)), _composition != "" ? 4 : height);
    }

    internal void OnFocusChanged(bool focused)
    {
        _composition = "";
        _buffer.MoveTo(Text.Length, selecting: false);
        Display();
        if (focused) Selected?.Invoke();
        else Deselected?.Invoke(Text);
    }

    internal void Type(string text) => Edit(() =>
    {
        _composition = "";
        _buffer.Insert(text);
    });

    // What an input method composes may be longer than what it will commit, so it is cut to what the field would hold
    // alone, not to the room that is left.
    internal void Compose(string text) => Edit(() =>
    {
        if (text != "") _buffer.Insert("");
        _composition = TextBuffer.Typed(text, MaxLength, TextBuffer.Units(MaxLength));
    });

    internal void Press(Key key, bool shift)
    {
        if (_composition != "") return;
        if (key is Key.Copy or Key.Cut && _buffer.HasSelection) App.Platform.Clipboard = _buffer.Selection;
        if (key == Key.Enter) Submitted?.Invoke(Text);

        if (!IsFocused) return;
        if (key is Key.Enter or Key.Escape) App.Keyboard.Focus = null;
        else if (key == Key.Paste) Type(App.Platform.Clipboard);
        else Edit(() => _buffer.Press(key, shift));
    }

    void MoveCaret(Pointer pointer, bool selecting)
    {
        if (!IsFocused || _composition != "") return;
        var offset = Label.Node.ToLocal(pointer.Position).X - Label.Node.Rect.Min.X;
        Edit(() => _buffer.MoveTo(_buffer.Stops.MinBy(stop => Math.Abs(Label.OffsetOf(stop) - offset)), selecting));
    }

    void Edit(Action change)
    {
        var before = Text;
        change();
        Display();
        if (Text != before) Changed?.Invoke(Text);
    }

    void Display()
    {
        // Being typed in, the text keeps its size and slides to the caret; otherwise it shrinks to show whole, as labels do.
        Label.ShrinksTo = IsFocused ? 1 : 0.6f;
        _blinkFrom = App.Time.RealNow;
        Label.Text = Text.Insert(_buffer.Caret, _composition);
        Placeholder?.Show(Label.Text == "");
    }
}
