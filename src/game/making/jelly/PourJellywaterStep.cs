/*
 * Shows the jug of each picked flavour over the mold, and pours it when Done is clicked. The end
 * of the pouring animation, not of the tray's outtro, calls ExitStep.
 */
namespace Brimlow;

/// <summary>Choosing the flavour, and pouring it into the mold.</summary>
public sealed class PourJellywaterStep : BaseMakeJellyStep
{
    public required Sound JugSound { get; init; }
    public required Sound PourSound { get; init; }
    public float DelayPlaySound { get; init; } = 0.1f;

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        // Panel.Mold throws when no mold is among the chosen items, so this step has to come after
        // PickMoldStep.
        Panel.Upcoming.Pictures = [.. Panel.MoldSelection.PicturesOf([.. MakeJellyUtils.FlavourSkins(Panel.Mold.Name)])];
        Panel.Offer(DecorType.Jellywater, OnSelectItem, OnClickDone);
    }

    public override void ExitStep()
    {
        StepEvents.LogJelly();
        Panel.HidePicker();

        // The jelly comes out of the mold as the dish that it makes.
        var dish = MakeJellyUtils.GetMukbangJellyItem(Panel.Mold, Panel.Jellywater);
        // Takes the last picture of the dish's steps. A missing dish or an empty list of steps
        // gives an empty list here.
        Panel.Upcoming.Pictures = dish?.Steps is [.., var whole] ? [whole] : [];
        OnDoneStep();
    }

    void OnSelectItem(DecorItemSO so)
    {
        MakeJellyUtils.SetPourIdle(Panel.MoldSelection, Panel.Mold, so);
        AudioManager.Instance.PlaySoundEffect(JugSound);
    }

    void OnClickDone()
    {
        this.Delay(DelayPlaySound, () => AudioManager.Instance.PlaySoundEffect(PourSound));
        Panel.Bottom.ShowOuttro();
        MakeJellyUtils.SetPour(Panel.MoldSelection, Panel.Mold, Panel.Jellywater, ExitStep);
    }
}
