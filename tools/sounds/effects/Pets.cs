/*
 * Gives each pet its call: the cat, puppy and duckling are a Voice of their own size and breath,
 * while the frog is built from separate clicks.
 */
namespace Brimlow.Sounds;

static class Pets
{
    public static Sound Cat() =>
        new Voice(Smallness: 1.7, Breath: 0.1).Say("mieaaou", 0.75, 560, 790, 820, 720, 540).InRoom(0.12, 0.5);

    public static Sound Puppy()
    {
        var voice = new Voice(Smallness: 1.25, Breath: 0.9);
        return Sound.Series(2, 0.25, i =>
            voice.Say("uaau", 0.14, 380, 640 + 60 * i, 520, 330).Squashed(2) + Foley.Whoosh(0.12, 1300, 600) * 0.35)
            .InRoom(0.15, 0.4);
    }

    public static Sound Duckling()
    {
        var voice = new Voice(Smallness: 1.9, Breath: 0.3);
        // The last quack is longer, and each peaks 20 hertz lower than the one before. The wobble
        // is fast enough to be heard as a rasp.
        return Sound.Series(3, 0.2, i =>
            voice.Say("ueaa", i < 2 ? 0.13 : 0.22, 400, 470 - 20 * i, 350).HighPass(900) * Curve.Wobble(95, 0.45))
            .InRoom(0.12, 0.4);
    }

    /// <summary>"Rib-bit", twice. A croak is a throat clicking too slowly to be a tone.</summary>
    public static Sound Frog()
    {
        return Sound.Series(2, 0.48, _ => Croak(9, 62, 560) + Croak(7, 90, 760).At(0.21)).InRoom(0.12, 0.4);

        // Nine clicks at 62 a second take about 0.15 s, climbing from 560 to 672 hertz.
        static Sound Croak(int clicks, double perSecond, double hertz) =>
            Sound.Series(clicks, 1 / perSecond, i => Wave.Ring(hertz + 14 * i, (0.5, 0.4, 0.04), (1, 1, 0.04), (2.7, 0.6, 0.025)))
                .Shaped(0.4, 1, 1, 0.6);
    }
}
