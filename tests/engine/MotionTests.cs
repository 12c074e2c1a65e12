/*
 * Checks what changes over time: eases, curves, tweens, routines and particles. Most of the tests
 * stage nodes, let the host's clock run with Host.Wait and then compare positions or the words
 * that callbacks have added to Heard. TakeHeard joins those words with spaces and empties the
 * list, so a later check sees what came after the earlier one.
 */
namespace Brimlow.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// The values follow from the usual formulas, for instance InOutCubic at 0.25 is 4 * 0.25^3 =
    /// 0.0625 and InExpo at 0.5 is 2^-5 = 0.03125. The Back and Elastic rows leave the range from 0
    /// to 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.InExpo, 0.5f, 0.0313f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.2f, 1.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_textbook_values(Ease ease, float time, float value) =>
        Assert.Equal(value, ease.At(time), 0.001f);

    /// <summary>
    /// An ease belongs to the key it leads into: at 1.5 the way from 4 to 0 is InQuad, so 4 - 4 *
    /// 0.5^2 = 3. Looping, 2.5 wraps round to 0.5, halfway from 2 to 4, which is 3 again.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 2)]
    [InlineData(false, 0.5f, 3)]
    [InlineData(false, 1.5f, 3)]
    [InlineData(false, 9, 0)]
    [InlineData(true, 2.5f, 3)]
    public void A_curve_eases_into_each_key_and_holds_or_loops_beyond_them(bool loops, float time, float value) =>
        Assert.Equal(value, new Curve("0:2 1:4:Linear 2:0:InQuad") { Loops = loops }.At(time), 0.001f);

    [Fact]
    public void A_tween_waits_then_goes_there_and_back_and_lands_exactly()
    {
        var node = Host.Stage(new Node("Node"));
        // Three passes are there, back and there again, so it lands on 100. After the wait of 0.5,
        // the looks fall at 0.25, 1.25 and 2.25 seconds into the movement, hence 25, 75 and 25.
        node.MoveXTo(100, 1).After(0.5f).PingPong(3).OnDone(() => Heard.Add("done"));

        foreach (var (seconds, x) in new[] { (0.5f, 0), (0.25f, 25), (1, 75), (1, 25) })
        {
            Host.Wait(seconds);
            Assert.Equal(x, node.X, 0.01f);
        }

        Host.Wait(2);
        Assert.Equal((100, "done"), (node.X, TakeHeard()));
    }

    [Fact]
    public void A_tween_outlasts_deactivation_but_not_cancellation_or_destruction()
    {
        var nodes = Array.ConvertAll(["hidden", "cancelled", "destroyed"], name => Host.Stage(new Node(name)));
        foreach (var node in nodes) node.Delay(1, () => Heard.Add(node.Name));

        nodes[0].Hide();
        nodes[1].CancelTweens();
        nodes[2].Destroy();
        Host.Wait(1);

        Assert.Equal("hidden", TakeHeard());
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_ended_also_in_a_nested_one()
    {
        var node = Host.Stage(new Node("Node"));
        // The looks fall in the middle of each step, at 0.5, 1.5 and 2.5 seconds: halfway from 0
        // to 100, from 100 to 300 and from 300 to 0. A step that took its start when it was
        // created, with X still 0, would give 150 in the second look.
        Tween.InOrder(node.MoveXTo(100, 1), Tween.InOrder(node.MoveXTo(300, 1), node.MoveXTo(0, 1)));

        Host.Wait(0.5f);
        foreach (var x in new[] { 50, 200, 150, 0 })
        {
            Assert.Equal(x, node.X, 0.01f);
            Host.Wait(1);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Cancelling_a_past_present_or_future_step_ends_the_sequence(int cancelled)
    {
        Host.Start();
        var steps = Array.ConvertAll(["a", "b", "c"], name => Tween.Delay(null, 1, () => Heard.Add(name)));
        Tween.InOrder(steps);

        // By now "a" has fired, "b" is half done and "c" has not begun, so the three cases cancel
        // a past, a present and a future step.
        Host.Wait(1.5f);
        steps[cancelled].Cancel();
        Host.Wait(3);

        Assert.Equal("a", TakeHeard());
    }

    [Fact]
    public void Only_real_time_goes_on_while_the_time_scale_is_zero()
    {
        var owner = Host.Stage(Box("Owner", 1));
        owner.Delay(1, () => Heard.Add("tween"));
        owner.Delay(1, () => Heard.Add("real-tween")).InRealTime();
        owner.Run(Every(Wait.Seconds(1), "routine"));
        owner.Run(Every(Wait.RealSeconds(1), "real-routine"));

        App.Time.Scale = 0;
        Host.Wait(1);
        Assert.Equal("real-tween real-routine", TakeHeard());

        App.Time.Scale = 2;
        // Half a real second at scale 2 is one scaled second, enough for the tween and the routine
        // that stood still. The real routine is only halfway through its next wait and stays
        // silent.
        Host.Wait(0.5f);
        Assert.Equal("tween routine", TakeHeard());
    }

    [Fact]
    public void A_routine_ends_for_good_when_a_node_above_it_is_deactivated()
    {
        var owner = Box("Owner", 1);
        var parent = Host.Stage(new Node("Parent").Holding(owner));
        var routine = owner.Run(Every(Wait.FixedStep, "step"));
        Host.Wait(1);
        Assert.Equal(50, Heard.Count);

        // The parent is hidden, not the owner, and shown again before any time passes; even so the
        // routine must not resume, and the count stays at the 50 fixed steps of the first second.
        parent.Hide();
        parent.Show();
        Host.Wait(1);

        Assert.Equal((50, false), (Heard.Count, routine.IsRunning));
    }

    [Fact]
    public void Particles_are_emitted_at_their_rate_and_clean_up_after_themselves()
    {
        Svg("dot", 20, 20, "<rect width='20' height='20' fill='#f00'/>");
        Host.Start();
        var particles = Host.Stage(new Node("Puff").Add(new Particles
        {
            Pictures = [App.Resources.Load<Picture>("dot")],
            Burst = 5,
            Rate = 30,
            Direction = 90,
            DestroyWhenDone = true,
        }));

        Host.Wait(0.5f);
        // The burst gives 5 and the rate 30 * 0.5 = 15, so 20 in total; 19 allows for a last one
        // that falls due right at the end of the wait.
        Assert.InRange(particles.Count, 19, 20);
        Assert.Equal("r.", Colors((0, 100), (0, -100)));

        particles.Stop();
        Host.Wait(1.1f);
        Assert.True(particles.IsDestroyed);
    }

    IEnumerable<Wait> Every(Wait wait, string word)
    {
        while (true)
        {
            // The word is added after the wait is over, so a routine that is stopped while waiting
            // adds nothing more.
            yield return wait;
            Heard.Add(word);
        }
    }
}
