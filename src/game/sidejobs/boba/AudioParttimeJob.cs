/*
 * Holds the four sounds of a shift and passes them to the AudioManager: the music goes through
 * PlayBMG, the three effects through PlaySoundEffect.
 */
namespace Brimlow;

/// <summary>The shift's music and sounds.</summary>
public sealed record AudioParttimeJob(Sound AudioMusicBGParttime, Sound AudioTrue, Sound AudioFail, Sound AudioReadyGo)
{
    public static void PlayAudioClip(Sound clip) => AudioManager.Instance.PlaySoundEffect(clip);

    public void PlayClipResult(bool exact) => PlayAudioClip(exact ? AudioTrue : AudioFail);

    public void PlayReadyGo() => PlayAudioClip(AudioReadyGo);

    public void PlayMusicBGParttimeJob() => AudioManager.Instance.PlayBMG(AudioMusicBGParttime);
}
