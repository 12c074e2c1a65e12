/*
 * Plays the animation and the sound for the taste of the item just bitten, then hands over to the
 * next state. The taste settles it all on entry: without a matching animation there is no sound
 * either, and the first step already moves on.
 */
namespace Brimlow;

/// <summary>Shows how it tasted. More food interrupts it.</summary>
public sealed class AfterEatState()
    : CharacterState(StateMachine.AfterEatState, StateMachine.IdleState, StateMachine.BeforeEatState)
{
    bool _isPlay;

    DecorItemEmotionSO ToppingEmotion => field ??= App.Resources.Load<DecorItemEmotionSO>("SO/DecorItemEmotion/Topping1");

    /// <summary>Any one of the animations that are named after an emotion.</summary>
    public static string? GetAnimEmotion(IEnumerable<string> animations, EmotionType emotionType) =>
        animations.Where(name => name.Contains(emotionType.ToString().ToLowerInvariant())).ToList() is [_, ..] candidates
            ? App.Random.Pick(candidates)
            : null;

    public override void EnterState()
    {
        // Read before the item is cleared below. Once it is cleared, only a new press can make the
        // mouth open again.
        var emotion = TasteOf(Machine.MukbangItem);
        var animation = GetAnimEmotion(Character.Skeleton.Rig.AnimationNames, emotion);
        (_isPlay, Machine.MukbangItem) = (animation is not null, null);
        if (animation is null) return;

        AudioManager.Instance.PlaySoundEffect(GameManager.Instance.CharSound.GetEmotionSound(emotion));
        Character.PlayAnimByName(animation, loop: false, () => _isPlay = false);
    }

    public override string Execute(float dt)
    {
        // Asked even while the animation plays, so that food held near the mouth cuts it short.
        if (Machine.GetState(StateMachine.BeforeEatState)!.IsSuitable()) return StateMachine.BeforeEatState;
        return _isPlay ? StateName : FirstSuitable() ?? StateMachine.IdleState;
    }

    public override bool IsSuitable() => !Machine.IsSelectItem;

    /// <summary>
    /// A jelly tastes of its first Topping1 decoration, or of None without one; other items tell
    /// their own emotion.
    /// </summary>
    EmotionType TasteOf(ItemMukbang? item) => item switch
    {
        null => EmotionType.None,
        JellyMukbang jelly => jelly.DecorItems.Find(decor => decor.ItemType == DecorType.Topping1) is { } topping
            ? ToppingEmotion.Data.GetValueOrDefault(topping)
            : EmotionType.None,
        _ => item.GetEmotion(),
    };
}
