/*
 * Checks how Label wraps, shrinks, picks fonts, reads tags and uses the atlas. Each test stages a
 * label in a box of known size through Stage, then reads its measured layout or searches rendered
 * pixels for exact colours. Settings are also changed after staging, since a label has to follow
 * them without being staged again. Render(1) draws at full layout size, so the middle is pixel
 * (540, 960).
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class LabelTests : IDisposable
{
    const float Line = 48;

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// ShrinksTo = 1 forbids shrinking, so a long text has to wrap. Ideographs are 40 wide and five
    /// fit into 205: eleven of them take 5 + 5 + 1. With the full stop in sixth place, the fifth
    /// ideograph moves down with it, giving 4 + 5 + 1, although ten characters would otherwise fit
    /// on two lines. The word of ten m's is broken inside.
    /// </summary>
    [Theory]
    [InlineData("jelly", 1)]
    [InlineData("jelly jelly jelly", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("果冻果冻果冻果冻果冻果", 3)]
    [InlineData("果冻果冻果。果冻果冻", 3)]
    [InlineData("mmmmmmmmmm", 2)]
    public void Text_wraps_at_spaces_and_between_ideographs_but_not_before_a_full_stop(string text, int lines)
    {
        var label = Stage(new Label { Text = text, ShrinksTo = 1 }, 205, 900);

        Assert.Equal(lines * Line, label.TextSize.Y, 0.01f);
        Assert.InRange(label.TextSize.X, 1, 205);
    }

    [Fact]
    public void Text_shrinks_to_fit_but_only_so_far_and_follows_later_changes()
    {
        var label = Stage(new Label { Text = "Strawberries" }, 200, 200);
        Assert.InRange(label.FittedFontSize, 25, 39);
        Assert.InRange(label.TextSize.X, 185, 200);

        label.ShrinksTo = 0.9f;
        // The floor is 0.9 of the default size of 40, and it wins over fitting the width.
        Assert.Equal(36, label.FittedFontSize);
    }

    [Fact]
    public void Every_script_of_the_game_has_a_font()
    {
        _host.Start();

        Assert.All("Aßéñç果冻젤리".EnumerateRunes(), letter => Assert.True(Fonts.Has(letter)));
        Assert.False(Fonts.Has(new Rune(0x13000)));
    }

    [Theory]
    [InlineData("王小明🐹🍮", 5)]
    [InlineData("❤️ 🏳️‍🌈 👍🏽", 5)]
    [InlineData("👨‍👩‍👧‍👦🇯🇵1️⃣#️⃣", 4)]
    [InlineData("🐹‍🍮 🇯 🏽", 6)]
    public void Emoji_are_drawn_whole_where_a_font_joins_them_and_otherwise_in_parts_but_never_as_boxes(string text, int shapes)
    {
        var label = Stage(new Label { Text = text }, 1000, 100);

        Assert.All(label.Letters, letter => Assert.NotEqual(0, letter.Glyph.Id));
        // Letters without an advance are parts of a joined shape and are not counted, but spaces
        // are: three emoji and two spaces make 5. In the last case the hamster and the pudding
        // stay apart, so 2 + 1 + 1 + 1 + 1 = 6. Glyph 0 is the font's missing-character box.
        Assert.Equal(shapes, label.Letters.Count(letter => letter.Advance > 0));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Tags_colour_the_text_unless_it_is_literal_or_escaped(bool hasTags, bool escaped, bool isRed)
    {
        const string text = "<color=#ff0000>Hi</color>!";
        var label = Stage(new Label { Text = escaped ? RichText.Escape(text) : text, HasTags = hasTags }, 1000, 100);

        using var bitmap = _host.Render(1);

        // Tags that are read take no room, which keeps the text under 100 wide; shown literally
        // they make it wider. The white comes from the exclamation mark after the closing tag, or
        // from the literal text.
        Assert.Equal((isRed, isRed), (bitmap.Pixels.Contains(SKColors.Red), label.TextSize.X < 100));
        Assert.Contains(SKColors.White, bitmap.Pixels);
    }

    [Fact]
    public void An_outline_and_an_inline_picture_are_drawn()
    {
        var label = Stage(new Label { Text = "<sprite name=coin>", HasTags = true }, 300, 100);
        label.Sprites = name => App.Resources.Load<Picture>($"Sprites/UI/{name}");
        using var coin = _host.Render(1);
        Assert.NotEqual(coin.GetPixel(0, 0), coin.GetPixel(540, 960));

        (label.Text, label.OutlineWidth, label.OutlineColor) = ("O", 5, Color.Hex(0x0000FF));
        using var outlined = _host.Render(1);
        var row = Enumerable.Range(500, 80).Select(x => outlined.GetPixel(x, 960));
        // Going from left to right, the outline has to be met before the white of the letter
        // itself.
        Assert.Equal(SKColors.Blue, row.First(color => color == SKColors.Blue || color == SKColors.White));
    }

    [Fact]
    public void Text_that_changes_often_holds_one_place_in_the_atlas_and_none_once_hidden()
    {
        var label = Stage(new Label { Text = "0" }, 300, 100);
        // A fresh atlas makes the counts below belong to this label alone.
        var atlas = App.Screen.Rasterizer.Atlas = new Atlas(SKSurface.Create);
        for (var frame = 1; frame < 400; frame++)
        {
            if (frame % 25 == 0) label.Text = frame.ToString(CultureInfo.InvariantCulture);
            _host.Render().Dispose();
        }

        Assert.Equal((1, 1), (atlas.PageCount, atlas.SlotCount));
        label.Node.Active = false;
        // No frame is rendered after hiding, so the slot must be given back by the change of
        // Active itself.
        Assert.Equal(0, atlas.SlotCount);
    }

    Label Stage(Label label, float width, float height) => _host.Stage(new Node("Label").Sized(width, height).Add(label));
}
