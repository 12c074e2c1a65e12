namespace Brimlow.Sounds;

/// <summary>A throat and a mouth: a buzz shaped by the three resonances that tell one vowel from another.</summary>
/// <param name="Smallness">How far the resonances lie above a grown person's.</param>
/// <param name="Breath">How much air escapes with the tone.</param>
sealed record Voice(double Smallness, double Breath)
{
    public static Voice Hamster { get; } = new(Smallness: 1.5, Breath: 0.25);

    /// <summary>Glides through the letters (a, e, i, o, u, or m for closed lips) and the pitches, both evenly spread.</summary>
    public Sound Say(string letters, double seconds, params double[] pitches) =>
        Say(letters, seconds, Curve.Through(seconds, pitches));

    public Sound Say(string letters, double seconds, Curve pitch)
    {
        var throat = Wave.Buzz(seconds, pitch * Curve.Wander(seconds, 45, 0.012)) + Wave.Noise(seconds) * Breath;
        var upper = Resonance(mouth => mouth.Second, 6) * -1.2 + Resonance(mouth => mouth.Third, 8) * 0.7;
        var voiced = Resonance(mouth => mouth.First, 3.5) + upper * Follow(mouth => mouth.Opening);
        return voiced.LowPass(6500).Shaped(1, 1, 0.75).Fade(0.018, seconds * 0.3).Normalized();

        Curve Follow(Func<Mouth, double> trait) => Curve.Through(seconds, [.. letters.Select(Mouth.For).Select(trait)]);
        Sound Resonance(Func<Mouth, double> hertz, double sharpness) => throat.BandPass(Follow(hertz) * Smallness, sharpness);
    }

    sealed record Mouth(double First, double Second, double Third, double Opening = 1)
    {
        public static Mouth For(char letter) => letter switch
        {
            'a' => new(800, 1250, 2700),
            'e' => new(540, 1850, 2600),
            'i' => new(320, 2300, 3000),
            'o' => new(500, 860, 2600),
            'u' => new(340, 760, 2400, Opening: 0.6),
            'm' => new(250, 1100, 2400, Opening: 0.12),
            _ => throw new FormatException($"No mouth makes \"{letter}\"."),
        };
    }
}
