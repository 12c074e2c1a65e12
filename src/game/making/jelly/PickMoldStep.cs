/*
 * Lets the player choose the mold that the later steps read from the panel. Entering clears the
 * mold puppet and opens the picker, and each pick dresses the puppet and readies pictures. Done
 * opens the mold, and ExitStep runs when the tray's outtro ends.
 */
namespace Brimlow;

/// <summary>Choosing the jelly's shape.</summary>
public sealed class PickMoldStep : BaseMakeJellyStep
{
    public required Sound PlaceSound { get; init; }

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        Panel.MoldSelection.Show();
        Panel.MoldSelection.SetSkins();
        Panel.MoldSelection.Stop();
        Panel.Upcoming.Pictures = [.. Panel.MoldSelection.PicturesOf([.. Molds])];
        Panel.Offer(DecorType.Mold, OnSelectItem, OnClickDone);
    }

    static IEnumerable<string> Molds =>
        DecorItemData.GetDecorItemByType(DecorType.Mold).Select(mold => MakeJellyUtils.EmptySkin(mold.Name));

    public override void ExitStep()
    {
        Panel.HidePicker();
        OnDoneStep();
    }

    /// <summary>
    /// Runs again whenever the player changes their mind. The new picture list replaces the old
    /// one, so it names the empty molds again next to the flavours of the mold just picked.
    /// </summary>
    void OnSelectItem(DecorItemSO so)
    {
        Panel.MoldSelection.SetSkins(MakeJellyUtils.EmptySkin(so.Name));
        Panel.MoldSelection.PlayThenLoop("appear", "idle");

        // The flavours come next, and a player who knows what they want is quicker than the pictures of all of them.
        Panel.Upcoming.Pictures = [.. Panel.MoldSelection.PicturesOf([.. Molds, .. MakeJellyUtils.FlavourSkins(so.Name)])];
        Panel.Sparkles.Play();
        AudioManager.Instance.PlaySoundEffect(PlaceSound);
    }

    void OnClickDone()
    {
        StepEvents.LogJelly();
        Panel.MoldSelection.Play("open");
        Panel.Bottom.ShowOuttro(ExitStep);
    }
}
