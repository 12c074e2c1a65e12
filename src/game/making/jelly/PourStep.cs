/*
 * Swaps the filled mold for an upturned one, which the player knocks until it lets go. EnterStep
 * sets the counter and subscribes OnTap, and each tap before the last only plays a knock. The last
 * one starts the mold's fade, whose end calls ExitStep, and the jelly's drop, whose end plays the
 * landing.
 */
namespace Brimlow;

/// <summary>Knocking on the upturned mold until the jelly drops onto the plate.</summary>
public sealed class PourStep : BaseMakeJellyStep
{
    const float DropHeight = 150;

    int _countTap;

    public required int NumTap { get; init; }

    /// <summary>Seconds of the jelly's drop.</summary>
    public required float TimePour { get; init; }

    /// <summary>Seconds for which the mold goes on fading after the drop.</summary>
    public float DelayToNext { get; init; } = 0.5f;

    public required Vector2 JellyPos { get; init; }
    public required Node Hint { get; init; }
    public required Sound KnockSound { get; init; }
    public required Sound PourSound { get; init; }

    Puppet MoldView => Panel.MoldTop.Node.Require<Puppet>();

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        _countTap = NumTap;
        Panel.MoldSelection.Hide();
        Panel.MoldTop.Show();
        Panel.Jelly.Show();
        Hint.Show();
        Panel.Jelly.Node.Position = JellyPos;

        var mold = Panel.Mold.Name;
        MoldView.SetSkins(MakeJellyUtils.EmptySkin(mold), MakeJellyUtils.FilledSkin(mold, Panel.Jellywater.Name));
        MoldView.Stop();
        MoldView.Play("upturned", loop: true);
        // The last tap fades the mold to 0, so a second visit to this step would otherwise start
        // with an invisible mold.
        MoldView.Alpha = 1;
        Panel.MoldTop.Clicked += OnTap;
    }

    public override void ExitStep()
    {
        StepEvents.LogJelly();
        Panel.MoldTop.Hide();
        OnDoneStep();
    }

    void OnTap()
    {
        AudioManager.Instance.PlaySoundEffect(KnockSound);
        // With NumTap at 3 the counter goes to 2, 1 and 0: two taps knock, and the third lifts the
        // mold.
        if (--_countTap > 0)
        {
            MoldView.PlayThenLoop("knock", "upturned");
            return;
        }

        // The mold stays on screen while it fades, 0.4 + 0.5 = 0.9 seconds with the layout's
        // values. A tap in that time would otherwise start the drop and the exit again.
        Panel.MoldTop.Clicked -= OnTap;
        Hint.Hide();
        MoldView.SetSkins(MakeJellyUtils.EmptySkin(Panel.Mold.Name));
        MoldView.Play("lift");
        MoldView.FadeTo(0, TimePour + DelayToNext).OnDone(ExitStep);
        Panel.Jelly.SetDecorItems(Panel.DecorItems);
        Drop(Panel.Jelly.Body);
    }

    void Drop(SpringCtrl jelly)
    {
        // The resting height is read before the body is raised, because the drop has to end
        // exactly there.
        var (group, rest) = (jelly.Node.Require<Group>(), jelly.Node.Y);
        (group.Alpha, jelly.Node.Y) = (0, rest + DropHeight);
        group.FadeTo(1, TimePour, Ease.OutExpo);
        jelly.MoveYTo(rest, TimePour, Ease.InQuint).OnDone(() =>
        {
            jelly.PlaySpring();
            Panel.Sparkles.Play();
            AudioManager.Instance.PlaySoundEffect(PourSound);
        });
    }
}
