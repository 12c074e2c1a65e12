/*
 * Plays the jelly and gelato screens through the simulated player, then reads the panels, the
 * saved purse, the sounds and the analytics. A jelly runs in a fixed order: choose a mold, choose
 * a jelly water, fan it cool, knock it out, choose a topping, pick sprinkles, press Done, shake
 * the jar. Tests reach the game through statics such as DataCache and UIManager.Instance, so each
 * one starts its own player or host and disposes it. InKitchen gives a player with a jelly just
 * begun, and NextStream moves on to another stream between desserts.
 */
namespace Brimlow.Tests;

public sealed class MakingTests
{
    [Fact]
    public void Two_jellies_and_a_gelato_are_made_with_the_pointer_alone()
    {
        using var player = new Player().Regular(level: 2, coins: 130);

        player.GoLive();
        player.MakeJelly("bear", "grape", "lemon", "blink2");
        // Held on to so that the check after the second jelly can show that a new dessert gets its
        // own live item instead of refilling this one.
        var first = DataCache.LiveItem!;
        Assert.Equal("bear-grape", first.Dish!.Name);
        // Bear costs 120, so 130 coins leave 10. Grape joins the purchased items as well, yet
        // takes nothing more from the purse.
        Assert.Equal(10, player.Saved.Coin);
        Assert.Equal(["bear", "grape"], player.Saved.PurchasedItems[^2..]);
        // Take(7) keeps the earliest seven step events, so they must be steps 1 to 7 in that
        // order, and later events cannot affect the match.
        Assert.Equal(
            Enumerable.Range(1, 7).Select(step => $"jelly_done_step_{step}"),
            player.Analytics.Select(report => report.Event).Where(name => name.Contains("_done_step_")).Take(7));

        NextStream(player);
        player.MakeJelly("heart", "orange", "chilli", DecorCtrl.NoSprinkles);
        // Declining sprinkles still adds an item, blink0, so a finished jelly lists five items
        // either way.
        Assert.Equal(["china", "heart", "orange", "chilli", "blink0"], DataCache.LiveItem!.Items.Names());
        Assert.Equal(["china", "bear", "grape", "lemon", "blink2"], first.Items.Names());
        Assert.True(DataCache.IsPlayMainGamePlay);

        // Taken before the next stream begins: going live again and making a gelato must both
        // leave this very object in place, which Assert.Same checks by reference.
        var request = DataCache.RequestInfo;
        NextStream(player);
        // Ice-green appears twice on purpose: a gelato keeps repeats and their order, and has no
        // Dish.
        string[] gelato = ["cup-waffle", "ice-green", "ice-pink", "ice-green", "biscuits"];
        player.MakeGelato(gelato);
        Assert.Null(DataCache.LiveItem.Dish);
        Assert.Equal(gelato, DataCache.LiveItem.Items.Names());
        Assert.False(DataCache.IsPlayMainGamePlay);
        Assert.Same(request, DataCache.RequestInfo);
        Assert.Single(player.Analytics, report => report.Event == "gelato_done_step_1");
    }

    [Fact]
    public void The_second_jelly_starts_each_step_as_the_first_did()
    {
        using var player = new Player().Regular();
        player.GoLive();
        var first = MakeAndWatch();
        NextStream(player);

        Assert.Equal(first, MakeAndWatch());

        // Samples values that play changes, each at the moment its step begins. The same panel
        // serves both jellies, so anything left over from the first makes the two lists differ.
        // Elements are compared exactly, with no tolerance.
        List<object?> MakeAndWatch()
        {
            var (panel, seen) = (UIManager.Instance.MakeJelly, new List<object?>());
            player.StartJelly();
            player.Choose("ring");
            seen.Add(panel.MoldSelection.TimeScale);
            player.Choose("orange");
            // The fan comes into view some time after the water is chosen, so its position is read
            // only then.
            player.WaitUntil(() => player.Sees("Fan"));
            seen.AddRange(panel.Fan.Node.Position, panel.TimeProcess.CurrentValue, player.Sees("FanHint/Hand"));
            player.FanTheMold();
            // Read before any topping is chosen, so a topping left from the previous jelly would
            // show in the count.
            seen.AddRange(panel.MoldTop.Node.Require<Puppet>().Alpha, panel.Jelly.Node.Position, panel.Jelly.DecorItems.Count);
            player.KnockOutTheJelly();
            player.Choose("lemon");
            player.Pick("blink1");
            // Must come before Done and the shaking, which move the jar.
            seen.AddRange(panel.BlinkJar.Node.Position, panel.BlinkJar.Node.Rotation);
            player.Click("DoneBtn");
            player.ShakeTheJar();
            return seen;
        }
    }

