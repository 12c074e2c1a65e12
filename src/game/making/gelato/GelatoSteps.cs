/*
 * Each step has the panel offer items of one type, shows every selection on the gelato with
 * sparkles and a sound, and waits for Done. Done sends the tray out and leads to ExitStep, which
 * hides the picker and reports to the panel, and the panel then starts the next step. The
 * subclasses differ in their item type and in how the preview moves.
 */
namespace Brimlow;

/// <summary>A step of the gelato: one choice, previewed on the picture and confirmed with Done.</summary>
public abstract class BaseMakeGelatoStep(DecorType type) : MakeStep<MakeGelatoPanel>
{
    public required Sound PlaceSound { get; init; }

    protected IReadOnlyList<Image> Images => Panel.GelatoItem.DecorSlots[type];

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        Panel.Offer(type, OnSelect, OnClickDone);
    }

    public override void ExitStep()
    {
        Panel.HidePicker();
        OnDoneStep();
    }

    protected abstract void Preview(DecorItemSO item);

    void OnSelect(DecorItemSO item)
    {
        Preview(item);
        Panel.Sparkles.Play();
        AudioManager.Instance.PlaySoundEffect(PlaceSound);
    }

    void OnClickDone() => Panel.Bottom.ShowOuttro(ExitStep);
}

public sealed class ChooseCupStep() : BaseMakeGelatoStep(DecorType.Cup)
{
    protected override void Preview(DecorItemSO item)
    {
        Panel.GelatoItem.ShowCup(item);
        foreach (var half in Images) half.SpringFrom(new(0.6f));
    }
}

public sealed class ChooseIceScreamStep() : BaseMakeGelatoStep(DecorType.Icecream)
{
    /// <summary>
    /// The scoop's resting height, read once before the first drop. DropOnto lifts the node, so
    /// reading it again during a fall would make a height in mid-air the new resting place.
    /// </summary>
    float? _restY;

    /// <summary>Which scoop of the picture it fills.</summary>
    public required int Index { get; init; }

    protected override void Preview(DecorItemSO item)
    {
        var scoop = Images[Index];
        Panel.GelatoItem.ShowIcecream(item, Index);
        // The squash waits for the landing: the scoop starts wide and flat, at 1.2 by 0.75, and
        // springs back to full size.
        scoop.DropOnto(_restY ??= scoop.Node.Y, () => scoop.SpringFrom(new(1.2f, 0.75f)));
    }
}

public sealed class ChooseToppingStep() : BaseMakeGelatoStep(DecorType.GelatoTopping)
{
    protected override void Preview(DecorItemSO item)
    {
        Panel.GelatoItem.ShowTopping(item);
        // The pieces pop up one after another: the first at once, the fourth after 3 * 0.06 = 0.18
        // seconds.
        foreach (var (i, piece) in Images.Index()) piece.SpringFrom(Vector2.Zero, delay: i * 0.06f);
    }
}
