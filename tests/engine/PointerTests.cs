/*
 * Checks how presses, drags and the wheel find their target and what they do to buttons and scroll
 * views. Tests stage nodes around the middle of the screen, act through Host, which plays whole
 * gestures, or through App.Pointer directly, and read the order of events from Heard. Button and
 * Grip write those events, and StageList builds the list that the scrolling tests share.
 */
namespace Brimlow.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_press_goes_to_the_topmost_target_and_up_to_the_first_handler()
    {
        var cover = Box("Cover", 50).At(-75, 0);
        Host.Stage(Button("back", 400));
        Host.Stage(Button("front", 200).Holding(Box("Icon", 50).At(150, 0)));
        Host.Stage(cover);

        // At 0 the front button is hit. At 150 it is the icon, which lies outside its parent's box
        // but hands the click up to it. At -150 only the back one is there. At -75 the cover takes
        // the press and, having no handler, lets nothing through to the button beneath.
        foreach (var x in new[] { 0, 150, -150, -75 }) Host.ClickAt(Middle + new Vector2(x, 0));
        Assert.Equal("front front back", TakeHeard());

        cover.With(new Group { TakesPointer = false });
        Host.ClickAt(Middle + new Vector2(-75, 0));
        Assert.Equal("front", TakeHeard());
    }

    [Fact]
    public void The_pointer_follows_rotation_scale_and_masks()
    {
        // Turned and doubled, the bar is 40 wide and 800 high, and the mask cuts it at 350 above
        // and below the middle. So (15, 300) hits, (100, 0) misses the bar, and (0, 380) is on the
        // bar but beyond the mask.
        var bar = Button("bar", 0).Sized(400, 20).Rotated(90).Scaled(2);
        Host.Stage(new Node("Mask").Sized(1000, 700).With(new Mask()).Holding(bar));

        Assert.Equal(
            [bar.Node, null, null],
            new Vector2[] { new(15, 300), new(100, 0), new(0, 380) }.Select(point => App.Scene.Root.TargetAt(Middle + point)));
    }

    [Fact]
    public void Drag_and_release_go_to_the_pressed_node_even_once_it_is_no_target()
    {
        var piece = Host.Stage(Box("Piece", 100).With(new Grip(Heard)));

        Host.Press(Middle);
        // From here on a fresh press would not find the piece, so the events that follow show that
        // the press itself keeps its node.
        piece.IsTarget = false;
        Host.MoveTo(Vector2.Zero, seconds: 0);
        Host.Release();

        Assert.Equal("down begin drag up end", TakeHeard());
    }

    [Fact]
    public void A_click_within_one_frame_still_shows_each_phase()
    {
        Host.Stage(Button("click", 100));
        // These calls go to the pointer directly, with no frame between them; press and release
        // are both waiting when the first step begins, and the steps then show one phase each.
        App.Pointer.MoveTo(Middle);
        App.Pointer.Press();
        App.Pointer.Release();

        foreach (var phase in new[] { PointerPhase.Began, PointerPhase.Ended, PointerPhase.Up })
        {
            Host.Step();
            Assert.Equal(phase, App.Pointer.Phase);
        }

        Assert.Equal("click", TakeHeard());
    }

    [Theory]
    [InlineData("moves off")]
    [InlineData("loses focus")]
    [InlineData("is held")]
    [InlineData("is hidden")]
    [InlineData("is destroyed")]
    public void A_press_makes_no_click_when_meanwhile_it(string happening)
    {
        var button = Host.Stage(Button("click", 100));
        Host.Press(Middle);

        // Each case happens between press and release. The last check also wants the pointer up
        // again, so losing focus or the button must not leave it stuck down.
        switch (happening)
        {
            case "moves off": Host.MoveTo(Vector2.Zero); break;
            case "loses focus": Host.Run.SetFocus(false); break;
            case "is held": button.Hold(this); break;
            case "is hidden": button.Hide(); break;
            case "is destroyed": button.Node.DestroyNow(); break;
        }

        Host.Release();
        Assert.Equal(("", false), (TakeHeard(), App.Pointer.IsDown));
    }

    [Fact]
    public void A_drag_that_scrolls_cancels_the_click_but_a_tremor_does_not()
    {
        var view = StageList();

        // Five units stay below the distance at which a drag begins, so the list keeps still and
        // the release counts as a click.
        Host.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal(("item", 0), (TakeHeard(), view.Offset));

        Host.Drag(Middle, Middle + new Vector2(0, 150));
        Assert.Equal("", TakeHeard());
        Assert.InRange(view.Offset, 110, 170);
    }

    [Fact]
    public void A_flung_list_coasts_until_it_is_pressed()
    {
        var view = StageList();
        Host.Drag(Middle, Middle + new Vector2(0, 150));
        var released = view.Offset;

        Host.Wait(0.2f);
        // Without a finger on it the list must travel over 50 more in 0.2 seconds, still in the
        // direction of the drag.
        Assert.True(view.Offset > released + 50 && view.Velocity.Y > 0);

        Host.Press(Middle);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_list_gives_at_its_ends_and_springs_back()
    {
        var view = StageList();

        // Pulling down at the top goes past the start, so the offset turns negative. It gives by
        // 250 at most for a pull of 600, then returns to exactly 0.
        Host.Drag(Middle, Middle - new Vector2(0, 600));
        Assert.InRange(view.Offset, -250, -50);
        Host.Wait(1.5f);
        Assert.Equal(0, view.Offset);

        App.Pointer.MoveTo(Middle);
        App.Pointer.Wheel(-20);
        Host.Wait(3);
        // The far end is the height of the content less that of the view, 2000 - 400 = 1600; after
        // the wait the list must rest there exactly.
        Assert.Equal((1600, Vector2.Zero), (view.Offset, view.Velocity));
    }

    ScrollView StageList()
    {
        // The whole content is one button, so wherever a press lands in the list, a click that was
        // not cancelled is heard as "item". Pivot and anchor at the top make offset 0 the start.
        var content = Button("item", 0).Sized(400, 2000).Pivoted(0.5f, 1).Top(0).Node;
        var view = new Node("List").Sized(400, 400).With(new Mask()).Holding(content);
        return Host.Stage(view.Add(new ScrollView { Content = content, IsVertical = true }));
    }

    Button Button(string name, float size)
    {
        var button = new Node(name).Sized(size, size).Add(new Button());
        button.Clicked += () => Heard.Add(name);
        return button;
    }

    sealed class Grip(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(Pointer pointer) => heard.Add("down");
        public void OnPointerUp(Pointer pointer) => heard.Add("up");
        public void OnDragBegin(Pointer pointer) => heard.Add("begin");
        public void OnDrag(Pointer pointer) => heard.Add("drag");
        public void OnDragEnd(Pointer pointer) => heard.Add("end");
    }
}
