/*
 * Checks single widgets and the spring's arithmetic, one behaviour to a test. A widget is staged
 * in the headless host, driven by frames, clicks or direct calls, and read back through its public
 * state; the spring test compares numbers and needs no scene. The constructor starts a new host
 * for each test, so widgets never meet those of another test.
 */
namespace Brimlow.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public WidgetTests() => _host.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_bonus_needle_reads_the_segment_it_is_over_and_stays_where_it_is_stopped()
    {
        var bar = _host.Stage(Kit.BonusBar());
        var seen = new HashSet<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            seen.Add(bar.GetCurrentIndex());
            var nearest = bar.BonusRects.MinBy(segment => Math.Abs(segment.LocalPosition.X - bar.Point.X));
            Assert.Equal(nearest, bar.BonusRects[bar.GetCurrentIndex()]);
        }

        bar.StopPoint();
        var stoppedAt = bar.Point.X;
        _host.Wait(1);
        // As many indices seen as there are bonuses means that the needle passed over every
        // segment, so the loop has compared each index at least once.
        Assert.Equal((bar.Bonuses.Count, stoppedAt), (seen.Count, bar.Point.X));
    }

    /// <summary>
    /// A second is 60 frames, and one more is allowed for the call: 61 frames for 1 s, 1 frame for
    /// 0 s.
    /// </summary>
    [Theory]
    [InlineData(1, 61)]
    [InlineData(0, 1)]
    public void A_countdown_calls_back_once(float seconds, int frames)
    {
        var (countdown, calls) = (_host.Stage(new Node("Timer").Add(new TimeProcessCtrl { Fill = new(), Enabled = false })), 0);
        countdown.StartTime(seconds, () => calls++);
        // Even a countdown of zero seconds must not call back from inside StartTime.
        Assert.Equal(0, calls);
        _host.Step(frames);
        Assert.Equal(1, calls);
        _host.Wait(1);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Below, at and above critical damping, where the equation of motion has three different forms
    /// of solution.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_spring_agrees_with_fine_integration(float damping)
    {
        float position = 1, velocity = 3;
        double x = position, v = velocity;
        // Takes 100,000 steps of a microsecond, which make the 0.1 s asked for below. The tuple
        // computes both new values from the old x and v. With damping 1 the first step lowers v by
        // (225 + 90) * 1e-6, from 3 to 2.999685.
        for (var i = 0; i < 100_000; i++) (x, v) = (x + v * 1e-6, v - (15 * 15 * x + 2 * damping * 15 * v) * 1e-6);

        var step = SpringUtils.CalcDampedSpringMotionParams(0.1f, 15, damping);
        SpringUtils.UpdateDampedSpringMotion(ref position, ref velocity, 0, step);
        Assert.Equal(x, position, 0.001);
        Assert.Equal(v, velocity, 0.01);
    }

    [Fact]
    public void A_locked_button_is_grey_and_raises_the_other_event()
    {
        var heart = Kit.Image("UI/heart").With(new GrayscaleImage());
        var (gate, clicks) = (_host.Stage(Kit.Pressable(heart)).Node.Add(new UnlockButton()), new List<string>());
        gate.clickOnLock += () => clicks.Add("locked");
        gate.clickOnUnlock += () => clicks.Add("open");
        // Read before locking, as the lock changes the pixels and unlocking must bring back
        // exactly this colour.
        var red = heart.Picture!.PixelAt(32, 30);

        gate.IsLock = true;
        _host.Click(gate);
        Assert.Equal(0.299f * red.R + 0.587f * red.G + 0.114f * red.B, heart.Picture.PixelAt(32, 30).B, 0.01f);
        gate.IsLock = false;
        _host.Click(gate);
        Assert.Equal(red, heart.Picture.PixelAt(32, 30));
        Assert.Equal(["locked", "open"], clicks);
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_parts_of_an_alpha_checked_image()
    {
        var coin = _host.Stage(new Node("Coin").Sized(300, 300))
            .With(new AlphaCheckImage { Picture = Kit.Sprite("UI/coin"), IsTarget = true });
        Assert.Same(coin, App.Scene.Root.TargetAt(App.Screen.Center + new Vector2(100, 0)));
        // The image reaches 150 from its centre each way, so this point is inside its square,
        // though about 198 from the centre. A test of the rectangle alone would hit it.
        Assert.Null(App.Scene.Root.TargetAt(App.Screen.Center + new Vector2(140, 140)));
    }

    [Fact]
    public void Each_press_shows_one_effect_unless_it_is_skipped()
    {
        var taps = _host.Stage(new Node("Taps").Add(new TouchScreenCtrl { Effect = () => new Node("Effect") }));
        _host.Drag(new(100, 200), new(300, 400));
        // The flag is spent on one press, so (500, 600) shows nothing and (700, 800) does. The
        // drag counts where it was pressed, not where it was released.
        taps.SkipThisTime = true;
        _host.ClickAt(new(500, 600));
        _host.ClickAt(new(700, 800));

        Assert.Equal([new(100, 200), new(700, 800)], taps.Node.Children.Select(effect => effect.WorldPosition));
    }

    [Fact]
    public void A_selection_list_reuses_its_rows()
    {
        var holder = new Node("List");
        static SlotCtrl Row() => new Node("Row").With(new Button()).Add(new SlotCtrl());
        var list = _host.Stage(holder).Add(new SelectionLayoutCtrl { Holder = holder, Template = Row });
        list.SetItems([1, 2, 3], null);
        // One item needs one row; the two spare rows stay in the holder, inactive.
        list.SetItems([4], null);

        Assert.Equal([true, false, false], holder.Children.Select(row => row.Active));
    }

    [Fact]
    public void A_floating_element_returns_when_its_last_request_ends()
    {
        var floating = new Node("Card").Add(new FloatInFrontCanvas());
        var deck = _host.Stage(new Node("Deck").Holding(floating, new Node("Other")));
        floating.ShowInFront();
        floating.ShowInFrontForSeconds(1);
        floating.ShowInFrontForSeconds(1);

        // Both timed requests have ended by now, but the untimed one still holds the card in
        // front. ReturnOrigin ends that, and the card must regain index 0, ahead of its sibling.
        _host.Wait(1.1f);
        Assert.NotSame(deck, floating.Node.Parent);
        floating.ReturnOrigin();
        Assert.Same(floating.Node, deck.Children[0]);
    }
}
