/*
 * Checks how panels, dialogs and covers come in and go out, and when they take clicks. Each test
 * stages nodes in a started headless host, lets game time pass with Wait, then compares positions,
 * alpha, activity or callbacks. The waits are tied to the lengths of the animations, so a changed
 * duration can break a test. xUnit makes a new instance for each test, so no scene carries over.
 */
namespace Brimlow.Tests;

public sealed class EntranceTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public EntranceTests() => _host.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_entry_holds_its_buttons_and_afterwards_lifts_only_its_own_block()
    {
        var (open, claimed) = (Kit.CloseButton().At(-200, 0), Kit.CloseButton().At(200, 0));
        // This button is off before the entry begins, so the end of the entry must not turn it on
        // along with its neighbour.
        claimed.Interactable = false;
        _host.Stage(new Node("Bar").Holding(open, claimed).SlidingIn(y: -100));

        _host.Wait(0.2f);
        Assert.False(open.CanClick);
        _host.Wait(0.2f);
        Assert.Equal((true, false), (open.CanClick, claimed.CanClick));
    }

    [Fact]
    public void An_exit_that_interrupts_an_entry_reports_once_and_only_at_its_own_end()
    {
        static Node Bar() => new Node("Bar").SlidingIn(y: 50);
        var bars = UIAnimCtrl.Below(_host.Stage(new Node("Screen").Holding(Bar(), Bar(), Bar())));
        var reports = new List<string>();
        bars.PlayIntro(() => reports.Add("entered"));
        _host.Wait(0.3f);
        bars.PlayOuttro(() => reports.Add("left"));

        // The entry began 0.45 s ago, yet neither callback has run: the interrupted entry drops
        // its own, and the exit is still under way.
        _host.Wait(0.15f);
        Assert.Empty(reports);
        _host.Wait(1);
        Assert.Equal(["left"], reports);
    }

    [Fact]
    public void Staggered_children_move_one_after_another()
    {
        var move = new MoveFadeSO { Duration = 0.5f, UseX = true, FromX = -100, ToX = 0 };
        var (first, second) = (new Node("First"), new Node("Second"));
        var player = _host.Stage(new Node("List").Holding(first, second).Add(new MoveFadeElement(move, move) { TransTime = 1 }));
        var done = false;
        player.ShowIntro(() => done = true);

        _host.Wait(0.5f);
        // The second child still stands at its FromX when the first arrives. Two moves of 0.5 s in
        // turn end at 1 s, so checking at 1.05 s leaves a small margin.
        Assert.Equal((0, -100, false), (first.X, second.X, done));
        _host.Wait(0.55f);
        Assert.Equal((0, true), (second.X, done));
    }

    [Fact]
    public void A_dialog_opened_by_activation_looks_and_blocks_the_same_the_second_time()
    {
        var popup = new Popup();
        _host.Stage(Kit.Dialog(popup, "OK", height: 500, body: []));
        var closings = 0;
        popup.onDone += () => closings++;

        for (var opening = 0; opening < 2; opening++)
        {
            popup.Show();
            _host.Wait(0.5f);
            Assert.Equal((1, Vector2.One), (popup.Overlay!.Alpha, popup.PopupAnim.Node.Scale));
            // A click on the dialog itself must leave it open; the one at (20, 20), beside it,
            // closes it.
            _host.ClickAt(App.Screen.Center);
            Assert.True(popup.HideBtn!.CanClick);
            _host.ClickAt(new Vector2(20, 20));
            _host.WaitUntil(() => !popup.Node.Active);
        }

        // The handler was added once and the dialog closed twice, so a handler of onDone serves a
        // single closing.
        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_dialog_reopened_by_its_closing_callback_stays_open()
    {
        var popup = new Popup();
        _host.Stage(Kit.Dialog(popup, "OK", height: 500, body: []));
        // The last ShowPopup runs from the callback of HidePopup, so nothing left over from that
        // closing may hide the dialog again.
        popup.ShowPopup(() => popup.HidePopup(() => popup.ShowPopup()));
        _host.Wait(2);
        Assert.True(_host.CanReach(popup.HideBtn!.Node));
    }

    [Fact]
    public void The_transition_swaps_at_full_cover_and_then_goes()
    {
        var cover = Kit.Blocker().Node.Add(new Group());
        var fade = new FadeTransition { Overlay = cover, TransitionTime = 1 };
        _host.Stage(new Node("Fade").Hidden().Holding(cover).With(fade));
        (float Alpha, long Frame) swap = default;
        // The swap comes half-way through the 1 s: frame 30 at 60 frames a second. Were it never
        // called, swap would stay (0, 0) and fail the check.
        fade.Transition(() => swap = (cover.Alpha, App.Time.Frame));

        _host.Wait(1);
        Assert.Equal(((1, 30), false), (swap, fade.Node.Active));
    }
}
