/*
 * Arranges 24 bars in three eight-bar sections: a verse, the verse again with a clarinet
 * answering, and a bridge led by the flute. Compose seats the players, and its local Section opens
 * each section with the shared accompaniment before melodies and extras are chained on. Notes are
 * rendered as soon as they are written, so Chance must have been seeded on the same thread before
 * Compose runs.
 */
namespace Brimlow.Sounds;

/// <summary>A lazy afternoon in F: kalimba over a swung electric piano, and a flute at the window.</summary>
static class HomeSong
{
    /// <summary>
    /// Two symbols split a bar: C7sus starts at 3 and C7 at 3.5. The bass pattern's note halfway
    /// through that bar also starts at 3.5, so it already follows C7.
    /// </summary>
    const string VerseChords = "F6 | Am7 | Bbmaj7 | C7sus C7 | Dm7 | Am7 | Gm7 C7 | F6";

    const string Verse = """
        A4 C5 F5 -  E5 -  C5 -  | E5 - -  D5 C5 - . .  | D5  F5 A5 -  G5 - F5 - | G5 - - - . . E5 G5
        A5 -  -  G5 F5 -  D5 -  | E5 - G5 E5 C5 - . A4 | Bb4 D5 F5 D5 E5 - G5 - | F5 - - - . . .  .
        """;

    const string Answer = """
        . | . . . . . E4 G4 A4 | F4 - - - D4 - - - | F4 - - - E4 - . .
        . | . . . . . G4 A4 C5 | Bb4 - - - G4 - Bb4 - | A4 - - G4 F4 - . .
        """;

    const string BridgeChords = "Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | Bbm6 | Am7 D7 | Gm7 C7";

    const string Bridge = """
        D5  - - F5 A5 - -  -  | G5  - - E5 C5 - .   . | C5 - -  E5 G5  - -  - | F5 - E5 F5 D5 - . .
        Bb4 - - D5 F5 - G5 A5 | Bb5 - - G5 F5 - Db5 - | C5 - E5 -  F#5 - A5 - | G5 - -  F5 E5 - . .
        """;

    public static Song Compose()
    {
        var kalimba = new Player(Instruments.Kalimba, 0) { Pan = 0.15 };
        var flute = new Player(Instruments.Flute, -2) { Pan = -0.1, Reverb = 0.45 };
        var clarinet = new Player(Instruments.Clarinet, -7) { Pan = -0.45 };
        var piano = new Player(Instruments.ElectricPiano, -4) { Pan = -0.3, Strum = 0.018 };
        var guitar = new Player(Instruments.Guitar, -9) { Pan = 0.55 };
        var bass = new Player(Instruments.Bass, -4) { Reverb = 0 };
        var kick = new Player(Drums.Kick, -12);
        var brush = new Player(Drums.Brush, -19) { Pan = -0.2 };
        var shaker = new Player(Drums.Shaker, -24) { Pan = 0.5 };

        // Swing delays the second half of each beat. A beat lasts 60 / 84 = 0.714 s, so an
        // off-beat eighth comes 0.429 s into it instead of 0.357 s.
        var song = new Song(tempo: 84, swing: 0.6);
        Section(VerseChords).Melody(kalimba, Verse);
        Section(VerseChords).Melody(kalimba, Verse).Melody(clarinet, Answer).Beat(shaker, "x o x o x o x o");
        Section(BridgeChords).Melody(flute, Bridge).Backing(guitar, "a b c d c b c b").Beat(shaker, "x o x o x o x o");
        return song;

        Song Section(string chords) => song.Section(chords)
            .Backing(piano, "x - - - . x - - | x - - . x - - -")
            .Backing(bass, "1 - - 1 5 - - . | 1 - - . 1 - 5 -")
            .Beat(kick, "x . . . . o . . | x . . o x . . .")
            .Beat(brush, ". x . x");
    }
}
