/*
 * Proves that a settled scene can run, draw and mix sound without managed allocation.
 * StageOneOfEverything builds the scene and returns its text field, which the test clicks and
 * types into. A local function then runs sixty frames with pointer input and returns the bytes
 * they allocated. Eight such rounds warm the scene up, and the ninth must return zero.
 */
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_frame_in_which_nothing_new_is_created_allocates_nothing()
    {
        using var host = new HeadlessHost();
        host.Start();
        var field = StageOneOfEverything(host);
        host.Click(field);
        host.Type("jelly");
        host.Press(Key.SelectAll);
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        App.Screen.Pixels = new Vector2(135, 240);
        // The canvas and the sound buffer are made once, before any measurement, so their own
        // allocations are not counted.
        var (canvas, sound) = (surface.Canvas, new float[1024]);

        long BytesAllocatedInASecond()
        {
            // This counter covers the current thread alone, so allocations made on other threads
            // do not show in the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                App.Pointer.MoveTo(new Vector2(540, 30 * frame));
                App.Pointer.Wheel(0.1f);
                host.Run.Frame(HeadlessHost.FrameSeconds, canvas);
                App.Audio.Mix(sound);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Until the animations have come round, they still show pictures for the first time.
        for (var second = 0; second < 8; second++) BytesAllocatedInASecond();

        Assert.Equal(0, BytesAllocatedInASecond());
    }

    static TextField StageOneOfEverything(HeadlessHost host)
    {
        var star = App.Resources.Load<Picture>("Sprites/UI/star");
        var card = new Node("Card").Sized(400, 300).Add(new Image { Picture = App.Resources.Load<Picture>("Sprites/UI/card") });
        var dial = new Node("Dial").Sized(99, 99)
            .Add(new Image { Picture = star, Fill = 0.7f, FillDirection = FillDirection.Clockwise });
        var label = new Node("Label").Add(new Label { Text = "Jelly 果冻", OutlineWidth = 4, GrowsTo = new(300) });
        var list = new Node("List").With(new Column { FitsContent = true }).Holding(card.With(new Button()), dial, label);
        host.Stage(new Node("View").Sized(400, 400).Holding(list))
            .With(new Mask { CornerRadius = 20 }, new ScrollView { Content = list, IsVertical = true });

        var rig = App.Resources.Load<Rig>("Puppets/Vude/puppet");
        var puppet = host.Stage(new Node("Vude").Add(new Puppet(rig) { Alpha = 0.9f }));
        puppet.Play("idle", loop: true);
        host.Stage(new Node("Stars").With(new Particles { Pictures = [star], Colors = [Color.Hex(0xFF8800)], Rate = 20 }));
        dial.RotateTo(360, 1).Repeat();
        label.FadeTo(0.5f, 1).PingPong();
        // Repeat hands out the same Wait again and again, so the routine keeps waking about every
        // 0.1 seconds without building a new one, and it cannot run out during the test.
        card.Run(Enumerable.Repeat(Wait.Seconds(0.1f), int.MaxValue));

        var text = new Node("Text").Stretch().Add(new Label());
        return host.Stage(new Node("Field").Sized(300, 60).Top(100).Holding(text).Add(new TextField { Label = text }));
    }
}
