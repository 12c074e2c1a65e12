/*
 * Groups the game's sounds into named lists and tables keyed by enum, with lookups that differ in
 * how they treat a missing entry.
 */
namespace Brimlow;

public sealed class GameSoundSO : Asset
{
    public required Sound BG_Supermarket { get; init; }
    public required Sound BG_Home { get; init; }
    public required Sound BG_JellyLive { get; init; }
    public required Sound BG_PartimeJob { get; init; }
    public required Sound BG_MakeJelly { get; init; }
    public List<Sound> Sounds { get; init; } = [];
    public List<Sound> PetSounds { get; init; } = [];

    /// <summary>
    /// Returns the first sound whose name matches exactly, or null.
    /// </summary>
    public Sound? GetSound(string name) => Sounds.Find(sound => sound.Name == name);

    public Sound? GetPetSound(string name) => PetSounds.Find(sound => sound.Name == name);
}

public sealed class CharacterSoundSO : Asset
{
    public Dictionary<SoundType, Sound> EatSounds { get; init; } = [];
    public Dictionary<EmotionType, Sound> EmotionSounds { get; init; } = [];

    /// <summary>
    /// Non means no sound; any other type needs an entry, or the indexer throws.
    /// </summary>
    public Sound? GetEatSound(SoundType type) => type == SoundType.Non ? null : EatSounds[type];

    /// <summary>
    /// Unlike eating sounds, an emotion without an entry gives null.
    /// </summary>
    public Sound? GetEmotionSound(EmotionType type) => EmotionSounds.GetValueOrDefault(type);
}
