namespace Brimlow.Sounds;

/// <summary>An immutable run of mono samples. <c>+</c> mixes; <c>*</c> applies a gain or an envelope.</summary>
sealed class Sound
{
    public const int Rate = 44100;

    readonly float[] _samples;

    Sound(float[] samples) => _samples = samples;

    public int Length => _samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => _samples.Max(Math.Abs);

    /// <summary>A sample, or silence outside the sound.</summary>
    public double this[int index] => (uint)index < Length ? _samples[index] : 0;

    public static Sound operator +(Sound a, Sound b) => Mix(a, b);
    public static Sound operator *(Sound sound, Curve gain) => sound.Map((sample, time) => sample * gain[time]);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the samples in order, so the function may carry state from one to the next.</summary>
    public static Sound From(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)sampleAt((double)i / Rate);
        return new Sound(samples);
    }

    public static Sound Mix(params IEnumerable<Sound> sounds) => Timeline(sounds.Select(sound => (0.0, sound)));

    /// <summary>Mixes sounds that each start at a time of their own.</summary>
    public static Sound Timeline(params IEnumerable<(double Time, Sound Sound)> cues)
    {
        var placed = cues.Select(cue => (Start: Count(cue.Time), Samples: cue.Sound._samples)).ToList();
        var mix = new float[placed.Max(cue => cue.Start + cue.Samples.Length)];
        foreach (var (start, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i];
        }
        return new Sound(mix);
    }

    /// <summary>A sound every so many seconds, each made from its index.</summary>
    public static Sound Series(int count, double every, Func<int, Sound> make) =>
        Timeline(Enumerable.Range(0, count).Select(i => (i * every, make(i))));

    /// <summary>Turns each sample and its time into a new sample, in order.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        var next = 0;
        return From(Seconds, time => change(_samples[next++], time));
    }

    public Sound At(double seconds) => Timeline((seconds, this));

    /// <summary>Cut short, or padded with silence.</summary>
    public Sound Lasting(double seconds) => From(seconds, time => this[Count(time)]);

    /// <summary>Without the end that is too faint to hear.</summary>
    public Sound Trimmed()
    {
        var floor = Peak * Decibels.ToGain(-48);
        return Lasting((double)Array.FindLastIndex(_samples, sample => Math.Abs(sample) > floor) / Rate + 0.02);
    }

    /// <summary>A loop: whatever rings on past the end is heard over the beginning, as it would be on a repeat.</summary>
    public Sound Wrapped(double seconds) => Mix(_samples.Chunk(Count(seconds)).Select(lap => new Sound(lap))).Lasting(seconds);
}
