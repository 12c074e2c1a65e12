/*
 * Checks how food is carried to the streamer's mouth, bitten and tasted. The tests serve a dish,
 * move the pointer with it, and compare the streamer's animation with the dish's CurStep, which
 * counts its bites. Timing matters throughout: an assertion made straight after a drag sees the
 * bite, and one made about a second later sees the face that follows the chewing.
 */
using KV;

namespace Brimlow.Tests;

public sealed class EatingTests : IDisposable
{
    readonly Player _player = new Player().Regular();

    string? Animation => _player.Streamer.Skeleton.AnimationName;
    Vector2 Mouth => _player.Streamer.mPoint.WorldPosition;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_mouth_opens_for_a_near_spoon_but_bites_only_one_that_arrives()
    {
        _player.ServeJelly();
        var dish = Lift();
        Assert.Equal("hungry", Animation);

        // At 300 units from the mouth the spoon is near enough to open it but not to be bitten, so
        // CurStep stays 0 even after two seconds.
        _player.MoveTo(Mouth - new Vector2(0, 300));
        _player.Wait(2);
        Assert.Equal(("before-eat", 0), (Animation, dish.CurStep));

        _player.Release();
        _player.Wait(0.5f);
        Assert.Equal(("idle", 0), (Animation, dish.CurStep));
        // Left alone for long enough, the streamer goes from idle to asking for food again, now
        // with a different animation.
        _player.Wait(15);
        Assert.Equal("hungry1", Animation);
    }

    [Theory]
    [InlineData("strawberry", "happyface")]
    [InlineData("chilli", "spicefire")]
    [InlineData(null, "coldface")]
    public void A_quick_flick_from_any_dish_is_bitten_heard_and_tasted(string? topping, string face)
    {
        if (topping is null) _player.ServeGelato();
        else _player.ServeJelly(topping);

        foreach (var dish in _player.Uneaten.ToList())
        {
            // The drag lasts 0.3 seconds, so the bite has to register on a brief arrival. The
            // check for "eating" must come before the wait, which outlasts the chewing.
            _player.Drag(_player.Reach(dish.Icon), Mouth, seconds: 0.3f);
            Assert.Equal(("eating", 1), (Animation, dish.CurStep));
            _player.Wait(1.1f);
            Assert.Equal(face, Animation);
        }

        // Three dishes with one bite apiece make three eating sounds and three face sounds. A null
        // topping stands for the gelato, which has its own eating sound.
        Assert.Equal(3, _player.Sounds.Count(sound => sound == (topping is null ? "bingsu" : "jelly")));
        Assert.Equal(3, _player.Sounds.Count(sound => sound == face));
    }

    [Fact]
    public void A_spoonful_brought_while_the_last_is_chewed_is_not_lost()
    {
        _player.ServeJelly();
        var dish = _player.Uneaten.Last();
        for (var flicks = 1; flicks <= 3; flicks++)
        {
            // A round takes about 0.75 seconds, less than the 1.1 allowed elsewhere for chewing,
            // so the second and third spoonfuls arrive early. CurStep must still read 1, 2 and 3
            // in turn.
            _player.Drag(_player.Reach(dish.Icon), Mouth, seconds: 0.45f);
            Assert.Equal(flicks, dish.CurStep);
            _player.MoveTo(dish.Node.WorldPosition, seconds: 0.3f);
        }
    }

    [Fact]
    public void A_jelly_held_at_the_mouth_is_eaten_away_and_done_once()
    {
        _player.ServeJelly();
        var (jelly, doneCount) = ((JellyMukbang)Lift(), 0);
        jelly.onDone += _ => doneCount++;
        _player.MoveTo(Mouth);

        // The spoon stays at the mouth and is bitten again without a release. After bite 1 the
        // picture is number 2 and the topping is still there; after bite 2 it is number 3 and the
        // topping is gone. The fourth bite finishes the jelly.
        for (var bites = 1; bites < 4; bites++)
        {
            _player.WaitUntil(() => jelly.CurStep == bites);
            Assert.Equal($"heart-strawberry_{bites + 1}", jelly.Icon.Picture!.Name);
            Assert.Equal(bites < 2, jelly.Slots[DecorType.Topping1].Node.Active);
        }

        // The button is still down after the last bite has destroyed the spoon.
        _player.WaitUntil(() => Animation == "happyface");
        // Moving and releasing now act on a spoon that no longer exists; this must neither throw
        // nor raise onDone a second time.
        _player.MoveTo(Vector2.One);
        _player.Release();
        Assert.Equal((1, false, true), (doneCount, jelly.Icon.Node.Active, jelly.Tool.IsDestroyed));
    }

