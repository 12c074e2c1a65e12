/*
 * Exercises the machinery that the SDK runs on: start-up, stop and continue signals, timed
 * actions, sequences, web requests and component singletons. Tests move the host's clock with
 * Host.Wait or Clock.Advance, and use Host.Await for work that ends on other threads. Handlers and
 * routines note what happened in _heard, whose order is then compared. Steps builds the routines
 * that sequences run, and Finish drives a sequence by hand without the host's frames.
 */
using System.Collections;
using System.Globalization;
using Pelmar;

namespace Brimlow.Tests;

public sealed class RuntimeTests : SdkTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void Start_up_runs_once_however_often_it_is_asked_for()
    {
        Host.Start(new PelmarModule());
        // The handler notes the state of the config fetch, so one Succeed shows both that the
        // event came once and that the fetch was over by then.
        PelmarMain.OnInitComplete += (_, _) => _heard.Add($"{PelmarConfig.UpdateFromNet}");
        PelmarMain.Init();
        Host.Await(() => PelmarMain.InitComplete);
        PelmarMain.Init();

        Assert.Equal(ExecState.Succeed, PelmarMain.InitState);
        Assert.Equal(["Succeed"], _heard);
        Assert.Single(Server.Received(ConfigPath));
    }

    [Fact]
    public void Signals_in_a_row_make_one_event_and_a_failing_handler_does_not_cost_the_store()
    {
        Launch();
        // The handler that throws is added first, so the next one is heard just if each handler's
        // failure is contained.
        PGameObj.OnGameStop += (_, _) => throw new InvalidOperationException();
        PGameObj.OnGameStop += (_, _) => _heard.Add("stop");
        PGameObj.OnGameContinue += (_, _) => _heard.Add("continue");
        // Pause and focus both change at every turn, yet each turn may raise one event.
        foreach (var away in (bool[])[true, false, true])
        {
            Host.Run.SetPaused(away);
            Host.Run.SetFocus(!away);
        }

        Assert.True(File.Exists(StorePath));
        Host.Quit();
        // The last turn already stopped the game, so quitting adds no third stop. The two errors
        // are the throwing handler's, one for each stop.
        Assert.Equal(["stop", "continue", "stop"], _heard);
        Assert.Equal((2, false), (Host.TakeErrors().Count, PGameObj.ApplicationRunning));
    }

    [Fact]
    public void A_delayed_action_runs_on_a_worker_and_a_main_thread_action_comes_back()
    {
        Launch();
        var delayed = new DelayAction<int>(() => Environment.CurrentManagedThreadId, TimeSpan.FromSeconds(2));
        var onMain = new MainThreadAction<int>(() => Environment.CurrentManagedThreadId);
        delayed.Schedule();
        onMain.Schedule();
        Host.Wait(1.9f);
        // At 1.9 of 2 seconds the action must refuse even a direct try.
        Assert.False(delayed.TryInvoke() || delayed.Done);

        Host.Wait(0.2f);
        // The clock makes the action due, but the worker finishes in real time, so the test has to
        // wait for it.
        Host.Await(() => delayed.Done && onMain.Done);
        Assert.Equal(Environment.CurrentManagedThreadId, onMain.Result);
        Assert.NotEqual(onMain.Result, delayed.Result);
    }

    /// <summary>
    /// The work itself moves the clock by 4 seconds. Counted from the end of the run, the next one
    /// is due 10 seconds after it; counted from the start, 4 of the 10 have already passed and 6
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 6)]
    public void A_period_counts_from_the_end_or_the_start_of_a_run_until_cancelled(bool fromEnd, int rest)
    {
        Host.Start();
        var work = new UnitAction(() =>
        {
            _heard.Add("run");
            Host.Clock.Advance(TimeSpan.FromSeconds(4));
        });
        var period = TimeSpan.FromSeconds(10);
        PAction action = fromEnd ? new RepeatAction(work, period) : new ScheduleAction(work, period);
        action.Invoke();
        Host.Clock.Advance(TimeSpan.FromSeconds(rest - 1));
        Assert.False(action.CanInvoke());
        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Assert.Single(PAction.ActionQueue).CanInvoke());

        action.Cancel();
        // Invoking after the cancel must neither run the work again nor put it back in the queue.
        action.Invoke();
        Assert.Single(_heard);
        Assert.Empty(PAction.ActionQueue);
    }

    [Fact]
    public void A_sequence_runs_what_it_yields_to_the_end_first()
    {
        Host.Start();
        var sequence = new SequenceWrap(Steps("a", Steps("b", new WaitForFrame(3), "c"), Wait.Seconds(1), "d"));
        sequence.Start();
        Host.Wait(1);
        // The one-second wait begins after the inner routine's three frames, so a second in all is
        // too short to reach "d".
        Assert.Equal(["a", "b", "c"], _heard);

        Host.Wait(0.5f);
        Assert.Equal(("d", true, false), (_heard[^1], sequence.Done, sequence.Failed));
    }

    /// <summary>
    /// The inner routine throws before it reaches "b". With no handler the whole sequence fails;
    /// with one, the outer routine carries on to "c".
    /// </summary>
    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "a dropped c")]
    public void A_failure_ends_a_sequence_or_under_a_handler_only_the_routine_that_threw(bool handled, string expected)
    {
        var steps = Steps(Steps("a", new IOException(), "b"), "c");
        var sequence = new SequenceWrap(steps, handled ? _ => _heard.Add("dropped") : null);
        Finish(sequence);
        Assert.Equal((expected, !handled), (string.Join(' ', _heard), sequence.Failed));
    }

    [Fact]
    public void A_chain_stops_at_a_failure_and_a_race_cancels_the_losers_who_may_go_on()
    {
        var chain = new ChainSequence(Wrap("a"), Wrap(new IOException("broken")), Wrap("never"));
        Finish(chain);
        Assert.Equal("broken", chain.Exception?.Message);

        var loser = Wrap(new WaitForFrame(10), "late");
        // The race is over after 2 frames, while the loser still waits for its 10, so "late" is
        // not heard until it is continued.
        Finish(new MultiSequence(loser, new WaitForFrame(2)));
        Assert.Equal(["a"], _heard);
        Assert.True(loser.TryContinue());
        Finish(loser);
        Assert.Equal(["a", "late"], _heard);

        SequenceWrap Wrap(params object[] steps) => new(Steps(steps));
    }

    [Fact]
    public void Requests_deliver_their_reply_or_keep_their_failure()
    {
        Launch();
        Server.Replies["/menu"] = new("Gelée");
        var file = Path.Combine(Host.DataFolder, "menu");
        var headers = new Dictionary<string, string> { ["X-Table"] = "4" };
        var sequence = new HttpSequence(HttpMethod.Put, Server.Address + "/menu", "{}", headers);
        var download = new FileGetRequest(Server.Address + "/menu", file);
        var missing = new HttpRequest { URL = Server.Address + "/missing" };
        sequence.Start();
        download.Schedule();
        missing.Invoke();
        Host.Await(() => sequence.Done && download.Done);

        Assert.Equal(("Gelée", "Gelée", 100), (sequence.Current, File.ReadAllText(file), download.Progress));
        // The download asks for the same path, so the request is picked out by its method.
        Assert.Equal("4", Server.Received("/menu").Single(request => request.Method == "PUT").Headers["X-Table"]);
        // The message is the status name with the reply's body straight after it. A failed request
        // keeps its exception and is not Done.
        Assert.Equal((false, "NotFoundNothing here"), (missing.Done, missing.Exception?.Message));
    }

    /// <summary>
    /// A region's own address is not replaced by the general one: with just ProbeAddress set, zh-CN
    /// counts as offline.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", "PersianProbeAddress", true)]
    [InlineData("zh-CN", "ChineseProbeAddress", true)]
    [InlineData("fr-FR", "ProbeAddress", true)]
    [InlineData("zh-CN", "ProbeAddress", false)]
    public void The_probe_asks_the_address_of_its_region_if_that_is_set(string locale, string setting, bool online)
    {
        Host.Platform.Locale = CultureInfo.GetCultureInfo(locale);
        Host.Settings[$"Publisher:{setting}"] = Server.Address;
        // The reply is longer than a request may read, so being online cannot depend on reading
        // the body.
        Server.Replies["/"] = new(LongReply);
        Host.Start();
        var probe = new NetCheckRequest();
        Assert.Equal((online, true), (probe.InvokeAndGet(), probe.Done));
    }

    [Fact]
    public void A_second_copy_of_a_component_singleton_destroys_itself()
    {
        Host.Start();
        var first = Lone.Instance;
        var second = Host.Stage(new Node("Copy").Add(new Lone()));
        Assert.Equal((first, true), (Lone.Instance, second.IsDestroyed));
    }

    static void Finish(Sequence sequence)
    {
        // The limit turns a sequence that never ends into a failed test in place of a hang.
        for (var frame = 0; sequence.MoveNext(); frame++) Assert.True(frame < 100);
    }

    /// <summary>A routine that notes each text, throws each exception and yields everything else.</summary>
    IEnumerator Steps(params object[] steps)
    {
        foreach (var step in steps)
        {
            // A text yields nothing, so several in a row are noted within one step of the routine.
            if (step is string text) _heard.Add(text);
            else yield return step is Exception failure ? throw failure : step;
        }
    }

    sealed class Lone : PMonoSingleton<Lone>;
}
