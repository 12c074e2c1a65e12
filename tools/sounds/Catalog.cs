/*
 * Ties each sound's name to the method that computes it and, for all but the music, to a level.
 * Music, Once and Loop come from Recipe through the static using. The entries only name their
 * methods, so building the list computes no sound. Name and method are tied by the entry alone and
 * may differ, as Emotion/disgurt and Emotions.Disgust do, so renaming one leaves the other as it
 * was.
 */
using static Brimlow.Sounds.Recipe;

namespace Brimlow.Sounds;

/// <summary>
/// Every sound of the game, balanced for playing at full volume. A sustained tone seems louder than a crackle
/// of the same height, so it is given a lower peak; so is whatever is heard all the time.
/// </summary>
static class Catalog
{
    /// <summary>
    /// Built once, when the class is first used, and then shared. The levels are negative, and
    /// further below zero is quieter: they go from -4.5 for noodle, candy and jelly down to -20 for
    /// the tap. The two loops show the rule for sustained sounds, as their -9 is the lowest among
    /// the Kitchen entries, where the short knock and landing have -5. A new sound is best set
    /// against entries of its own kind.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        Music("Music/home", HomeSong.Compose),
        Music("Music/making", MakingSong.Compose),
        Music("Music/stream", StreamSong.Compose),
        Music("Music/supermarket", SupermarketSong.Compose),
        Music("Music/shift", ShiftSong.Compose),

        Once("Eat/noodle", -4.5, Eating.Noodle),
        Once("Eat/candy", -4.5, Eating.Candy),
        Once("Eat/snack", -5, Eating.Snack),
        Once("Eat/rice", -5, Eating.Rice),
        Once("Eat/drink", -5, Eating.Drink),
        Once("Eat/chew", -5, Eating.Chew),
        Once("Eat/bingsu", -5, Eating.Bingsu),
        Once("Eat/jelly", -4.5, Eating.Jelly),

        Once("Emotion/spicefire", -7, Emotions.SpiceFire),
        Once("Emotion/disgurt", -8, Emotions.Disgust),
        Once("Emotion/happyface", -8, Emotions.HappyFace),
        Once("Emotion/sourface", -9, Emotions.SourFace),
        Once("Emotion/coldface", -8, Emotions.ColdFace),

        Once("Pets/cat", -9, Pets.Cat),
        Once("Pets/puppy", -6, Pets.Puppy),
        Once("Pets/duckling", -7, Pets.Duckling),
        Once("Pets/frog", -6, Pets.Frog),

        Once("Effects/click", -9, Interface.Click),
        Once("Effects/tap", -20, Interface.Tap),
        Once("Effects/popup", -9, Interface.Popup),
        Once("Effects/transition", -9, Interface.Transition),
        Once("Effects/comment", -16, Interface.Comment),
        Once("Effects/message", -9, Interface.Message),
        Once("Effects/ring", -9, Interface.Ring),
        Once("Effects/photo", -5, Interface.Photo),
        Once("Effects/stamp", -5, Interface.Stamp),
        Once("Effects/wheel", -7, Interface.Wheel),

        Once("Effects/pour", -6, Kitchen.Pour),
        Loop("Effects/fan", -9, Kitchen.Fan),
        Loop("Effects/sprinkle", -9, Kitchen.Sprinkle),
        Once("Effects/freeze", -8, Kitchen.Freeze),
        Once("Effects/knock", -5, Kitchen.Knock),
        Once("Effects/landing", -5, Kitchen.Landing),
        Once("Effects/plop", -7, Kitchen.Plop),
        Once("Effects/scoop", -7, Kitchen.Scoop),

        Once("Effects/doors", -8, Shop.Doors),
        Once("Effects/fridge", -7, Shop.Fridge),
        Once("Effects/drag", -9, Shop.Drag),
        Once("Effects/pick", -8, Shop.Pick),
        Once("Effects/claw", -8, Shop.Claw),
        Once("Effects/scanner", -9, Shop.Scanner),
        Once("Effects/receipt", -9, Shop.Receipt),
        Once("Effects/purchase", -6, Shop.Purchase),
        Once("Effects/tear", -5, Shop.Tear),

        Once("Effects/coin", -9, Fanfares.Coin),
        Once("Effects/right", -8, Fanfares.Right),
        Once("Effects/wrong", -9, Fanfares.Wrong),
        Once("Effects/ready-go", -7, Fanfares.ReadyGo),
        Once("Effects/complete", -6, Fanfares.Complete),
        Once("Effects/level-up", -6, Fanfares.LevelUp),
        Once("Effects/unlock", -7, Fanfares.Unlock),
        Once("Effects/prize", -6, Fanfares.Prize),
        Once("Effects/gift", -7, Fanfares.Gift),
        Once("Effects/cheer", -6, Fanfares.Cheer),
        Once("Effects/jingle", -6, Fanfares.Jingle),
    ];
}
