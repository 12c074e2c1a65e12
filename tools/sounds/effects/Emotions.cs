/*
 * Builds the reactions to food by laying the hamster's voice over props from Foley. Layers are
 * placed in seconds with At, weighted by a gain and summed, and InRoom comes last so that they
 * share one space. Random details come from Chance, which Recipe.Render seeds with the path before
 * it calls the maker, so adding or reordering draws changes how a sound turns out.
 */
using static Brimlow.Sounds.Foley;
using static Brimlow.Sounds.Voice;

namespace Brimlow.Sounds;

/// <summary>What Vude thinks of a mouthful.</summary>
static class Emotions
{
    /// <summary>"Ha, ha, hyaaa!", and the flames catch.</summary>
    public static Sound SpiceFire()
    {
        // The pants start 0.2 s apart and the second voice ends at 0.36 s, just clear of the yell
        // at 0.44.
        var pants = Sound.Series(2, 0.2, i =>
            Whoosh(0.1, 1500, 1900) * 0.4 + Hamster.Say("aa", 0.11, 560 + 70 * i, 640).At(0.05));
        // The pitch goes in as a curve because the list overload of Say has no room for a wobble.
        // Its length must match the 0.7 s of the yell.
        var yell = Hamster.Say("iaaaa", 0.7, Curve.Through(0.7, 640, 920, 880, 600) * Curve.Wobble(9, 0.035));
        // Only 40 cracks a second, against Crunch's usual 450, so the 36 of them are heard singly
        // as crackle.
        var flames = Whoosh(0.95, 250, 1100, 450) * Curve.Wander(0.95, 35, 0.5) + Crunch(0.9, 2600, 40) * 0.3;
        return (pants * 0.7 + yell.At(0.44) + flames.At(0.42) * 0.6).InRoom(0.12, 0.5);
    }

    /// <summary>"Uh... bleeeh", with the tongue out.</summary>
    public static Sound Disgust() =>
        (Hamster.Say("uo", 0.14, 430, 370) * 0.7
         + Hamster.Say("meeeao", 0.7, 470, 440, 330, 250).At(0.24) * Curve.Wobble(27, Curve.Through(0.9, 0, 0.1, 0.6))
         + Squelch(0.12, 900, 400).At(0.22) * 0.3).InRoom(0.12, 0.5);

    /// <summary>"Mmm, yum-my!"</summary>
    public static Sound HappyFace() =>
        (Hamster.Say("mm", 0.36, 440, 620, 500) * 0.65
         + Hamster.Say("iaam", 0.2, 590, 700, 660).At(0.42)
         + Hamster.Say("miii", 0.36, 740, 900, 990).At(0.62) * 0.8
         + Sparkle(0.4).At(0.7) * 0.2).InRoom(0.15, 0.6);

    /// <summary>A sharp breath and a puckered "eee-yoo".</summary>
    public static Sound SourFace() =>
        (Whoosh(0.18, 3500, 5500) * 0.3
         + Hamster.Say("iiiiuu", 0.7, Curve.Through(0.7, 720, 1020, 1060, 560) * Curve.Wobble(15, 0.045)).At(0.15)
         + Bubble(800).At(0.88) * 0.5).InRoom(0.12, 0.5);

    /// <summary>"Brrrr" through chattering teeth.</summary>
    public static Sound ColdFace() =>
        (Hamster.Say("muuouu", 1, Curve.Through(1, 520, 580, 500, 430) * Curve.Wobble(11, 0.05)) * Curve.Wobble(11, 0.75) * 0.6
         + Sound.Series(14, 1 / 11.0, _ => Wood(Chance.Around(2100, 0.08)) * Chance.Around(0.35, 0.3))
         + Air(1.3, 9, 1400, 2300, 1500).Shaped(0, 1, 0) * 0.18).InRoom(0.15, 0.6);
}