    [Fact]
    public void Cooling_counts_only_the_time_for_which_the_fan_is_held()
    {
        using var player = InKitchen();
        player.Choose();
        player.Choose();
        player.WaitUntil(() => player.Sees("Fan"));
        var panel = UIManager.Instance.MakeJelly;

        // With the request popup open over the panel, a one-second drag must not reach the fan, so
        // the count is still exactly 0 after the popup closes.
        UIManager.Instance.ViewerRequest.ShowPanel(DataCache.RequestInfo);
        player.Drag(App.Screen.Center, App.Screen.Center, seconds: 1);
        player.Click("ViewerRequestPopup/OkBtn");
        player.Wait(1);
        Assert.Equal(0, panel.TimeProcess.CurrentValue);

        // The pointer is held for the 1 second of the move and then let go for 3, and the count
        // stays near 1. The target lies far off the screen, so the fan has to stop at the corner
        // of the safe area.
        player.Press(App.Screen.Center);
        player.MoveTo(new(5000, 5000), seconds: 1);
        player.Release();
        player.Wait(3);
        Assert.Equal(1, panel.TimeProcess.CurrentValue, tolerance: 0.05);
        Assert.True(Vector2.Distance(App.Screen.SafeArea.Size, panel.Fan.Node.WorldPosition) < 1);
        Assert.DoesNotContain("freeze", player.Sounds);

        // Counting resumes from about 1, so 0.55 more seconds make about 1.55, by which time the
        // mold plays its transform animation. The pointer is not released again, so the looping
        // sound has to stop by itself when the step ends.
        player.Press(App.Screen.Center);
        player.Wait(0.55f);
        Assert.Equal("transform", panel.MoldSelection.AnimationName);
        player.WaitUntil(() => player.Sees("MoldTop"));
        Assert.Single(player.Sounds, "freeze");
        Assert.False(AudioManager.Instance.AudioSoundEffectLoop.IsStarted);
    }

    [Fact]
    public void Every_knock_is_answered_and_the_third_frees_the_jelly()
    {
        using var player = InKitchen();
        player.Choose();
        player.Choose();
        player.FanTheMold();
        var panel = UIManager.Instance.MakeJelly;

        player.Click("MoldTop");
        player.Click("MoldTop");
        Assert.Equal("knock", panel.MoldTop.Node.Require<Puppet>().AnimationName);
        Assert.False(panel.Jelly.MukbangItemIcon.Node.Active);

        // The third click frees the jelly and the fourth comes too late to count, hence three
        // knock sounds for four clicks.
        player.Click("MoldTop");
        player.Click("MoldTop");
        player.WaitUntil(() => !player.Sees("MoldTop"));
        Assert.True(panel.Jelly.MukbangItemIcon.Node.Active);
        Assert.Equal(3, player.Sounds.Count(sound => sound == "knock"));
        // The four finished steps are the two choices, the fanning and the knocking; the topping
        // is now in progress.
        Assert.Equal(
            [StepState.Done, StepState.Done, StepState.Done, StepState.Done, StepState.Process, StepState.Wait],
            panel.StepBar.StepIcons.Select(icon => icon.State));
    }

