namespace Brimlow.Engine;

/// <summary>Where one playing of a sound has got to. The mixer's thread reads it; a worker may be decoding ahead of it.</summary>
abstract class Playhead : IDisposable
{
    /// <summary>What is decoded beyond the frames that are asked for, lest a late decoder be heard as a gap.</summary>
    protected const int DecoderLead = Mixer.SampleRate / 4;

    /// <summary>Whether so many frames can be read without catching up with the decoder, or the sound ends within them.</summary>
    public abstract bool IsReady(int frames);

    /// <summary>The next frame, left and right; false once the sound is over.</summary>
    public abstract bool TryRead(out Vector2 frame);

    public virtual void Dispose() { }
}
