using static Brimlow.Sounds.Wave;

namespace Brimlow.Sounds;

/// <summary>The props that effects are layered from. Each peaks at about 1, so a gain in a recipe means what it says.</summary>
static class Foley
{
    static readonly double[] Pentatonic = [.. "C7 D7 E7 G7 A7 C8".Split(' ').Select(Pitch.Hertz)];

    /// <summary>One tiny fracture.</summary>
    public static Sound Crack(double hertz) =>
        Noise(0.008).Decaying(attack: 0.0002).Lasting(0.02).BandPass(hertz, 2.5).LowPass(10000).Fade(0.0001, 0.005).Normalized();

    /// <summary>A bubble rises in pitch as it nears the surface, and a small one is over sooner.</summary>
    public static Sound Bubble(double hertz)
    {
        var seconds = 0.025 + 45 / hertz;
        return Tone(seconds, Curve.Glide(seconds, hertz, hertz * 2.3), 1, 0.06).Decaying(attack: 0.003).Normalized();
    }

    public static Sound Thud(double hertz) =>
        (Tone(0.2, Curve.Glide(0.06, hertz * 1.8, hertz), 1, 0.3).Decaying(attack: 0.003)
         + Noise(0.08).LowPass(hertz * 5).Decaying() * 1.5).Normalized();

    public static Sound Wood(double hertz) =>
        (Ring(hertz, (1, 1, 0.1), (1.58, 0.4, 0.06), (2.71, 0.3, 0.04)) + Crack(hertz * 3) * 0.4).Normalized();

    public static Sound Metal(double hertz, double seconds) =>
        Ring(hertz, (1, 1, seconds), (1.007, 0.4, seconds), (2.32, 0.4, seconds / 2), (3.87, 0.2, seconds / 4)).Normalized();

    /// <summary>Moving air, with a colour that passes through the given frequencies.</summary>
    public static Sound Air(double seconds, double resonance, params double[] hertz) =>
        Noise(seconds).BandPass(Curve.Through(seconds, hertz), resonance).LowPass(hertz.Max() * 1.8).Normalized();

    public static Sound Whoosh(double seconds, params double[] hertz) => Air(seconds, 1.8, hertz).Shaped(0, 1, 0.4, 0);

    /// <summary>Grains at random times, most faint and a few strong. Each is made from how far along it falls, 0 to 1.</summary>
    public static Sound Scatter(double seconds, double perSecond, Func<double, Sound> grain)
    {
        var count = Math.Ceiling(seconds * perSecond);
        return Sound.Timeline(
            from slot in Enumerable.Range(0, (int)count)
            let progress = (slot + Chance.Between(0, 1)) / count
            select (progress * seconds, grain(progress) * Math.Pow(Chance.Between(0.35, 1), 2.5))).Normalized();
    }

    /// <summary>Many cracks at once, thinning out as the thing gives way.</summary>
    public static Sound Crunch(double seconds, double hertz, double perSecond = 450) =>
        Scatter(seconds, perSecond, progress => Crack(Chance.Around(hertz, 0.7)) * (1 - 0.85 * progress)).Squashed(2);

    /// <summary>Something wet under pressure: a sliding resonance that stutters, full of bursting bubbles.</summary>
    public static Sound Squelch(double seconds, double from, double to)
    {
        var slide = Curve.Glide(1, from, to);
        var slime = Air(seconds, 7, from, to) + Air(seconds, 9, from * 2.4, to * 2.4) * 0.4;
        var bubbles = Scatter(seconds * 0.8, 60, progress => Bubble(Chance.Around(slide[progress] * 1.3, 0.35)));
        var spit = Scatter(seconds, 70, _ => Crack(Chance.Around(3400, 0.5)));
        return ((slime * Curve.Wander(seconds, 90, 0.9)).Shaped(0, 1, 0.8, 0.4, 0) + bubbles * 0.6 + spit * 0.25).Normalized();
    }

    /// <summary>Something springy, shaking itself still.</summary>
    public static Sound Boing(double seconds, double hertz) =>
        Tone(seconds, Curve.Glide(seconds, hertz, hertz * 1.4) * Curve.Wobble(13, 0.2), 1, 0.35, 0.1)
            .Decaying(attack: 0.008)
            .Normalized();

    /// <summary>A small motor that spins up, runs and stops.</summary>
    public static Sound Motor(double seconds, double hertz) =>
        (Buzz(seconds, Curve.Through(seconds, 0.6, 1, 1.03, 1, 1.04, 0.7) * hertz).BandPass(900, 1.2) * Curve.Wobble(31, 0.35))
            .LowPass(2500)
            .Fade(0.05, 0.08)
            .Normalized();

    /// <summary>A shower of tiny bells, in the key of the fanfares.</summary>
    public static Sound Sparkle(double seconds) =>
        Scatter(seconds, 20, progress => Metal(Chance.OneOf(Pentatonic), 0.35) * (1 - 0.7 * progress));
}
