/*
 * Makes the sounds of preparing a dessert, by layering props from Foley with noise and tones from
 * Wave. Fan and Sprinkle end in Wrapped, which folds whatever runs past the given length back over
 * the start so that they can loop. The others play through once.
 */
using static Brimlow.Sounds.Foley;
using static Brimlow.Sounds.Wave;

namespace Brimlow.Sounds;

/// <summary>Making a jelly or a gelato.</summary>
static class Kitchen
{
    /// <summary>A thick stream that glugs. The mould's note rises as it fills, and two last drops follow.</summary>
    public static Sound Pour()
    {
        const double Seconds = 2.1;
        var stream = (Air(Seconds, 6, 420, 640, 1050) + Air(Seconds, 1.2, 2200, 2800) * 0.25) * Curve.Wander(Seconds, 40, 0.6);
        // The centre climbs from 650 to 1450 hertz as the mould fills.
        var bubbles = Scatter(Seconds, 75, filled => Bubble(Chance.Around(650 + 800 * filled, 0.55)));
        var glugs = Sound.Series(11, 0.18, i => Bubble(Chance.Around(210 + 20 * i, 0.08)).At(Chance.Between(0, 0.04)));
        var drops = Bubble(900).At(2.2) * 0.5 + Bubble(1150).At(2.38) * 0.3;
        // The drops stay outside the fade because they fall at 2.2 s and later, after the stream
        // has ended; inside, the fade would land on them instead of on the stream.
        return ((stream * 0.45 + bubbles * 0.7 + glugs * 0.55).Fade(0.08, 0.35) + drops).InRoom(0.15, 0.4);
    }

    /// <summary>The hum and the chop of the blades make whole cycles in the loop, so only the wind needs blending.</summary>
    public static Sound Fan()
    {
        const double Seconds = 3, Overlap = 0.5;
        var wind = Air(Seconds + Overlap, 0.8, 520, 600, 520) + Air(Seconds + Overlap, 1, 1900, 1700, 1900) * 0.25;
        // The tail that wraps round fades out while the start fades in, and the squares of the two
        // gains add up to 1, which keeps the loudness of unrelated noise level. At 0.125 s they
        // are 0.5 and 0.87, or 0.25 + 0.75.
        var evenPower = new Curve(time => Math.Sqrt(Math.Min(1, Math.Min(time, Seconds + Overlap - time) / Overlap)));
        var hum = Tone(Seconds, 110, 1, 0.6, 0.25, 0.15);
        // In 3 s the hum makes 330 cycles and the chop 66. A new length or rate must keep both
        // whole, or the loop clicks.
        return ((wind * evenPower).Wrapped(Seconds) + hum * 0.07) * Curve.Wobble(22, 0.25);
    }

    /// <summary>Sugar rattling in a jar and pattering down.</summary>
    public static Sound Sprinkle()
    {
        const double Seconds = 2.4;
        var shakes = Sound.Series(12, Seconds / 12, i => Crunch(0.15, i % 2 == 0 ? 5200 : 4200, 700).Fade(0.04, 0.05));
        var patter = Scatter(Seconds, 45, _ => Metal(Chance.Around(3800, 0.35), 0.04));
        var glints = Sound.Series(2, Seconds / 2, _ => Sparkle(Seconds / 2));
        // Bells struck near the end ring past 2.4 s, and folding them back keeps the loop from
        // cutting them off.
        return (shakes + patter * 0.5 + glints * 0.25).Wrapped(Seconds);
    }

    /// <summary>
    /// The cracks climb from about 2500 to 6500 hertz, while five bell notes fall 0.12 s apart.
    /// </summary>
    public static Sound Freeze() =>
        (Whoosh(1, 1500, 5200, 6000) * 0.45
         + Scatter(0.8, 70, progress => Crack(Chance.Around(2500 + 4000 * progress, 0.3))) * 0.55
         + Score.Phrase(Instruments.Bells, 0.6, "E7 B6 G6 E6 B6").At(0.2) * 0.7).InRoom(0.35, 1);

    public static Sound Knock() => (Wood(420) + Thud(160) * 0.6 + Metal(930, 0.14) * 0.15).InRoom(0.12, 0.3);

    public static Sound Landing() => Thud(115) * 0.8 + Squelch(0.15, 1000, 350) * 0.7 + Boing(0.9, 190).At(0.04) * 0.8;

    public static Sound Plop() => Bubble(300) + Thud(150) * 0.35 + Squelch(0.08, 1100, 600) * 0.25 + Bubble(760).At(0.08) * 0.25;

    /// <summary>
    /// The scoop ends in Plop, timed for when the crunch stops at 0.36 s, so a change to Plop is
    /// heard here too.
    /// </summary>
    public static Sound Scoop() =>
        Metal(2100, 0.15) * 0.2 + Whoosh(0.4, 700, 1900) * 0.8 + Crunch(0.36, 3000, 900).Fade(0.1, 0.1) * 0.45
        + Plop().At(0.36) * 0.6;
}
