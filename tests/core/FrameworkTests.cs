/*
 * Checks the framework's managers, pools, searches, state machine, level bar and number texts
 * against a headless host. xUnit makes a new instance for each test, so the constructor starts a
 * fresh host and Dispose ends it. Tests that depend on time move it on through the host's Wait.
 */
using KV;

namespace Brimlow.Tests;

public sealed class FrameworkTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public FrameworkTests() => _host.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_manager_is_made_once_and_is_gone_for_good_when_any_of_its_kind_is_destroyed()
    {
        var made = ObjectHelper.Instance;
        Assert.Same(made, ObjectHelper.Instance);
        Assert.Equal("[singleton]Brimlow.ObjectHelper", made.Node.Name);

        // The twin is a second ObjectHelper on a node of its own; destroying it is enough to make
        // Instance null, although the first was not touched.
        _host.Stage(new Node("Twin").With(new ObjectHelper())).DestroyNow();
        Assert.Null(ObjectHelper.Instance);
    }

    [Fact]
    public void A_pool_reuses_instances_and_never_hands_one_out_twice()
    {
        // The first cup is given back twice but may be handed out only once. The second is
        // destroyed after its return, so the pool must pass over it and make Cup_02 instead of
        // using the number 01 again.
        var (pools, cups) = (SmartPool.Instance, new Template("Cup", () => new Node("Cup")));
        var (first, destroyed) = (pools.Spawn(cups), pools.Spawn(cups));
        pools.Despawn(first);
        pools.Despawn(first);
        pools.Despawn(destroyed);
        destroyed.DestroyNow();

        Assert.Same(first, pools.Spawn(cups));
        Assert.Equal(("Cup_00", "Cup_02"), (first.Name, pools.Spawn(cups).Name));
    }

    [Fact]
    public void A_named_pool_grows_only_when_asked_to()
    {
        static Group Make() => new Node("Crumb").Add(new Group());
        var pool = ObjectPool.Instance;
        pool.CreatePool("crumbs", Make, size: 1);

        // The pool's single object is now out, so a plain request gives null and only
        // addIfNotEnough makes another. Hiding the first makes it the only one free.
        var first = pool.GetObject<Group>("crumbs")!;
        Assert.Null(pool.GetObject<Group>("crumbs"));
        Assert.True(pool.GetObject("crumbs", addIfNotEnough: true, Make)!.Node.IsActiveInTree);
        first.Hide();
        Assert.Equal([first], pool.GetSuiableObjects("crumbs"));
    }

    [Fact]
    public void Searching_by_name_ignores_tags()
    {
        // The tagged node comes first, so a name search that also looked at tags would return it.
        var (tagged, named) = (new Node("Other") { Tag = "Spoon" }, new Node("Spoon"));
        var tray = new Node("Tray").Holding(tagged, named);
        Assert.Same(named, SceneObjectUtils.FindObjectByName(tray, "Spoon"));
        Assert.Same(tagged, SceneObjectUtils.FindObjectByTag(tray, "Spoon"));
    }

    [Fact]
    public void A_break_state_interrupts_a_running_action_and_then_cools_down()
    {
        // "work" names no next state, so it can be left only through its break state, "rest".
        var working = new StateCtrl { Info = new("work", BreakStates: ["rest"], NextStates: []) };
        var resting = new StateCtrl { Info = new("rest", BreakStates: [], NextStates: ["work"]) };
        working.AddAction(new ComponentAction());
        resting.AddCondition(new CooldownCondition(1));
        var machine = _host.Stage(new Node("Machine").With(working, resting).Add(new KV.StateMachine()));
        var visited = new List<string>();
        machine.onChangeState += state => visited.Add(state.Info.StateName);

        // At 0.9 seconds the cooldown of 1 still bars a second rest; at 1.2 it has run out, and
        // the cycle repeats.
        _host.Wait(0.9f);
        Assert.Equal(["rest", "work"], visited);
        _host.Wait(0.3f);
        Assert.Equal(["rest", "work", "rest", "work"], visited);
    }

    /// <summary>
    /// With a range of 100 to 250, 200 fills (200 - 100) / 150 = 2/3. From level 3, 600 passes 250
    /// twice, which leaves 100 at level 5 and an empty bar. When 3 is the top level, the value
    /// stops at 250 instead; a top level of 0 does not hold the bar back.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 3, "200 / 250", 2 / 3f)]
    [InlineData(0, 600, 5, "100 / 250", 0)]
    [InlineData(3, 600, 3, "250 / 250", 1)]
    public void The_level_bar_rolls_over_except_at_the_top(int topLevel, float exp, int level, string text, float fill)
    {
        // The assignment runs from left to right, so both bounds are in place before CurrentValue
        // is set.
        var bar = new LevelProcessCtrl { Fill = new(), ProcessTxt = new(), Level = 3, MaxLevel = topLevel };
        (bar.MinValue, bar.MaxValue, bar.CurrentValue) = (100, 250, exp);
        Assert.Equal((level, text, fill), (bar.Level, bar.ProcessTxt.Text, bar.Fill.Fill));
    }

    /// <summary>
    /// The three formats part at 1,000: money stays whole, hearts turn to "1K", and viewers are
    /// never shortened, only grouped with dots.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1_000, "1000", "1K", "1.000")]
    [InlineData(1_250_000, "1.25M", "1.25M", "1.250.000")]
    [InlineData(2_000_000_000, "2B", "2B", "2.000.000.000")]
    public void Amounts_are_shortened(long amount, string money, string hearts, string viewers) =>
        Assert.Equal(
            (money, hearts, viewers),
            (Utils.MoneyToString(amount), Utils.IntToString(amount), Utils.CountToString(amount)));
}
