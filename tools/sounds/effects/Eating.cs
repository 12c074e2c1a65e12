using static Brimlow.Sounds.Foley;

namespace Brimlow.Sounds;

/// <summary>A mouthful of each kind of food: the bite in the open, then the chewing behind closed lips.</summary>
static class Eating
{
    public static Sound Jelly() => Mouthful(
        bite: Squelch(0.26, 1100, 330) + Bubble(240).At(0.03) * 0.7 + Boing(0.4, 170).At(0.08) * 0.45,
        chews: 3, every: 0.28, () => Squelch(0.2, 380, Chance.Around(800, 0.2)) + Bubble(Chance.Around(230, 0.15)) * 0.5);

    public static Sound Snack() => Mouthful(
        bite: Crunch(0.07, 4200) * 0.7 + (Crunch(0.22, 3200, 700) + Crunch(0.12, 900) * 0.5).At(0.06),
        chews: 4, every: 0.23, () => Crunch(0.17, 2500) + Crunch(0.1, 700) * 0.5);

    /// <summary>It clicks against the teeth, snaps, and is ground down in a few large pieces.</summary>
    public static Sound Candy() => Mouthful(
        bite: Wood(2300) * 0.4 + (Wood(1500) * 0.8 + Metal(3400, 0.08) * 0.4 + Crunch(0.14, 4500, 220) * 0.8).At(0.1),
        chews: 3, every: 0.29, () => Scatter(0.16, 45, _ => Wood(Chance.Around(1700, 0.5))) + Crunch(0.15, 3000, 160) * 0.9);

    /// <summary>The spoon rings on the bowl, then shaved ice packs down like snow.</summary>
    public static Sound Bingsu() => Mouthful(
        bite: Metal(2640, 0.35) * 0.3 + (Snow(0.28, 4200) * 0.7 + Whoosh(0.3, 2600, 1100) * 0.35).At(0.04),
        chews: 3, every: 0.3, () => Snow(0.22, 3000) * 0.7 + Squelch(0.2, 900, 500) * 0.55);

    public static Sound Rice() => Mouthful(
        bite: Whoosh(0.15, 1500, 700) * 0.5 + (Thud(150) * 0.6 + Squelch(0.12, 800, 500) * 0.6).At(0.1),
        chews: 4, every: 0.23, () => Whoosh(0.16, 450, 850) * 0.8 + Crunch(0.14, 1500, 140) * 0.45 + Smack().At(0.12) * 0.3);

    /// <summary>Something sticky that stretches before it lets go.</summary>
    public static Sound Chew() => Mouthful(
        bite: Squelch(0.3, 320, 1300) * 0.8 + Smack().At(0.25),
        chews: 3, every: 0.33, () => Squelch(0.22, 620, 300) * 0.8 + Smack().At(0.19) * 0.8);

    public static Sound Noodle() =>
        Slurp(0.26, 900, 1700) * 0.7 + Slurp(0.4, 1000, 2900).At(0.27) + Smack().At(0.65) * 0.8
        + Chewing(2, 0.26, () => Squelch(0.19, 450, 850)).At(0.82);

    public static Sound Drink() =>
        Slurp(0.32, 1500, 2300) * 0.5 + Scatter(0.32, 55, _ => Bubble(Chance.Around(900, 0.5))) * 0.55
        + Sound.Series(3, 0.3, i => Gulp(250 - 22 * i)).At(0.4);

    static Sound Mouthful(Sound bite, int chews, double every, Func<Sound> chew) =>
        (bite.Normalized() + Chewing(chews, every, chew).At(0.42)).Squashed(1.5).LowPass(9500).InRoom(0.08, 0.25);

    /// <summary>Each chew is a little softer and duller than the last, and none is exactly on time.</summary>
    static Sound Chewing(int count, double every, Func<Sound> chew) => Sound.Series(count, every, i =>
        (chew().LowPass(5200.0 / (1 + 0.45 * i)).Normalized() + Thud(105) * 0.25).At(Chance.Between(0, 0.03)) * (0.7 - 0.1 * i));

    static Sound Snow(double seconds, double hertz) =>
        Crunch(seconds, hertz, 650).Fade(0.04, 0.08) * Curve.Wander(seconds, 70, 0.7);

    static Sound Slurp(double seconds, double from, double to)
    {
        var draught = Air(seconds, 6, from, to) + Air(seconds, 8, from * 2, to * 1.7) * 0.5;
        var drops = Scatter(seconds, 80, progress => Bubble(Chance.Around(double.Lerp(from, to, progress), 0.4)));
        return ((draught * Curve.Wobble(38, 0.6) * Curve.Wander(seconds, 50, 0.4)).Fade(0.06, 0.04) + drops * 0.5).Normalized();
    }

    static Sound Gulp(double hertz) =>
        Thud(hertz / 2) * 0.4 + Squelch(0.1, 700, 350) * 0.35 + Bubble(hertz).At(0.04) * 0.9 + Bubble(hertz * 1.7).At(0.11) * 0.4;

    static Sound Smack() =>
        (Crack(2400) + Bubble(Chance.Around(950, 0.15)) * 0.7 + Crack(3600).At(0.012) * 0.5).Normalized();
}
