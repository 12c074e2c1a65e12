/*
 * Synthesises one hit per call from decaying tones, rings and filtered noise, for a Player to
 * strike as Jingle does with Clap, or for Cheer to scatter as applause.
 */
using static Brimlow.Sounds.Wave;

namespace Brimlow.Sounds;

/// <summary>A small kit, played quietly.</summary>
static class Drums
{
    /// <summary>
    /// The pitch drops from 140 to 56 hertz in the first 0.06 s, which gives the thump.
    /// </summary>
    public static Sound Kick() => Tone(0.3, Curve.Glide(0.06, 140, 56), 1, 0.15).Decaying(attack: 0.003);

    public static Sound Brush() => Noise(0.3).BandPass(2800, 0.7).LowPass(7000).Decaying(attack: 0.012);

    public static Sound Rim() => Ring(460, (1, 1, 0.08), (2.4, 0.6, 0.05), (3.9, 0.4, 0.03)) + Foley.Crack(2600) * 0.3;

    public static Sound Hat() => Noise(0.08).BandPass(8000, 1.5).HighPass(5000).Decaying();

    /// <summary>
    /// The slow attack makes the noise swell rather than tick like Hat.
    /// </summary>
    public static Sound Shaker() => Noise(0.14).BandPass(6200, 1.8).HighPass(3000).Decaying(attack: 0.025);

    public static Sound WoodBlock() => Foley.Wood(880);

    public static Sound Bongo() => Tone(0.2, Curve.Glide(0.03, 340, 294), 1, 0.1).Decaying() + Foley.Crack(1500) * 0.2;

    /// <summary>Several hands that just miss each other.</summary>
    public static Sound Clap() =>
        Sound.Series(3, 0.008, i => Noise(i < 2 ? 0.03 : 0.16).Decaying()).BandPass(Chance.Around(1400, 0.2), 1.6).Normalized();
}
