/*
 * Checks puppets: skins, animated bones and slots, blending and completion callbacks. The
 * constructor writes a small sheet and rig, then starts the host and stages the puppet, so the
 * content exists before it is loaded. Tests set skins or play animations and read colours at
 * points measured from the middle, with y upwards and a dot where nothing is drawn.
 */
namespace Brimlow.Tests;

public sealed class PuppetTests : EngineTest
{
    readonly Puppet _puppet;

    public PuppetTests()
    {
        // The squares share one place, centred on (300, 200), where the hand bone is. With the
        // origin at (200, 200) they appear at (100, 0) from the puppet's middle.
        Svg("Doll/sheet", 400, 400, """
            <g id='red'><rect x='280' y='180' width='40' height='40' fill='#f00'/></g>
            <g id='blue'><rect x='280' y='180' width='40' height='40' fill='#00f'/></g>
            <g id='green'><rect x='280' y='180' width='40' height='40' fill='#0f0'/></g>
            """);
        // The "{colour}" skin stands for one skin per value of the axis, here "blue" and "green",
        // and "-" makes a part show nothing. "RevealFrom" is what lets the "fill" animation
        // uncover the hand from below.
        Content("Doll/puppet.json", """
            { "Size": [400, 400], "Origin": [200, 200], "Axes": { "colour": ["blue", "green"] },
              "Bones": [{ "Name": "root", "At": [200, 200] }, { "Name": "hand", "Parent": "root", "At": [300, 200] }],
              "Slots": [{ "Name": "hand", "Bone": "hand", "Show": "open", "RevealFrom": "Bottom" }],
              "Skins": { "default": { "open": "sheet#red", "shut": "sheet#green" }, "{colour}": { "open": "sheet#{colour}" },
                         "bare": { "open": "-" } },
              "Animations": {
                "swing": { "Duration": 1, "Bones": { "root": { "Rotate": "0:0 1:90" }, "hand": { "X": "0:0 1:50" } } },
                "grab": { "Duration": 1, "Slots": { "hand": { "Show": "0:open 0.5:shut" } } },
                "fill": { "Duration": 1, "Slots": { "hand": { "Reveal": "0:0 1:1" } } } } }
            """);
        Host.Start();
        _puppet = Host.Stage(new Node("Doll").Add(new Puppet(App.Resources.Load<Rig>("Doll/puppet"))));
    }

    [Theory]
    [InlineData("r")]
    [InlineData("b", "blue")]
    [InlineData("g", "blue", "green")]
    [InlineData(".", "blue", "bare")]
    public void Later_skins_win(string color, params string[] skins)
    {
        // With no names the default skin's red remains. For "blue", "green" both set the part
        // "open", and the later one decides.
        _puppet.SetSkins(skins);

        Assert.Equal(color, Colors((100, 0)));
    }

    [Fact]
    public void Bones_carry_their_children_hold_the_last_pose_and_blend_into_the_next()
    {
        _puppet.Play("swing");
        // The animation lasts one second, so the second half of the wait checks that its end is
        // held: the hand is 100 + 50 = 150 from the root and turned by 90 degrees, which puts it
        // at (0, -150).
        Host.Wait(2);
        Assert.Equal(".r", Colors((100, 0), (0, -150)));

        _puppet.Play("grab");
        // No time has passed since Play, so the old pose must still show. "grab" has no keys for
        // bones; 0.6 seconds later they are back at rest, and the part has changed at 0.5.
        Assert.Equal(".r", Colors((100, 0), (0, -150)));
        Host.Wait(0.6f);
        Assert.Equal("g.", Colors((100, 0), (0, -150)));
    }

    [Fact]
    public void A_pose_can_be_taken_at_once_and_reveal_half_a_part()
    {
        _puppet.Play("fill");
        _puppet.PoseAt(0.5f);

        // The square reaches from -20 to 20 in height and its lower half is revealed, so -10 is
        // red and 10 is empty, without any time having passed.
        Assert.Equal("r.", Colors((100, -10), (100, 10)));
    }

    [Fact]
    public void Completion_comes_once_by_the_puppets_own_time_and_not_for_an_interrupted_animation()
    {
        _puppet.TimeScale = 2;
        _puppet.Play("grab", onComplete: () => Heard.Add("grab"));
        // At double speed this is 0.8 of the one second that "grab" takes, so it is interrupted
        // before its end. The next wait covers 1.1 seconds of "swing" and ends its first pass; the
        // four passes after that must report nothing.
        Host.Wait(0.4f);
        _puppet.Play("swing", loop: true, () => Heard.Add("swing"));

        Host.Wait(0.55f);
        Assert.Equal("swing", TakeHeard());
        Host.Wait(2);
        Assert.Equal("", TakeHeard());
    }

    [Fact]
    public void An_unknown_animation_names_the_puppet() =>
        Assert.Contains("Doll/puppet", Assert.Throws<ResourceException>(() => _puppet.Play("fly")).Message);
}
