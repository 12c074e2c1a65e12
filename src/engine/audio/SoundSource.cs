namespace Brimlow.Engine;

/// <summary>The volume controls of the mixer.</summary>
public enum Bus { Music, Sound }

/// <summary>Plays one clip of its own, and any number of one-shots over it, into a bus.</summary>
public sealed class SoundSource(Bus bus)
{
    public Bus Bus => bus;
    public Sound? Clip { get; set; }
    public bool Loops { get; init; }
    public bool Muted { get; set; }

    /// <summary>Whether it is still heard while the mixer is <see cref="Mixer.Suspended"/>.</summary>
    public bool IgnoresSuspension { get; init; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        IsStarted = true;
        App.Audio.Start(this, Clip, Loops);
    }

    public void PlayOnce(Sound? sound)
    {
        if (sound is not null) App.Audio.Start(this, sound, loops: false);
    }

    public void Stop()
    {
        IsStarted = false;
        App.Audio.Stop(this);
    }
}
