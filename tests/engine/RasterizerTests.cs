namespace Brimlow.Tests;

public sealed class RasterizerTests : EngineTest
{
    readonly Image _backdrop;

    public RasterizerTests() : base(rasterWorkers: 2)
    {
        Svg("plain", 1080, 1920, "<rect width='1080' height='1920' fill='#f00'/>");
        Svg("hairline", 1080, 1920, "<rect width='1080' height='1920' fill='#fff'/><rect x='540' width='1' height='1920'/>");
        Host.Start();
        _backdrop = Host.Stage(new Node("Backdrop").Stretch().Add(new Image()));
    }

    [Fact]
    public void A_picture_that_the_workers_have_not_got_to_is_drawn_all_the_same()
    {
        for (var frame = 0; frame < 3; frame++) Host.Render(pixelsPerUnit: 0.05f).Dispose();

        _backdrop.Picture = App.Resources.Load<Picture>("plain");

        Assert.Equal("r", Colors((0, 0)));
    }

    [Fact]
    public void A_raster_stands_in_until_the_picture_is_sharp_in_a_larger_window()
    {
        _backdrop.Picture = App.Resources.Load<Picture>("hairline");
        Assert.Equal("w", Colors((100, 0)));

        var shades = new List<byte>();
        for (var frame = 0; frame < 10; frame++)
        {
            using var bitmap = Host.Render(pixelsPerUnit: 1);
            shades.Add(bitmap.GetPixel(540, 0).Green);
            Assert.Equal(255, bitmap.GetPixel(100, 100).Green);
            WaitForWorkers();
        }

        Assert.Equal((true, 0), (shades[0] > 100, shades[^1]));
    }

    static void WaitForWorkers() => Assert.True(SpinWait.SpinUntil(() => !App.Screen.IsPreparing, TimeSpan.FromMinutes(1)));
}
