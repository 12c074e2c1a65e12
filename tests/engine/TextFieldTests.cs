/*
 * Checks the editing of a text field through keys, clipboard, pointer and compositions. The
 * constructor stages a masked field 200 wide with a limit of 8 and clicks it, so each test begins
 * with an empty field in focus. Committed text is read from _field.Text, and what is on screen
 * from _field.Label. Two bounds act together: 8 characters as a reader sees them, and four UTF-16
 * units for each of them, 32 in all.
 */
namespace Brimlow.Tests;

public sealed class TextFieldTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly TextField _field;

    public TextFieldTests()
    {
        var label = new Node("Text").Stretch().Add(new Label());
        var node = new Node("Field").Sized(200, 60).With(new Mask()).Holding(label);
        _field = _host.Stage(node.Add(new TextField { Label = label, MaxLength = 8 }));
        _host.Click(_field);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A plus before a key means shift. In the paste case jelly twice is cut to the 8 of jellyjel,
    /// Backspace leaves jellyje, and the mark makes jellyje_.
    /// </summary>
    [Theory]
    [InlineData("jelly", "Left Left", "jel_ly")]
    [InlineData("jelly", "Home Delete End Backspace", "ell_")]
    [InlineData("jelly", "+Left +Left", "jel_")]
    [InlineData("jelly", "+Left +Left Left", "jel_ly")]
    [InlineData("jelly", "+Left Cut Home Paste", "y_jell")]
    [InlineData("jelly", "SelectAll Copy End Paste Backspace", "jellyje_")]
    [InlineData("a\r\nb", "", "ab_")]
    [InlineData("ae\u0301😀", "Backspace Left", "a_e\u0301")]
    public void Editing_works_on_whole_characters_within_the_limit(string typed, string keys, string expected)
    {
        _host.Type(typed);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            _host.Press(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        // The underscore is typed last to show where the caret stands, and it replaces any
        // selection.
        _host.Type("_");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void Marks_without_end_are_cut_at_four_units_a_character_typed_pasted_or_set()
    {
        var accents = (int count) => new string('\u0301', count);
        // 3 letters and 29 accents make the 32 units, although a reader sees only three
        // characters.
        _host.Type("Xyz" + accents(5000));
        Assert.Equal("Xyz" + accents(29), _field.Text);

        _host.Platform.Clipboard = "ab" + accents(2_000_001);
        _host.Press(Key.SelectAll);
        // The paste replaces the selection, so the old text does not count: 2 + 30 = 32.
        _host.Press(Key.Paste);
        Assert.Equal("ab" + accents(30), _field.Text);

        // These 31 units leave room for one more, but the emoji needs two and is dropped rather
        // than split.
        _field.Text = "a" + accents(30) + "😀";
        Assert.Equal("a" + accents(30), _field.Text);
        _field.Text = new string('w', 100);
        Assert.Equal("wwwwwwww", _field.Text);
    }

    [Fact]
    public void Joined_emoji_that_the_bound_would_cut_are_left_out_whole_typed_or_set()
    {
        // Four emoji of 2 units and three joiners make 11 units: two families take 22, and a third
        // would reach 33.
        const string family = "👨‍👩‍👧‍👦";
        _host.Type(family + family + family);
        Assert.Equal(family + family, _field.Text);
        // The flag takes 4 units, giving 26, and the family after it would make 37.
        _host.Type("🇯🇵" + family);
        Assert.Equal(family + family + "🇯🇵", _field.Text);

        _field.Text = "abc" + family + family + family;
        Assert.Equal("abc" + family + family, _field.Text);
    }

    // Thai and Arabic are in none of the game's fonts: taken, they would be drawn as boxes.
    [Fact]
    public void A_field_takes_no_character_that_no_font_can_draw()
    {
        _host.Type("王\u0E01小\u0627🐹");
        Assert.Equal("王小🐹", _field.Text);
    }

    [Fact]
    public void A_composition_is_shown_but_is_not_text_until_it_is_committed()
    {
        App.Keyboard.Compose("guo");
        // During a composition Enter must neither submit the text nor leave the field.
        _host.Press(Key.Enter);
        Assert.Equal(("guo", "", true), (_field.Label.Text, _field.Text, _field.IsFocused));

        _host.Type("果");
        Assert.Equal(("果", "果"), (_field.Label.Text, _field.Text));
    }

    [Fact]
    public void A_composition_is_cut_as_typed_text_is_though_it_may_fill_the_field_alone()
    {
        var accents = (int count) => new string('\u0301', count);
        _host.Type("ab");
        App.Keyboard.Compose(new string('g', 200_000));
        _host.Step();
        // The composition has a limit of its own, so 2 + 8 characters are shown, more than the
        // field could hold as text.
        Assert.Equal("ab" + new string('g', 8), _field.Label.Text);

        App.Keyboard.Compose("X" + accents(5000));
        _host.Step();
        Assert.Equal("abX" + accents(31), _field.Label.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        _host.Type("jelly");

        _host.Drag(new Vector2(442, 960), new Vector2(635, 960));
        _host.Type("x");

        Assert.Equal("x", _field.Text);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view()
    {
        _host.Type("WWWWWWWW");
        // The right end of the text must lie just inside the field's 200, which a text wider than
        // the field reaches only by sliding left.
        Assert.InRange(_field.Label.Node.X + _field.Label.TextSize.X, 180, 200);

        _host.Press(Key.Home);
        Assert.Equal(0, _field.Label.Node.X);
    }

    [Theory]
    [InlineData("enter", "submitted left")]
    [InlineData("click", "left")]
    [InlineData("hide", "left")]
    public void Leaving_the_field_ends_text_input(string how, string events)
    {
        var heard = new List<string>();
        _field.Submitted += _ => heard.Add("submitted");
        _field.Deselected += _ => heard.Add("left");
        Assert.True(_host.Platform.IsTakingText);

        if (how == "enter") _host.Press(Key.Enter);
        else if (how == "click") _host.ClickAt(Vector2.One);
        else _field.Hide();
        // Typed after the field was left, so none of it may arrive.
        _host.Type("late");

        Assert.Equal((events, "", false), (string.Join(' ', heard), _field.Text, _host.Platform.IsTakingText));
    }
}
