/*
 * Pins down the order in which the engine calls components, modules, routines, tweens and spare
 * work, and what it does when one of them throws. Spies write the names of their hooks into Heard,
 * and TakeHeard returns and clears the list, so an assertion covers what happened since the
 * previous call. Events are often queued first and then released by one frame, which makes the
 * expected string the engine's order and not the test's.
 */
using System.Runtime;

namespace Brimlow.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_component_is_created_once_inside_the_call_that_first_activates_it()
    {
        var parent = Host.Stage(new Node("Parent").Hidden().Holding(new Node("Child").With(new Spy(Heard.Add))));
        Host.Step();
        Assert.Equal("", TakeHeard());

        parent.Show();
        Assert.Equal("create enable", TakeHeard());
        Host.Step(2);
        parent.Hide();
        Host.Step();
        parent.Show();
        Host.Step();
        // Showing the node again brings enable but neither create nor first, which belong to the
        // first activation and the first frame. The step taken while hidden adds nothing.
        Assert.Equal("first frame frame disable enable frame", TakeHeard());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        var spy = new Node("Child").Add(new Spy(Heard.Add));
        var parent = Host.Stage(new Node("Parent").Holding(spy));

        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        // Two steps, to show that the first still runs the doomed node's frame before destroying
        // it and that the second no longer reaches it.
        Host.Step(2);

        Assert.Equal("create enable first frame disable destroy", TakeHeard());
        Assert.True(parent.IsDestroyed && spy.Node.IsDestroyed && spy.IsDestroyed);
        Assert.DoesNotContain(parent, App.Scene.Root.Children);
    }

    [Fact]
    public void Start_up_runs_stage_by_stage_and_creates_nodes_in_scene_order()
    {
        Host.Start(new Module("a", Heard), new Module("b", Heard));

        // A stage is finished for both modules before the next one begins, and within a scene a
        // parent is created before its children.
        Assert.Equal("a-splash b-splash a-before b-before a1 a2 a3 b1 b2 b3 a-after b-after", TakeHeard());
    }

    [Fact]
    public void A_creation_hook_may_hide_and_destroy_nodes_that_are_still_to_be_created()
    {
        var (hidden, destroyed) = (new Node("Hidden").With(new Spy(Heard.Add)), new Node("Destroyed").With(new Spy(Heard.Add)));
        var meddler = new Node("Meddler").With(new Spy(_ =>
        {
            // This runs on create and again on enable, so hiding and destroying the same nodes a
            // second time must do no harm. The single "create enable" comes from Last.
            hidden.Hide();
            destroyed.DestroyNow();
        }));

        Host.Stage(new Node("All").Holding(meddler, hidden, destroyed, new Node("Last").With(new Spy(Heard.Add))));

        Assert.Equal("create enable", TakeHeard());
    }

    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        var button = Host.Stage(new Node("Button").Sized(100, 100).Add(new Button()));
        Host.Press(Middle);
        var spy = Host.Stage(new Node("Spy").Add(new Spy(Heard.Add)));
        button.Clicked += () => Heard.Add("input");
        spy.Run(After(Wait.EndOfFrame, "end"));
        spy.Run(After(Wait.NextFrame, "routine"));
        spy.Run(After(Wait.FixedStep, "fixed"));
        spy.Delay(0, () => Heard.Add("tween"));
        spy.Node.Destroy();
        // Drops the spy's create and enable, so that the assertion sees the coming frame alone.
        // The waits were queued in another order than they are due, and Destroy was called before
        // the frame, yet it takes effect after everything else.
        TakeHeard();

        Host.Release();

        Assert.Equal("input fixed first frame tween routine end disable destroy", TakeHeard());
    }

    [Fact]
    public void A_long_stall_counts_as_one_short_frame()
    {
        Host.Start();
        Host.Run.Frame(30);

        // The 30 seconds passed in must be cut to about a tenth of a second at most, or timers and
        // movement would leap ahead.
        Assert.InRange(App.Time.Now, 0.01, 0.11);
    }

    [Fact]
    public void Pause_focus_and_quit_are_each_announced_once()
    {
        Host.Stage(new Node("Spy").With(new Spy(Heard.Add)));
        // The repeated true must not announce blur and pause again, just as the second Quit adds
        // nothing.
        foreach (var away in new[] { true, true, false })
        {
            Host.Run.SetFocus(!away);
            Host.Run.SetPaused(away);
        }

        Host.Quit();
        Host.Quit();

        Assert.Equal("create enable blur pause focus resume quit", TakeHeard());
    }

    [Fact]
    public void Failures_are_logged_with_their_stack_and_the_frame_goes_on()
    {
        var button = Host.Stage(new Node("Button").Sized(100, 100).Add(new Button()));
        Host.Press(Middle);
        button.Clicked += Fail;
        button.Delay(0, Fail);
        // The sequence is lazy: step 0 yields a wait, and the throw at step 1 happens when the
        // routine is resumed during the frame.
        button.Run(Enumerable.Range(0, 2).Select(step => step == 0 ? Wait.NextFrame : throw new IOException()));
        Host.Stage(new Node("Broken").With(new Spy(hook => (hook == "frame" ? (Action)Fail : null)?.Invoke())));
        App.Post(Fail);
        App.Pointer.Release();
        Tween.Delay(null, 0, () => Heard.Add("went-on"));

        var errors = Host.StepWithErrors();

        // One error each from the click, the delay, the routine, the broken spy's frame hook and
        // the posted action. The last delay has to run in spite of them.
        Assert.Equal(5, errors.Count);
        Assert.All(errors, error => Assert.Contains(nameof(LifecycleTests), error));
        Assert.Equal("went-on", TakeHeard());
        Assert.Contains("Out of order", File.ReadAllText(Path.Combine(Host.DataFolder, "game.log")));
        // The broken spy fails in every frame, and a plain Step turns a logged error into an
        // exception, whereas StepWithErrors returns the errors.
        Assert.Throws<InvalidOperationException>(() => Host.Step());
    }

    [Fact]
    public async Task State_belongs_to_one_run_and_follows_it_to_other_threads()
    {
        Host.Start();
        App.State<List<int>>().Add(1);
        // Task.Run uses a pool thread, which must find the same list; after Restart the same call
        // gives a new, empty one.
        Assert.Single(await Task.Run(App.State<List<int>>));

        Host.Restart();
        Assert.Empty(App.State<List<int>>());
    }

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void Only_https_and_market_links_are_opened(string link, bool opens)
    {
        Host.Start();
        App.OpenLink(link);

        Assert.Equal(opens, Host.Platform.OpenedLinks.Count == 1);
    }

    [Fact]
    public void Spare_steps_run_in_order_between_frames_only_while_there_is_room_and_past_a_failure()
    {
        Host.Start();
        App.WhenSpare([() => Heard.Add("a"), Fail, () => Heard.Add("b")]);
        App.WhenSpare([() => Heard.Add("c")]);

        Host.Run.Frame(HeadlessHost.FrameSeconds);
        // One millisecond is too little room for a step to be started, so the queue stays
        // untouched until the full second below.
        Host.Run.UseSpareTime(TimeSpan.FromMilliseconds(1));
        Assert.Equal("", TakeHeard());

        Host.Run.UseSpareTime(TimeSpan.FromSeconds(1));
        // The failing step costs one error but neither its successor nor the next batch.
        Assert.Equal(("a b c", 1), (TakeHeard(), Host.TakeErrors().Count));
    }

    // Anything may end the region a frame is drawn in: a collection asked for, or more garbage than it holds.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_region_that_a_collection_ended_early_does_not_stop_the_next_spare_time(bool asked)
    {
        var collector = new SpareCollector();
        for (var round = 0; round < 3; round++)
        {
            // In .NET, ending a no-GC region that a collection has already ended throws, so three
            // rounds check that SpareBegins copes with it. Without GC.Collect, 40 arrays of 1 MiB
            // are allocated to outgrow the region.
            collector.SpareEnds(isWorking: true, TimeSpan.FromSeconds(1));
            if (asked) GC.Collect();
            else
                for (var i = 0; i < 40; i++) GC.KeepAlive(new byte[1 << 20]);
            collector.SpareBegins();
        }

        collector.SpareEnds(isWorking: false, TimeSpan.FromSeconds(1));
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    static void Fail() => throw new IOException("Out of order");

    /// <summary>
    /// Nothing runs until the routine is first advanced; the word is then added when the wait is
    /// over, marking that wait's place in the frame.
    /// </summary>
    IEnumerable<Wait> After(Wait wait, string word)
    {
        yield return wait;
        Heard.Add(word);
    }

    sealed class Module(string name, List<string> heard) : IModule
    {
        public void BeforeSplash() => heard.Add($"{name}-splash");
        public void BeforeScene() => heard.Add($"{name}-before");
        public Node BuildScene() => Numbered(1).Holding(Numbered(2), Numbered(3));
        public void AfterScene() => heard.Add($"{name}-after");

        /// <summary>
        /// Ignores the hooks other than create, so the start-up order is not mixed with enable and
        /// frame calls.
        /// </summary>
        Node Numbered(int number) => new Node(name).With(new Spy(hook =>
        {
            if (hook == "create") heard.Add($"{name}{number}");
        }));
    }
}
