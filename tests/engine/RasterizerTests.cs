/*
 * Checks how pictures become pixels on worker threads, and what the screen shows until those
 * pixels are ready. The constructor writes the drawings, starts the host with two workers and
 * stages a backdrop that fills the screen. Tests change pictures, render frames and read colours
 * from the result. Finished pixels are taken in when a frame begins, so the usual order is to
 * render, call WaitForWorkers and render again; leaving out the wait is how a test looks at the
 * time in between. Later tests replace the rasterizer's Upload and Atlas to see where the pixels
 * come from.
 */
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class RasterizerTests : EngineTest
{
    static readonly Color Amber = Color.Hex(0xFFCC00);

    readonly Image _backdrop;

    /// <summary>
    /// The workers are real threads, so a test that expects finished pixels has to wait for them
    /// first.
    /// </summary>
    public RasterizerTests() : base(rasterWorkers: 2)
    {
        Svg("plain", 1080, 1920, "<rect width='1080' height='1920' fill='#f00'/>");
        // A black line one unit wide on white: drawn small it blurs into a light grey, and only
        // pixels at full size show it black, which tells a blurred raster from a sharp one.
        Svg("hairline", 1080, 1920, "<rect width='1080' height='1920' fill='#fff'/><rect x='540' width='1' height='1920'/>");
        const string halves =
            "<rect width='540' height='1920' fill='#f00'/><rect x='540' width='540' height='1920' fill='#00f'/>";
        Svg("halves", 1080, 1920, halves);
        Svg("soft-halves", 1080, 1920, halves, "data-soft='true'");
        Svg("lawn", 1080, 1920, "<rect width='1080' height='1920' fill='#0f0'/>");
        // The green begins at 18, inside the slices of 20, so the middle piece is green throughout
        // and the outer edge blue, however far the picture is stretched.
        Svg("frame", 60, 60, "<path d='M0 0h60v60H0z' fill='#00f'/><path d='M18 18h24v24H18z' fill='#0f0'/>",
            "data-slice='20 20 20 20'");
        // In the red part a costly noise filter is drawn first and then covered completely, so it
        // takes up a worker's time without changing the colour.
        Svg("Doll/sheet", 400, 400, """
            <g id='blue'><rect width='400' height='400' fill='#00f'/></g>
            <g id='green'><rect width='400' height='400' fill='#0f0'/></g>
            <g id='red'>
              <filter id='slow'><feTurbulence baseFrequency='0.05' numOctaves='10'/></filter>
              <rect width='400' height='400' filter='url(#slow)'/><rect width='400' height='400' fill='#f00'/>
            </g>
            """);
        // The default skin has no "hat", so that slot stays empty until "hatted" is worn. Being
        // the later slot, the hat then covers the body.
        Content("Doll/puppet.json", """
            { "Size": [400, 400], "Origin": [200, 200], "Bones": [{ "Name": "root", "At": [200, 200] }],
              "Slots": [{ "Name": "body", "Bone": "root", "Show": "body" }, { "Name": "hat", "Bone": "root", "Show": "hat" }],
              "Skins": {
                "default": { "body": "sheet#blue" }, "green": { "body": "sheet#green" }, "hatted": { "hat": "sheet#red" } },
              "Animations": {} }
            """);
        const string dot = "<circle cx='45' cy='45' r='40' fill='#0a0'/><rect x='30' y='30' width='30' height='30' fill='#f0f'/>";
        Svg("dot", 90, 90, dot);
        Svg("bar", 140, 40, "<rect x='4' y='4' width='132' height='32' rx='12' fill='#08f'/>");
        // The host starts after the drawings are written, and the tests load them by name from
        // then on.
        Host.Start();
        _backdrop = Host.Stage(new Node("Backdrop").Stretch().Add(new Image()));
    }

    [Fact]
    public void A_picture_that_the_workers_have_not_got_to_is_drawn_all_the_same()
    {
        for (var frame = 0; frame < 3; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();

        // No wait follows, and nothing was shown before that could stand in, so the frame has to
        // produce the red itself.
        _backdrop.Picture = App.Resources.Load<Picture>("plain");

        Assert.Equal("r", Colors((0, 0)));
    }

    [Fact]
    public void A_raster_stands_in_until_the_picture_is_sharp_in_a_larger_window()
    {
        _backdrop.Picture = App.Resources.Load<Picture>("hairline");
        // This makes a raster at the smaller size that Colors renders; the larger frames below
        // have that one to begin with.
        Assert.Equal("w", Colors((100, 0)));

        var shades = new List<byte>();
        for (var frame = 0; frame < 10; frame++)
        {
            using var bitmap = Host.Render(pixelsPerUnit: 1);
            // Column 540 is the black line. In the first large frame it must still be pale, over
            // 100, as it comes from the small raster; by the last frame it must be a full 0.
            shades.Add(bitmap.GetPixel(540, 0).Green);
            // This point is away from the line and has to be white in all ten frames, so the
            // change of rasters may not leave a gap even once.
            Assert.Equal(255, bitmap.GetPixel(100, 100).Green);
            WaitForWorkers();
        }

        Assert.Equal((true, 0), (shades[0] > 100, shades[^1]));
    }

    [Fact]
    public void A_changed_picture_leaves_the_one_before_on_screen_until_its_own_pixels_are_ready()
    {
        _backdrop.Picture = App.Resources.Load<Picture>("plain");
        Assert.Equal("r", Colors((100, 0)));

        _backdrop.Picture = App.Resources.Load<Picture>("hairline");
        // The workers have not been waited for, so red shows that the earlier picture still stands
        // in; white would mean that the frame had drawn the new one itself.
        Assert.Equal("r", Colors((100, 0)));
        WaitForWorkers();
        Assert.Equal("w", Colors((100, 0)));

        // Shown afresh, it has nothing before it to wait behind.
        _backdrop.Node.Active = false;
        // A frame has to pass while the node is hidden. Without it the backdrop would not have
        // left the screen, and the white picture could still stand in for the next.
        Host.Render().Dispose();
        (_backdrop.Node.Active, _backdrop.Picture) = (true, App.Resources.Load<Picture>("lawn"));
        Assert.Equal("g", Colors((100, 0)));
    }

    [Fact]
    public void A_puppets_new_skin_leaves_the_parts_before_on_screen_until_its_own_pixels_are_ready()
    {
        var puppet = Host.Stage(new Node("Doll").Add(new Puppet(App.Resources.Load<Rig>("Doll/puppet"))));
        Assert.Equal("b", Colors((0, 0)));

        puppet.SetSkins("green");
        // The skin has changed, but the frame comes before any wait, so the blue body is expected
        // to stay.
        Assert.Equal("b", Colors((0, 0)));
        WaitForWorkers();
        Assert.Equal("g", Colors((0, 0)));

        // A part that was not there before stays away meanwhile, even when the skins are worn again at once. Its picture is
        // slow to make, lest the workers finish it before the frame begins.
        puppet.SetSkins("green", "hatted");
        puppet.SetSkins("green", "hatted");
        // Red here would mean that the hat was drawn early, and a missing green that the body was
        // dropped along with it.
        Assert.Equal("g", Colors((0, 0)));
        WaitForWorkers();
        Assert.Equal("r", Colors((0, 0)));
    }

    [Fact]
    public void A_dialog_waits_a_few_frames_at_most_for_the_pictures_under_it_hidden_or_not()
    {
        // The dialog is not staged, so no frame draws it; asking UntilReady is what sets its
        // pictures going, the inactive one included.
        var dialog = new Node("Dialog").Holding(
            new Node("Shown").Add(new Image { Picture = App.Resources.Load<Picture>("plain") }).Node,
            new Node("Hidden") { Active = false }.Add(new Image { Picture = App.Resources.Load<Picture>("lawn") }).Node);

        for (var frame = 0; frame < 2; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();

        // Finished pixels are only taken in as a frame begins, so with no frames between the looks it waits for good.
        Assert.Equal(6, App.Screen.UntilReady(dialog).Count());
        WaitForWorkers();
        // The workers are done, but a frame must begin before their pixels count; after it there
        // is nothing left to wait for.
        Host.Render(pixelsPerUnit: 0.05f).Dispose();
        Assert.Empty(App.Screen.UntilReady(dialog));
        // UntilReady being empty could also mean that the hidden picture was passed over, so its
        // raster at native size is looked up as well.
        Assert.NotNull(App.Resources.Load<Picture>("lawn").Rasters?.Nearest(RasterSet.NativeStep));
    }

    [Fact]
    public async Task A_frame_parses_a_drawing_itself_rather_than_wait_behind_a_worker()
    {
        // One event reports that a worker is inside the parsing, the other keeps it there until
        // the test lets it go.
        using var parsing = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        var size = new Vector2(10, 10);
        var picture = new Picture(size, () =>
        {
            // Only a worker is held up. Any other thread that runs this function goes straight on
            // to record the drawing.
            if (Rasterizer.IsWorker)
            {
                parsing.Set();
                finish.Wait();
            }

            return Picture.Record(size, canvas => canvas.Clear(SKColors.Red));
        });
        for (var frame = 0; frame < 3; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();
        App.Screen.Rasterizer.Parse(picture);
        // The test may go on only when the worker is known to be in the middle of parsing, or the
        // second reader might simply get there first and prove nothing.
        Assert.True(parsing.Wait(TimeSpan.FromMinutes(1)));

        var own = Task.Run(() => picture.Drawing);
        // If the reader did wait behind the worker, it would never finish, since the worker is
        // waiting for this test. The delay turns that into a failed check after 30 seconds.
        var isOwn = await Task.WhenAny(own, Task.Delay(TimeSpan.FromSeconds(30))) == own;
        // The worker is released before anything is asserted, so a failure does not leave it
        // blocked.
        finish.Set();
        WaitForWorkers();

        Assert.True(isOwn);
        // Both threads have parsed by now, yet the picture must keep one drawing: the one that the
        // first to finish handed out.
        Assert.Same(await own, picture.Drawing);
    }

    // Copies are made in the time that frames leave to spare, or within frames when none is left for a while.
    [Theory]
    [InlineData("halves", 0)]
    [InlineData("soft-halves", 96)]
    public void A_soft_picture_covers_as_much_with_a_quarter_of_the_pixels_each_way(string name, int blueAtTheEdge)
    {
        _backdrop.Picture = App.Resources.Load<Picture>(name);
        for (var frame = 0; frame < 2; frame++) Host.Render(pixelsPerUnit: 1).Dispose();
        WaitForWorkers();

        using var bitmap = Host.Render(pixelsPerUnit: 1);
        Assert.Equal((SKColors.Red, SKColors.Blue), (bitmap.GetPixel(0, 0), bitmap.GetPixel(1079, 1919)));
        // Column 539 is the last red one, so a sharp picture has no blue there. At a quarter of
        // the size its centre lies at 539.5 / 4 = 134.875, between the pixel centres 134.5 (red)
        // and 135.5 (blue), so blue has a share of 0.375, and 0.375 * 255 is about 96.
        Assert.InRange(bitmap.GetPixel(539, 0).Blue, blueAtTheEdge - 16, blueAtTheEdge + 16);
    }

    /// <summary>
    /// The first case allows one frame and then grants spare time; the second grants none and
    /// renders three frames, in which the copies have to be made.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Pictures_are_drawn_from_their_copies_elsewhere_and_captured_from_their_drawings(bool spared, int frames)
    {
        // Elsewhere turns the copies black, so black on the screen proves that a copy was drawn,
        // and the true colour that it was not.
        App.Screen.Rasterizer.Upload = Elsewhere;
        _backdrop.Picture = App.Resources.Load<Picture>("plain");
        var framed = new Image { Picture = App.Resources.Load<Picture>("frame") };
        var frame = Host.Stage(new Node("Frame").Sized(600, 800).Add(framed));

        // Hidden, they are left to the workers.
        _backdrop.Node.Active = frame.Node.Active = false;
        for (var i = 0; i < 2; i++) Host.Render().Dispose();
        WaitForWorkers();
        for (var i = 0; i < frames; i++) Host.Render().Dispose();
        if (spared) Host.Run.UseSpareTime(TimeSpan.FromSeconds(1));
        _backdrop.Node.Active = frame.Node.Active = true;

        // The backdrop is black, so it comes from its copy. The frame reaches 400 up from the
        // middle, so 390 lies in its blue edge and 0 in its stretched green middle, both in their
        // true colours.
        Assert.Equal("kbg", Colors((-400, 0), (100, 390), (100, 0)));
        var capture = App.Screen.Capture();
        // The capture is addressed in pixels from a corner: 540 - 400 = 140 is on the backdrop,
        // and (640, 1350) is 100 across and 390 along from the middle, in the edge of the frame.
        // Red where the screen was black shows that the capture is not made from the copies.
        Assert.Equal((Color.Hex(0xFF0000), Color.Hex(0x0000FF)), (capture.PixelAt(140, 960), capture.PixelAt(640, 1350)));
        capture.Release();
    }

    [Fact]
    public void A_capture_stays_ready_long_after_it_is_taken_until_it_is_released()
    {
        _backdrop.Picture = App.Resources.Load<Picture>("plain");
        Host.Render(pixelsPerUnit: 0.05f).Dispose();
        var capture = App.Screen.Capture();

        // More than the five seconds for which an unseen picture keeps its pixels.
        for (var frame = 0; frame < 400; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();
        WaitForWorkers();
        // This is read before the release, because releasing takes the rasters away, as the last
        // check confirms.
        var ready = capture.Rasters?.Nearest(RasterSet.NativeStep) is not null;
        capture.Release();

        Assert.Equal((true, null), (ready, capture.Rasters));
    }

    [Fact]
    public void A_drawing_that_nothing_shows_for_minutes_is_let_go_and_parsed_again_when_it_is_shown()
    {
        var (plain, lawn) = (App.Resources.Load<Picture>("plain"), App.Resources.Load<Picture>("lawn"));
        _backdrop.Picture = plain;
        Host.Render(pixelsPerUnit: 0.05f).Dispose();
        // The drawings are kept here so that the very same objects can be examined after the long
        // wait. Reading them also makes sure that both have been parsed.
        var (unshown, shown) = (plain.Drawing, lawn.Drawing);
        _backdrop.Picture = lawn;

        // Two minutes and some seconds at sixty frames a second.
        for (var frame = 0; frame < 60 * 130; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();
        // A disposed SkiaSharp object has a zero handle, which shows that the unseen drawing was
        // really freed. The one on screen must be the same object as before, not one parsed again.
        Assert.Equal((IntPtr.Zero, shown), (unshown.Handle, lawn.Drawing));

        // Shown afresh, with nothing to stand in, it is left to the workers rather than parsed in the frame.
        _backdrop.Node.Active = false;
        // This frame sees the backdrop hidden, so the green picture no longer counts as the one
        // before and cannot stand in.
        Host.Render(pixelsPerUnit: 0.05f).Dispose();
        (_backdrop.Node.Active, _backdrop.Picture) = (true, plain);
        // Any colour but red will do: the point is that the frame did not stop to parse the
        // drawing.
        Assert.NotEqual("r", Colors((0, 0)));
        WaitForWorkers();
        Assert.Equal("r", Colors((0, 0)));
    }

    [Fact]
    public void Small_pixels_drawn_from_an_atlas_look_as_they_do_drawn_from_their_own()
    {
        _backdrop.Picture = App.Resources.Load<Picture>("plain");
        var (dot, bar) = (App.Resources.Load<Picture>("dot"), App.Resources.Load<Picture>("bar"));
        // The four differ in how their pixels are sampled: straight, turned, enlarged and tinted
        // with partial opacity. A fault in placing pieces of the atlas could show in one and not
        // in another.
        Host.Stage(new Node("Row").Sized(1000, 300).Holding(
            new Node("Upright").Sized(90, 90).At(-400, 0).Add(new Image { Picture = dot }),
            new Node("Turned").Sized(140, 40).At(-200, 0).Rotated(30).Add(new Image { Picture = bar }),
            new Node("Enlarged").Sized(90, 90).At(50, 0).Scaled(1.7f).Add(new Image { Picture = dot }),
            new Node("Tinted").Sized(140, 40).At(300, 0).Add(new Image { Picture = bar, Color = Amber.Faded(0.6f) })));
        // Long enough for the enlarged one to be sharpened.
        for (var frame = 0; frame < 10; frame++) Host.Render().Dispose();
        WaitForWorkers();
        for (var frame = 0; frame < 2; frame++) Host.Render().Dispose();
        // This is the reference, taken while each picture still draws from its own pixels; the
        // atlas is put in afterwards and the same scene rendered again.
        using var own = Host.Render();

        // What is drawn from pixels of its own goes in once it has been seen for a while.
        App.Screen.Rasterizer.Atlas = new Atlas(SKSurface.Create);
        for (var frame = 0; frame < 30; frame++) Host.Render().Dispose();
        using var shared = Host.Render();

        Assert.Equal(1, App.Screen.Rasterizer.Atlas.PageCount);
        // Without this check the comparison could pass although nothing had moved into the atlas.
        // The backdrop, as large as the screen, must have stayed out.
        Assert.All([dot, bar], picture => Assert.NotNull(picture.Rasters!.Nearest(RasterSet.NativeStep)!.Slot));
        Assert.Null(_backdrop.Picture.Rasters!.Nearest(RasterSet.NativeStep)!.Slot);
        var worst = 0;
        for (var y = 0; y < own.Height; y++)
            for (var x = 0; x < own.Width; x++)
            {
                var (a, b) = (own.GetPixel(x, y), shared.GetPixel(x, y));
                // Bytes are subtracted as ints, so a difference may be negative and its size is
                // what counts. The worst single channel over the whole image is kept, so one
                // misplaced edge is enough to fail.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
            }

        // The software renderer smooths a part of an image with less precision than a whole one: a sixteenth of a pixel.
        // A piece taken a pixel off would differ by half the range at its edges.
        Assert.InRange(worst, 0, 24);
    }

    [Fact]
    public void Pixels_drawn_often_from_copies_elsewhere_move_into_the_atlas_if_they_fit()
    {
        (App.Screen.Rasterizer.Upload, App.Screen.Rasterizer.Atlas) = (Elsewhere, new Atlas(SKSurface.Create));
        _backdrop.Picture = App.Resources.Load<Picture>("plain");
        var dot = Host.Stage(new Node("Dot").Sized(90, 90).Add(new Image { Picture = App.Resources.Load<Picture>("dot") }));
        // The pixels are made first and then drawn for thirty frames, since it is repeated drawing
        // that moves them into the atlas.
        for (var frame = 0; frame < 2; frame++) Host.Render().Dispose();
        WaitForWorkers();
        for (var frame = 0; frame < 30; frame++) Host.Render().Dispose();

        // The copies are black, and the atlas has the dot's.
        Assert.Equal("kk", Colors((0, 0), (-400, 0)));
        var raster = dot.Picture!.Rasters!.Nearest(RasterSet.NativeStep)!;
        Assert.True(raster is { IsMoved: true, Slot: not null });
        // Once moved, the raster no longer has an image of its own, and asking for it must throw
        // rather than return something stale.
        Assert.Throws<InvalidOperationException>(() => raster.Image);
        Assert.Null(_backdrop.Picture.Rasters!.Nearest(RasterSet.NativeStep)!.Slot);
    }

    // The copy is told from the original by its colour: it is black.
    static SKImage Elsewhere(SKImage pixels)
    {
        using var recorder = new SKPictureRecorder();
        // SrcIn keeps the alpha of the pixels and replaces their colour, so the copy is black
        // where the original is opaque and clear where it is clear.
        using var black = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
        recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)).DrawImage(pixels, 0, 0, default, black);
        using var drawing = recorder.EndRecording();
        return SKImage.FromPicture(drawing, pixels.Info.Size);
    }

    /// <summary>
    /// Returning means that the workers have nothing left in hand, not that the screen has changed;
    /// that takes another frame. After a minute it fails instead of hanging.
    /// </summary>
    static void WaitForWorkers() => Assert.True(SpinWait.SpinUntil(() => !App.Screen.IsPreparing, TimeSpan.FromMinutes(1)));
}
