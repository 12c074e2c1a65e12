using static Brimlow.Sounds.Foley;
using static Brimlow.Sounds.Instruments;
using static Brimlow.Sounds.Score;
using static Brimlow.Sounds.Wave;

namespace Brimlow.Sounds;

/// <summary>The supermarket, from the doors to the till, and the wrappers that come home from it.</summary>
static class Shop
{
    public static Sound Doors() =>
        (Whoosh(0.9, 350, 900, 400) * 0.6 + Motor(0.8, 120) * 0.12 + Thud(110).At(0.8) * 0.25
         + Phrase(Vibraphone, 1, "G5 - Eb5 - -").At(0.1)).InRoom(0.3, 1);

    /// <summary>The seal lets go, bottles touch, cold air rolls out.</summary>
    public static Sound Fridge() =>
        (Thud(105) * 0.8 + Squelch(0.09, 400, 900) * 0.5 + Whoosh(0.8, 2600, 1100).At(0.05) * 0.4
         + Sound.Series(3, 0.085, _ => Metal(Chance.Around(2300, 0.2), 0.2)).At(0.16) * 0.25).InRoom(0.15, 0.4);

    /// <summary>Something drawn along a ratchet.</summary>
    public static Sound Drag() =>
        Whoosh(0.5, 600, 1500) * 0.6 + Sound.Series(10, 0.042, i => Wood(760 + 45 * i)).Shaped(0.5, 1, 0.5);

    public static Sound Pick() => Crunch(0.07, 3400, 250) * 0.35 + Bubble(440).At(0.015) + Bubble(660).At(0.08) * 0.7;

    /// <summary>Down, grab, and up again under load.</summary>
    public static Sound Claw() =>
        (Motor(0.65, 230) + (Wood(620) + Metal(1450, 0.2) * 0.6).At(0.66) + Wood(820).At(0.74) * 0.6
         + Motor(0.7, 185).At(0.85)).InRoom(0.12, 0.4);

    public static Sound Scanner() =>
        (Tone(0.13, Curve.Glide(0.015, 1400, Pitch.Hertz("G6")), 1, 0.15, 0.08).Shaped(1, 0.6, 0.4).Fade(0.004, 0.05)
         + Wood(1570) * 0.4).InRoom(0.2, 0.4);

    public static Sound Receipt() =>
        Sound.Series(6, 0.125, i => Motor(0.1, i % 2 == 0 ? 310 : 350) * 0.6 + Crunch(0.08, 3600) * 0.35) + Rip(0.16).At(0.82);

    /// <summary>The key, the drawer, the bell and the change.</summary>
    public static Sound Purchase() =>
        (Wood(700) * 0.6 + Crunch(0.1, 2200) * 0.45
         + (Metal(Pitch.Hertz("C7"), 1.2) + Metal(Pitch.Hertz("E7"), 0.9) * 0.5).At(0.12)
         + Scatter(0.35, 28, _ => Metal(Chance.Around(4300, 0.25), 0.1)).At(0.16) * 0.4).InRoom();

    public static Sound Tear() => Crunch(0.09, 4200, 160) * 0.45 + Rip(0.11).At(0.08) * 0.7 + Rip(0.3).At(0.2);

    /// <summary>Fibres parting one after another, higher as the tear speeds up.</summary>
    static Sound Rip(double seconds) =>
        (Scatter(seconds, 650, progress => Crack(Chance.Around(1700 + 2600 * progress, 0.5))) * Curve.Wander(seconds, 60, 0.6))
            .Squashed(2)
            .Fade(0.02, 0.02);
}
