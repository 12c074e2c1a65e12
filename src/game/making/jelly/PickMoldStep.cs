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
        var molds = DecorItemData.GetDecorItemByType(DecorType.Mold).Select(mold => MakeJellyUtils.EmptySkin(mold.Name));
        Panel.Upcoming.Pictures = [.. Panel.MoldSelection.PicturesOf([.. molds])];
        Panel.Offer(DecorType.Mold, OnSelectItem, OnClickDone);
    }

    public override void ExitStep()
    {
        Panel.HidePicker();
        OnDoneStep();
    }

    void OnSelectItem(DecorItemSO so)
    {
        Panel.MoldSelection.SetSkins(MakeJellyUtils.EmptySkin(so.Name));
        Panel.MoldSelection.PlayThenLoop("appear", "idle");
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
