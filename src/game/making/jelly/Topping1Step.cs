/*
 * Moves the jelly to make room for the tray and lets the player try toppings on it. Each pick
 * drops onto the jelly, and the spring, sparkles and sound wait for its landing. Done plays the
 * tray's outtro, whose end calls ExitStep.
 */
namespace Brimlow;

/// <summary>Choosing what crowns the jelly.</summary>
public sealed class Topping1Step : BaseMakeJellyStep
{
    public required Vector2 JellyPos { get; init; }
    public required Sound PlaceSound { get; init; }

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        Panel.Jelly.SetDecorItems(Panel.DecorItems);
        Panel.MoveJellyTo(JellyPos);
        Panel.Offer(DecorType.Topping1, OnSelectItem, OnClickDone);
    }

    public override void ExitStep()
    {
        StepEvents.LogJelly();
        OnDoneStep();
    }

    void OnSelectItem(DecorItemSO so)
    {
        Panel.Jelly.AddDecor(so);
        // Slots are looked up by item type, so another pick drops the same slot again.
        Panel.Jelly.Slots[so.ItemType].DropOnto(restY: 0, () =>
        {
            Panel.Jelly.Body.PlaySpring();
            Panel.Sparkles.Play();
            AudioManager.Instance.PlaySoundEffect(PlaceSound);
        });
    }

    void OnClickDone() => Panel.Bottom.ShowOuttro(ExitStep);
}
