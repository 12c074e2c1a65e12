/*
 * Builds the reward and verdict sounds from short phrases of notes, props from Foley and the
 * hamster's voice. Phrase divides its seconds evenly among the steps of its text, so adding or
 * removing a step moves every later note, and the At offsets must be worked out again. Complete,
 * LevelUp and Prize go through Flourish, and Cheer reuses Complete. Jingle is scored as a Song
 * instead.
 */
using static Brimlow.Sounds.Foley;
using static Brimlow.Sounds.Instruments;
using static Brimlow.Sounds.Score;

namespace Brimlow.Sounds;

/// <summary>Rewards and verdicts. They share the key of C, since they often sound together.</summary>
static class Fanfares
{
    /// <summary>Short and dry, because a burst plays ten in a second.</summary>
    public static Sound Coin() =>
        Crack(5000) * 0.25 + Metal(Pitch.Hertz("G6"), 0.1) * 0.6 + Metal(Pitch.Hertz("C7"), 0.24).At(0.03);

    /// <summary>
    /// Three steps of 0.07 s put the last one at 0.14, where the sparkle starts.
    /// </summary>
    public static Sound Right() => (Phrase(Marimba, 0.21, "E5 G5 C6+E6") + Sparkle(0.15).At(0.14) * 0.2).InRoom(0.15, 0.5);

    /// <summary>A shrug rather than a buzzer.</summary>
    public static Sound Wrong() =>
        (Phrase(Clarinet, 0.45, "F#4 . Eb4 - -") * 0.35 + Phrase(Marimba, 0.45, "F#4 . Eb4 - -")).InRoom(0.12, 0.4);

    /// <summary>"Go" lands one second in, as its picture does.</summary>
    public static Sound ReadyGo()
    {
        var ready = Voice.Hamster.Say("uee", 0.2, 480, 540, 520) + Voice.Hamster.Say("eii", 0.3, 520, 560, 640).At(0.23);
        var go = Crack(1700) * 0.4 + Voice.Hamster.Say("uooou", 0.5, 640, 800, 790, 700);
        // Ten steps in 1.25 s are 0.125 s each, so the big chord, the ninth, falls at exactly 1 s
        // together with "go".
        var band = Phrase(Marimba, 1.25, "G4 . G4 . G4 A4 B4 D5 C5+E5+G5+C6 -");
        return (ready * 0.7 + band * 0.8 + (go * 0.7 + Thud(110) * 0.4 + Sparkle(0.4) * 0.2).At(1)).InRoom();
    }

    /// <summary>
    /// Both texts have nine steps of 0.1 s, so the last chord and the high C6 meet at 0.6 s.
    /// </summary>
    public static Sound Complete() => Flourish(0.9, "G5 E5 G5 A5 - B5 C6 - -", "F4+A4+C5 - - G4+B4+D5 - - C4+G4+E5 - -");

    /// <summary>
    /// Twelve steps of tune run over four of chords, three to a chord. The last chord and E6 both
    /// land at 0.975 s.
    /// </summary>
    public static Sound LevelUp() =>
        Flourish(1.3, "C5 E5 G5 Eb5 Ab5 C6 F5 Bb5 D6 E6 - -", "C4+E4+G4 Ab3+Eb4+C5 Bb3+F4+D5 C4+G4+E5");

    /// <summary>
    /// Nine steps over three chords, so E6 meets the last chord at about 0.53 s.
    /// </summary>
    public static Sound Prize() => Flourish(0.8, "C6 C6 C6 G5 - C6 E6 - -", "C4+E4+G4 G3+F4+B4 C4+G4+E5");

    public static Sound Unlock() =>
        (Wood(900) * 0.6 + (Wood(1300) + Metal(2500, 0.15) * 0.5).At(0.08) * 0.6 + Phrase(Bells, 0.32, "G5 C6 D6 G6").At(0.18))
            .InRoom(0.25);

    public static Sound Gift() =>
        (Crunch(0.14, 3200, 250) * 0.35 + Bubble(350).At(0.13) * 0.8 + Phrase(Kalimba, 0.35, "C5 G5 A5 C6 E6").At(0.18)
         + Sparkle(0.6).At(0.35) * 0.3).InRoom(0.25);

    /// <summary>A small crowd of small animals.</summary>
    public static Sound Cheer()
    {
        // 110 claps, each scaled down by how late it falls, to about 0.15 at the end, so the
        // applause dies away.
        var applause = Scatter(2, 55, progress => Drums.Clap() * (1 - 0.85 * progress));
        // Ten voices start within the first half second, but each lasts 0.7 to 1.2 s, so they
        // overlap into a crowd.
        var voices = Scatter(0.5, 20, _ => Hooray(Chance.Between(380, 720)));
        // Complete has been mixed and put in a room, so its peak isn't known; normalizing it first
        // makes 0.35 a true share of the mix.
        return (applause * 0.8 + voices + Complete().Normalized().At(0.1) * 0.35).InRoom(0.35, 1);

        // Each call makes a new animal with its own size, vowels and length. At 500 hertz the
        // pitch runs from 400 up to 600 and back to 500.
        static Sound Hooray(double hertz) => new Voice(Chance.Between(1.2, 1.7), Breath: 0.5)
            .Say(Chance.OneOf(["iaaei", "uuouu", "ieeei"]), Chance.Between(0.7, 1.2), hertz * 0.8, hertz * 1.2, hertz);
    }

    /// <summary>The tune of the audio advertisement.</summary>
    public static Sound Jingle() => new Song(tempo: 132, swing: 0.6)
        .Section("C A7 | Dm7 G7 | C6")
        .Melody(new Player(SteelPan, 0), "G5 E5 G5 C6 - A5 E5 G5 | F5 A5 D6 C6 B5 G5 A5 B5 | C6 - - G5 C6 - - -")
        .Melody(new Player(Bells, -8), ". | . | . . . . E6 G6 C7 -")
        .Backing(new Player(Guitar, -5) { Floor = "C4", Strum = 0.012 }, "x . x x x . x x | x . x x x . x x | x - - x x - - -")
        .Backing(new Player(Bass, -4), "1 5 1 5 | 1 5 1 5 | 1 - - 5 1 - - -")
        .Beat(new Player(Drums.Clap, -15), ". x . x | . x . x | . . x .")
        .Once();

    /// <summary>A tune on mallets over piano chords, with glitter on the last note.</summary>
    static Sound Flourish(double seconds, string tune, string chords) =>
        (Phrase(Marimba, seconds, tune) * 0.7 + Phrase(Bells, seconds, tune) * 0.6 + Phrase(ElectricPiano, seconds, chords) * 0.6
         + Sparkle(0.6).At(seconds * 0.7) * 0.25).InRoom(0.25, 1);
}