    [Fact]
    public void A_gelato_gives_a_spoonful_of_its_flavours_and_takes_it_back_uneaten()
    {
        _player.ServeGelato();
        var gelato = (GelatoMukbang)Lift();
        // Lifting swaps the picture from step 0 to step 1, and a release without a bite swaps it
        // back.
        Assert.Equal(("pink-yellow-blue", 1), (gelato.Tool.Picture!.Name, Shown()));
        _player.Release();
        Assert.Equal(0, Shown());

        Lift();
        _player.MoveTo(Mouth);
        _player.WaitUntil(() => Animation == "coldface");
        // One bite finishes a gelato: the picture with the spoonful missing stays, and the dish
        // can't be dragged again.
        Assert.Equal((1, 1, false), (gelato.CurStep, Shown(), gelato.CanDrag()));

        // Single throws when no picture or more than one is active, so each call also checks that
        // the steps exclude one another.
        int Shown() => gelato.Steps.Index().Single(step => step.Item.Picture.Node.Active).Index;
    }

    [Fact]
    public void Every_choice_of_three_scoops_has_its_spoonful()
    {
        var flavours = DecorItemData.GetDecorItemByType(DecorType.Icecream).Select(scoop => scoop.Name["ice-".Length..]).ToList();
        var choices = from first in flavours from second in flavours from third in flavours select new[] { first, second, third };
        // Order and repeats don't matter: pink, pink, blue needs a spoonful whose name holds just
        // blue and pink. Sorting both sides ignores the order within the name, and a missing
        // spoonful gives null, which fails.
        Assert.All(choices, choice =>
            Assert.Equal(choice.Distinct().Order(), GelatoMukbang.GetSpoonOfFood(choice)?.Name.Split('-').Order()));
    }

    [Fact]
    public void Neither_the_last_streams_item_nor_foreign_data_is_ever_held()
    {
        _player.ServeJelly();
        Lift();
        var machine = _player.Streamer.Node.Require<StateMachine>();
        // The stream closes with the spoon still held, so the next one would begin with a stale
        // item if the state machine kept it.
        UIManager.Instance.GamePlayLive.Hide();
        _player.ServeJelly();
        // The topic is sent a string in place of a dish; the state machine must pass it over and
        // stay empty-handed.
        Observer.Instance.NotifyWithData(ObserverTopic.OnSelectItem, "a good at the till");
        _player.MoveTo(Mouth);
        _player.Wait(1);

        Assert.Equal((false, null, "hungry"), (machine.IsSelectItem, machine.MukbangItem, Animation));
    }

    [Fact]
    public void Other_food_after_a_gelato_tastes_of_itself()
    {
        _player.ServeGelato();
        _player.Reach(_player.Uneaten.First().Icon);
        // This dish differs from the base class in its emotion alone, so a "coldface" here would
        // mean that the gelato's taste had carried over.
        var chilli = new Chilli { Icon = Kit.Icon(null, 200), Tool = Kit.EmptyImage("Tool"), IsDone = false };
        _player.Stage(new Node("Chilli").Bottom(600).Holding(chilli.Icon, chilli.Tool).With(chilli));
        _player.Drag(_player.Reach(chilli.Icon), Mouth, seconds: 0.5f);
        _player.Wait(1.1f);
        Assert.Equal("spicefire", Animation);
    }

    [Fact]
    public void Each_selfie_is_a_different_pose_from_the_last()
    {
        _player.ServeJelly();
        for (var (selfies, last) = (0, ""); selfies < 6; selfies++)
        {
            _player.Click("SelfieBtn");
            Assert.StartsWith("selfie", Animation);
            Assert.NotEqual(last, Animation);
            last = Animation!;
            // The pose has to end before the next click, or the same animation could be read
            // twice.
            _player.WaitUntil(() => Animation == "idle");
        }
    }

    /// <summary>
    /// Leaves the button down on the last uneaten dish, so the caller decides where it is moved and
    /// when it is let go.
    /// </summary>
    ItemMukbang Lift()
    {
        var dish = _player.Uneaten.Last();
        _player.Press(_player.Reach(dish.Icon));
        return dish;
    }

    sealed class Chilli : ItemMukbang
    {
        public override EmotionType GetEmotion() => EmotionType.Spicefire;
    }
}
