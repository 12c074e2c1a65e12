namespace Brimlow.Sounds;

/// <summary>The raw materials: noise, harmonic tones and the ringing of struck things.</summary>
static class Wave
{
    /// <summary>Partials above this would fold back down as false notes.</summary>
    const double Ceiling = 16000;

    public static Sound Noise(double seconds) => Sound.From(seconds, _ => Chance.Between(-1, 1));

    /// <summary>A tone with the given strength for each harmonic, the fundamental first.</summary>
    public static Sound Tone(double seconds, Curve pitch, params double[] harmonics)
    {
        var phase = 0.0;
        return Sound.From(seconds, time =>
        {
            var hertz = pitch[time];
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * hertz < Ceiling; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            phase += Math.Tau * hertz / Sound.Rate;
            return sum;
        });
    }

    /// <summary>A tone rich in harmonics, for filters to carve: a throat, a reed or a motor.</summary>
    public static Sound Buzz(double seconds, Curve pitch) =>
        Tone(seconds, pitch, [.. Enumerable.Range(1, 32).Select(n => 1.0 / n)]);

    /// <summary>A struck body: each mode sounds at a ratio of the pitch and dies away in its own time.</summary>
    public static Sound Ring(double hertz, params IEnumerable<(double Ratio, double Gain, double Seconds)> modes) =>
        Sound.Mix(
            from mode in modes
            where hertz * mode.Ratio < Ceiling
            select Tone(mode.Seconds, hertz * mode.Ratio, mode.Gain).Decaying());

    /// <summary>A string. The higher harmonics die first; the brightness, 0 to 1, is how strong they start.</summary>
    public static Sound Pluck(double hertz, double seconds, double brightness)
    {
        const double PluckedAt = 0.19;
        return Ring(hertz,
            from n in Enumerable.Range(1, 10)
            select ((double)n, Math.Sin(Math.PI * n * PluckedAt) / Math.Pow(n, 2.4 - 1.4 * brightness), seconds / Math.Sqrt(n)));
    }
}