    [Fact]
    public void The_jar_sprinkles_only_after_Done_and_while_it_moves()
    {
        using var player = InKitchen();
        player.Choose();
        player.Choose();
        player.FanTheMold();
        player.KnockOutTheJelly();
        player.Choose();
        player.Pick("blink1");
        var panel = UIManager.Instance.MakeJelly;

        // Before Done the jar can be dragged about without adding any progress.
        player.Drag(new(300, 1200), new(800, 1200));
        Assert.Equal(0, panel.TimeProcess.CurrentValue);

        player.Click("DoneBtn");
        player.WaitUntil(() => player.Sees("Arrow"));
        // The move lasts 0.5 seconds and the pointer then rests, still pressed, for 3. Progress of
        // 0.5 shows that resting adds nothing.
        player.Press(new Vector2(900, 1200));
        player.MoveTo(new(20, 1200), seconds: 0.5f);
        player.Wait(3);
        Assert.Equal(0.5, panel.TimeProcess.CurrentValue, tolerance: 0.05);
        Assert.Equal(-170, panel.BlinkJar.Node.X);

        // Up to 1.3 more seconds of movement finish the sprinkling, and the loop stops although
        // the pointer is still down.
        player.MoveTo(new(1000, 1200), seconds: 1.3f);
        Assert.False(AudioManager.Instance.AudioSoundEffectLoop.IsStarted);
        player.WaitUntil(() => player.Sees(nameof(CompletedPanel)));
        Assert.Equal(1, player.Find("CompletedPanel/Sprinkles").Require<Image>().Alpha);
    }

    [Fact]
    public void The_jelly_picture_holds_one_item_of_each_type_and_shows_what_they_add_up_to()
    {
        using var host = new HeadlessHost();
        host.Start();
        var picture = DessertLayout.Jelly();

        // All three calls add to the same picture. A mold without a jelly water draws nothing, so
        // only the plate shows.
        Assert.Equal(["china"], After((DecorType.Plate, "china"), (DecorType.Mold, "ring")));
        // Kiwi joins the ring kept from the call before. Sprinkles come before the topping in the
        // result, although mint was added first.
        Assert.Equal(["china", "ring-kiwi_1", "blink1", "mint"],
            After((DecorType.Jellywater, "kiwi"), (DecorType.Topping1, "mint"), (DecorType.Topping2, "blink1")));
        // Bear replaces ring and worm replaces mint, while blink0 removes the sprinkles and has no
        // picture of its own.
        Assert.Equal(["china", "bear-kiwi_1", "worm"],
            After((DecorType.Mold, "bear"), (DecorType.Topping1, "worm"), (DecorType.Topping2, "blink0")));

        IEnumerable<string> After(params (DecorType Type, string Name)[] added)
        {
            foreach (var (type, name) in added)
                picture.AddDecor(DecorItemData.GetDecorItemByType(type).Single(item => item.Name == name));
            return picture.Node.FindAll<Image>().Where(image => image.Node.Active).Select(image => image.Picture!.Name);
        }
    }

    [Fact]
    public void The_catalogue_unlocks_something_at_every_level_and_has_all_its_pictures()
    {
        using var player = new Player().Regular();
        var puppet = UIManager.Instance.MakeJelly.MoldSelection;

        // Range(2, 14) covers levels 2 to 15.
        Assert.All(Enumerable.Range(2, 14), level => Assert.NotEmpty(DecorItemData.GetDecorItemsByLevel(level)));
        foreach (var mold in DecorItemData.GetDecorItemByType(DecorType.Mold))
        {
            foreach (var water in DecorItemData.GetDecorItemByType(DecorType.Jellywater))
            {
                Assert.InRange(MakeJellyUtils.GetMukbangJellyItem(mold, water)!.Steps.Count, 3, 4);
                // These two calls have no assertion; a missing animation or picture can fail the
                // test only by throwing.
                MakeJellyUtils.SetPourIdle(puppet, mold, water);
                MakeJellyUtils.SetPour(puppet, mold, water, () => { });
            }
        }
    }

    /// <summary>
    /// Returns with the mold choice open. The caller owns the player and must dispose it.
    /// </summary>
    internal static Player InKitchen(int level = 5, int coins = 1000)
    {
        var player = new Player().Regular(level, coins);
        player.GoLive();
        player.StartJelly();
        return player;
    }

    /// <summary>
    /// Finishes the current stream, collects, and goes live again, but begins no dessert.
    /// </summary>
    static void NextStream(Player player)
    {
        player.Stream();
        player.Collect();
        player.GoLive();
    }
}

static class ItemNames
{
    /// <summary>
    /// Copies the names at once, keeping order and repeats, so later changes to the items do not
    /// alter the list.
    /// </summary>
    public static List<string> Names(this IEnumerable<DecorItemSO> items) => [.. items.Select(item => item.Name)];
}
