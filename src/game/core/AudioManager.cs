/*
 * Plays music and effects through one source per purpose, so that a loop, a click or a drink can
 * be controlled without touching the others. Sources feed a music bus or a sound bus, and a volume
 * acts on a whole bus. Volumes and the vibration switch live in the preferences; creation applies
 * the stored volumes to the buses. Main and gameplay music exclude each other when switched
 * through their two play methods.
 */
namespace Brimlow;

/// <summary>The one door to sound: music, effects, their volumes, and vibration.</summary>
public sealed class AudioManager : SingletonDontDestroy<AudioManager>
{
    public const string KEY_MUSIC = "MUSIC";
    public const string KEY_SOUND = "SOUND";
    public const string KEY_VIBRATION = "VIBRATION";
    const float SecondsBetweenSips = 1.5f;

    /// <summary>
    /// Set and cleared by the two music switches, so that asking for the main music again does not
    /// restart it.
    /// </summary>
    bool _isPlayingMainMusic;
    bool _canPlayDrinkSource = true;

    public SoundSource AudioMain { get; } = new(Bus.Music) { Loops = true };
    public SoundSource AudioGamePlay { get; } = new(Bus.Music) { Loops = true };
    public SoundSource AudioSoundEffect { get; } = new(Bus.Sound);
    public SoundSource AudioSoundEffectLoop { get; } = new(Bus.Sound) { Loops = true };
    public SoundSource AudioClick { get; init; } = new(Bus.Sound);
    public SoundSource AudioSourceDrink { get; } = new(Bus.Sound);
    public SoundSource AudioSourceShakeDrink { get; } = new(Bus.Sound);

    public void PlayBMG(Sound sound) => Restart(AudioMain, sound);

    public void PlaySoundEffect(Sound? audio) => AudioSoundEffect.PlayOnce(audio);

    public void PlaySoundLoop(Sound sound) => Restart(AudioSoundEffectLoop, sound);

    public void StopSoundLoop() => AudioSoundEffectLoop.Stop();

    public float GetMusicVolumn() => App.Prefs.GetFloat(KEY_MUSIC);

    public void SetMusicVolumn(float volume) => SetVolume(KEY_MUSIC, Bus.Music, volume);

    public float GetSoundVolumn() => App.Prefs.GetFloat(KEY_SOUND);

    public void SetSoundVolumn(float volume) => SetVolume(KEY_SOUND, Bus.Sound, volume);

    /// <summary>
    /// Vibration is stored inversely: a missing key means on, so a new profile starts with it
    /// enabled.
    /// </summary>
    public bool CheckOnVibration() => !App.Prefs.Has(KEY_VIBRATION);

    public void SetVibration(bool on)
    {
        if (on) App.Prefs.Delete(KEY_VIBRATION);
        else App.Prefs.Set(KEY_VIBRATION, 1);
    }

    public void PlayVibrate()
    {
        if (CheckOnVibration()) App.Platform.Vibrate();
    }

    public void PlayMusicMain()
    {
        if (!_isPlayingMainMusic) AudioMain.Play();
        _isPlayingMainMusic = true;
        AudioGamePlay.Stop();
    }

    public void PlayMusicGamePlay()
    {
        AudioGamePlay.Play();
        AudioMain.Stop();
        _isPlayingMainMusic = false;
    }

    public void SetAudioGamePlay(Sound audioClip) => AudioGamePlay.Clip = audioClip;

    public void PlayAudioClick() => AudioClick.Play();

    public void PlayAudioDrink(Sound audio)
    {
        // A sip that comes within 1.5 seconds of the last accepted one is dropped, not queued.
        if (!_canPlayDrinkSource) return;
        _canPlayDrinkSource = false;
        AudioSourceDrink.PlayOnce(audio);
        this.Delay(SecondsBetweenSips, () => _canPlayDrinkSource = true);
    }

    public void OnShakeDrinkSource(Sound shakeDrink)
    {
        // The off switch only mutes this source, so it must be unmuted before the next shake can
        // be heard.
        AudioSourceShakeDrink.Muted = false;
        AudioSourceShakeDrink.PlayOnce(shakeDrink);
    }

    public void OffShakeDrinkSource() => AudioSourceShakeDrink.Muted = true;

    protected override void OnCreate()
    {
        // Reads with a default of 1 and writes the result back, so the getters, which pass no
        // default, find a stored value afterwards.
        SetMusicVolumn(App.Prefs.GetFloat(KEY_MUSIC, 1));
        SetSoundVolumn(App.Prefs.GetFloat(KEY_SOUND, 1));
    }

    static void Restart(SoundSource source, Sound sound)
    {
        source.Clip = sound;
        source.Play();
    }

    static void SetVolume(string key, Bus bus, float volume)
    {
        App.Prefs.Set(key, volume);
        App.Prefs.Save();
        // Turns a linear volume into decibels: 1 gives 0, 0.5 about -6, and 0 is raised to 1e-8,
        // giving -160, because the logarithm of zero is minus infinity.
        App.Audio[bus] = 20 * MathF.Log10(Math.Clamp(volume, 1e-8f, 1));
    }
}
