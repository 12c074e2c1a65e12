/*
 * Renders small scenes and reads back single pixels to check pictures, fills, slices, masks,
 * tints, captures and curtains. The constructor writes three SVG pictures and starts the host;
 * tests stage nodes and compare Colors, which renders a fresh frame on each call and returns a
 * letter per point. Points are measured from the middle of a 1080 by 1920 layout with y upwards,
 * while bitmap pixels count downwards from the top left. The default render is half size, so
 * layout (540, 960) is pixel (270, 480).
 */
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Clockwise from the upper right: upper right, lower right, lower left, upper left. In the
    /// colour strings "...r" therefore means red in the upper left quarter alone.
    /// </summary>
    static readonly (float, float)[] Quarters = [(50, 50), (50, -50), (-50, -50), (-50, 50)];

    public DrawingTests()
    {
        // The pictures must be written before Host.Start, because the content folder is indexed at
        // each start.
        Svg("white", 200, 200, "<rect width='200' height='200' fill='#fff'/>");
        Svg("corner", 200, 200, "<rect x='10' y='10' width='80' height='80' fill='#f00'/>", "data-pivot='50 50'");
        Svg("frame", 60, 60, "<path d='M0 0h60v60H0z' fill='#00f'/><path d='M18 18h24v24H18z' fill='#0f0'/>",
            "data-slice='20 20 20 20'");
        Host.Start();
    }

    [Theory]
    [InlineData(0, "...r")]
    [InlineData(90, "..r.")]
    public void A_picture_is_upright_and_turns_anticlockwise(float degrees, string colors)
    {
        Show("corner").Rotated(degrees);

        Assert.Equal(colors, Colors(Quarters));
    }

    [Fact]
    public void A_picture_knows_its_pivot_and_pixels_from_the_bottom_left()
    {
        var picture = Load("corner");

        // The SVG gives its pivot from the top left, so 50 of 200 becomes 0.25 across but 1 - 0.25
        // = 0.75 up. PixelAt counts from the bottom too: y = 150 is 50 below the top, inside the
        // red square.
        Assert.Equal(new Vector2(0.25f, 0.75f), picture.Pivot);
        Assert.Equal((new Color(1, 0, 0), 0), (picture.PixelAt(50, 150), picture.PixelAt(50, 50).A));
    }

    /// <summary>
    /// The direction is the way the fill grows, so Right at 0.5 shows the left half. Clockwise
    /// starts at the top, and a quarter covers the upper right. NaN must draw nothing.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.5f, "..ww")]
    [InlineData(FillDirection.Up, 0.5f, ".ww.")]
    [InlineData(FillDirection.Clockwise, 0.25f, "w...")]
    [InlineData(FillDirection.Clockwise, 0.75f, "www.")]
    [InlineData(FillDirection.Right, float.NaN, "....")]
    public void A_partly_filled_image_shows_that_part(FillDirection direction, float fill, string colors)
    {
        Host.Stage(new Node("Image").Add(new Image { FillDirection = direction, Fill = fill })).SetNative(Load("white"));

        Assert.Equal(colors, Colors(Quarters));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(400)]
    public void A_nine_slice_keeps_its_borders_also_in_a_copy(int halfHeight)
    {
        var original = Show("frame").Sized(600, 2 * halfHeight).Node;
        original.Require<Image>().BorderScale = 2;
        Host.Stage(original.CopyPicture());
        // With the original gone before the first render, the colours can come from the copy
        // alone, which must have taken BorderScale along.
        original.DestroyNow();

        // Borders of 20 at scale 2 are 40 wide, so the right one runs from 260 to 300. Green
        // reaches 2 source pixels into it, up to 264, which makes 270 blue and 304 empty. The
        // bottom border is probed the same way at both heights.
        Assert.Equal("ggb.", Colors((0, 0), (258, 0), (270, 0), (304, 0)));
        Assert.Equal("gb.", Colors((0, 42 - halfHeight), (0, 30 - halfHeight), (0, -4 - halfHeight)));
    }

    [Fact]
    public void A_mask_confines_its_children_and_nothing_after_them()
    {
        Host.Stage(new Node("Mask").Sized(200, 200).With(new Mask { CornerRadius = 60 }).Holding(Box("Large", 900, 0xFF0000)));
        Host.Stage(Box("Later", 50, 0x00FF00).At(300, 0));

        // The point (95, 95) lies inside the square but is cut off by the corner's radius, and
        // (300, 0) shows that the mask has ended before the next node is drawn.
        Assert.Equal("r..g", Colors((95, 0), (105, 0), (95, 95), (300, 0)));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 1, 1)]
    [InlineData(30, -1, 1)]
    [InlineData(75, 0.5f, -0.5f)]
    public void A_round_mask_is_round_however_it_is_turned_mirrored_or_scaled(float degrees, float scaleX, float scaleY)
    {
        // Turned about its bottom left corner, so that the circle's middle is away from the node's origin.
        var mask = new Node("Mask").Sized(200, 200).Rotated(degrees).With(new Mask { CornerRadius = 100 });
        (mask.Pivot, mask.Scale) = (Vector2.Zero, new Vector2(scaleX, scaleY));
        Host.Stage(mask.Holding(Box("Large", 900, 0xFF0000)));
        // With the pivot at the corner, the circle's middle is local (100, 100), and the world
        // matrix carries it through turn, mirror and scale. Middle is subtracted because Colors
        // adds it again.
        var middle = Vector2.Transform(new Vector2(100), mask.WorldMatrix) - Middle;

        // Both scales have the same magnitude in each case, so one radius will do. The first four
        // points lie within it, at most 0.95 r out. The diagonal ones at 0.75 r are about 1.06 r
        // away: outside the circle, yet inside the unturned square.
        var r = 100 * Math.Abs(scaleX);
        (float, float)[] points =
        [
            (0, 0.9f * r), (-0.9f * r, 0), (0.63f * r, -0.63f * r), (0, -0.95f * r),
            (0, 1.1f * r), (0.75f * r, 0.75f * r), (-0.75f * r, -0.75f * r), (-0.75f * r, 0.75f * r),
        ];
        Assert.Equal("rrrr....", Colors([.. points.Select(point => (middle.X + point.Item1, middle.Y + point.Item2))]));
    }

    [Fact]
    public void A_squashed_round_mask_is_an_ellipse()
    {
        var mask = new Node("Mask").Sized(200, 200).Rotated(30).With(new Mask { CornerRadius = 100 });
        mask.Scale = new Vector2(2, 1);
        Host.Stage(mask.Holding(Box("Large", 900, 0xFF0000)));

        var along = new Vector2(MathF.Cos(MathF.PI / 6), MathF.Sin(MathF.PI / 6));
        var across = new Vector2(-along.Y, along.X);
        // The half axes are 200 along the 30 degree direction and 100 across it, so 190 and 90
        // fall inside while 110 and 210 fall outside.
        Assert.Equal("rr..", Colors(
            (190 * along.X, 190 * along.Y), (90 * across.X, 90 * across.Y),
            (110 * across.X, 110 * across.Y), (-210 * along.X, -210 * along.Y)));
    }

    [Fact]
    public void Tints_and_groups_colour_what_is_below_them()
    {
        Host.Stage(Box("Ground", 900, 0x000000));
        var image = Show("white");
        image.Color = Color.Hex(0xFFFF00);
        Host.Stage(new Node("Group").With(new Group { Alpha = 0.5f }).Holding(image));

        using var bitmap = Host.Render();

        // White tinted yellow is (255, 255, 0), and half of that over black is 127.5, rounded to
        // 128.
        Assert.Equal(new SKColor(128, 128, 0), bitmap.GetPixel(270, 480));
    }

    [Fact]
    public void One_transform_serves_drawing_and_input_in_a_window_of_another_shape()
    {
        Host.Stage(Box("Ground", 9000, 0x0000FF));
        Host.Stage(Box("Corner", 40, 0xFF0000).BottomLeft(20, 20));
        using var bitmap = new SKBitmap(1000, 480);
        using var canvas = new SKCanvas(bitmap);

        App.Screen.Pixels = new Vector2(1000, 480);
        App.Screen.Draw(canvas);

        // The layout is scaled by 480 / 1920 = 0.25 to 270 pixels wide, leaving margins of (1000 -
        // 270) / 2 = 365. Layout (20, 20) is thus pixel (365 + 5, 480 - 5). Pixel 360 lies in the
        // margin, where even the oversized ground must not show.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(370, 475));
        Assert.Equal(new Vector2(20, 20), App.Screen.FromPixel(new Vector2(370, 475)));
        Assert.NotEqual(SKColors.Blue, bitmap.GetPixel(360, 240));
    }

    [Fact]
    public void A_capture_keeps_the_moment_less_what_is_off_camera_until_it_is_released()
    {
        var (subject, cover) = (Show("corner"), Host.Stage(Box("Cover", 900)));
        cover.Node.IsOffCamera = true;
        var capture = App.Screen.Capture();
        subject.Node.DestroyNow();
        // The cover is left out of the capture but would still hide the photo on the screen, so it
        // has to go before the colours are read.
        cover.Hide();
        Host.Stage(new Node("Photo").Add(new Image())).SetNative(capture);

        Assert.Equal("...r", Colors(Quarters));
        using var png = SKBitmap.Decode(capture.ToPng());
        // The file is 540 wide, half the layout: pixel (245, 455) is 25 left of and above the
        // middle, which is the layout point (-50, 50).
        Assert.Equal((540, SKColors.Red), (png.Width, png.GetPixel(245, 455)));

        capture.Release();
        Assert.Equal("....", Colors(Quarters));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_settled_curtain_stills_what_is_behind_it_while_it_fades_until_it_goes(bool fadesAsGroup)
    {
        var behind = Host.Stage(Box("Behind", 900, 0xFF0000));
        var curtain = new Block { Color = Color.Hex(0x000000).Faded(0.5f), StillsBehind = true };
        var group = new Group();
        Host.Stage(new Node("Curtain").Stretch().Add(curtain).Node.Add(group));
        var front = Host.Stage(Box("Front", 100, 0x00FF00).At(300, 0));
        string Seen() => Colors((0, 0), (300, 0));

        Assert.Equal(".g", Seen());
        var dimmedRed = Pixel(0, 0);
        (behind.Color, front.Color) = (Color.Hex(0x0000FF), Color.Hex(0xFFFFFF));

        // The new blue behind the curtain does not show, since a still of the old red is drawn
        // there, while the node in front is live and turns white.
        Assert.Equal((dimmedRed, 'w'), (Pixel(0, 0), Colors((300, 0))[0]));
        // A capture does not use the still, so it must see the changed colour.
        Assert.NotEqual(dimmedRed, Pixel(0, 0, capture: true));

        if (fadesAsGroup) group.Alpha = 0;
        else curtain.Color = Color.Clear;
        Host.Render().Dispose();
        // Even when fully faded, the curtain holds the old red; the blue appears once its node is
        // hidden.
        Assert.Equal("rw", Seen());
        curtain.Node.Hide();
        Assert.Equal("bw", Seen());
    }

    SKColor Pixel(float x, float y, bool capture = false)
    {
        // The same coordinates serve both ways of reading, as a capture has the pixel size of the
        // screen.
        var pixel = App.Screen.ToPixel(Middle + new Vector2(x, y));
        if (!capture)
        {
            using var bitmap = Host.Render();
            return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        }

        var picture = App.Screen.Capture();
        using var png = SKBitmap.Decode(picture.ToPng());
        picture.Release();
        return png.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static Picture Load(string path) => App.Resources.Load<Picture>(path);

    Image Show(string path) => Host.Stage(new Node(path).Sized(200, 200).Add(new Image { Picture = Load(path) }));
}
