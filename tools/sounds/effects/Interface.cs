using static Brimlow.Sounds.Foley;
using static Brimlow.Sounds.Instruments;
using static Brimlow.Sounds.Score;

namespace Brimlow.Sounds;

/// <summary>Buttons, dialogs, the phone and the other things that sit on top of the game.</summary>
static class Interface
{
    public static Sound Click() => Bubble(620) + Wood(1240) * 0.45;

    public static Sound Tap() => Bubble(880) + Crack(1800) * 0.12;

    public static Sound Comment() => Bubble(700) * 0.6 + Bubble(1050).At(0.05);

    public static Sound Popup() =>
        (Bubble(330) + Whoosh(0.15, 600, 2200) * 0.25 + Phrase(Marimba, 0.13, "G5 C6").At(0.04) * 0.7).InRoom(0.12, 0.5);

    public static Sound Transition() =>
        (Whoosh(0.8, 400, 2200, 700) * 0.6 + Phrase(Guitar, 0.45, "C5 D5 E5 G5 A5 C6 D6 E6 -").At(0.05)).InRoom(0.3);

    public static Sound Message() => (Bubble(520) * 0.5 + Phrase(Kalimba, 0.3, "A5 E6 D6").Damped(0.3, 0.5)).InRoom();

    /// <summary>Two trills over the hum of a phone shaking on the desk.</summary>
    public static Sound Ring() =>
        Sound.Series(2, 0.62, _ => Phrase(Marimba, 0.42, "E6 C6 E6 C6 E6 C6 G6") + Motor(0.42, 150).LowPass(500) * 0.4).InRoom();

    public static Sound Photo() =>
        Blade(1900) + Whoosh(0.07, 4500, 3000).At(0.015) * 0.35 + Blade(1300).At(0.09) + Motor(0.2, 420).At(0.16) * 0.13;

    public static Sound Stamp() =>
        (Thud(120) + Wood(310) * 0.8 + Crunch(0.04, 1800) * 0.4 + Bubble(700).At(0.17) * 0.15).Squashed(1.5).InRoom(0.15, 0.35);

    /// <summary>The pegs of a wheel that slows evenly to a stop in four seconds.</summary>
    public static Sound Wheel()
    {
        const int Pegs = 52;
        return Sound.Timeline(
            from peg in Enumerable.Range(0, Pegs)
            let time = 4.5 * (1 - Math.Sqrt(1 - (double)peg / Pegs))
            select (time, Wood(Chance.Around(1400 - 90 * time, 0.03)) * Chance.Around(1, 0.15))).InRoom(0.12, 0.3);
    }

    static Sound Blade(double hertz) => Wood(hertz) * 0.6 + Crunch(0.025, hertz * 2.2) + Thud(220) * 0.25;
}
