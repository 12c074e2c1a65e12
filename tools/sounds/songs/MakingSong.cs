/*
 * Sets a verse, its repeat with a low clarinet added, and a bridge over one shared accompaniment,
 * each eight bars long. Compose creates the players, then goes through the sections in playing
 * order, because each one starts where the last ended. The returned song already holds the
 * rendered notes, and its Loop lasts 96 beats, or 53.3 s.
 */
namespace Brimlow.Sounds;

/// <summary>A kitchen polka on tiptoe, in C: marimba, plucked strings and a clarinet with a wooden spoon.</summary>
static class MakingSong
{
    const string VerseChords = "C | A7 | Dm7 | G7 | C C7 | F F#dim | C G7 | C";

    const string Verse = """
        E5 .  G5 .  E5  D5 C5 . | C#5 . E5 .  A5 - .  . | F5 .  A5 .  F5 E5 D5 .  | B4 . D5 . G5 - . .
        E5 F5 G5 G5 Bb5 .  G5 . | A5  . F5 A5 C6 . A5 . | G5 E5 C5 E5 D5 .  B4 D5 | C5 . G4 . C5 . . .
        """;

    /// <summary>
    /// A lone dot rests for a whole bar. These have to be written out to keep the bells in step
    /// with the verse, since a score shorter than its section starts again, or throws if it does
    /// not divide the section's bars evenly.
    /// </summary>
    const string Twinkles = ". | . . . . . . C#6 E6 | . | . . . . . . D6 B5 | . | . | . | . . . . . G5 C6 E6";

    const string BridgeChords = "F | Fm6 | Em7 | Am7 | D7 | D7 | G7sus | G7";

    const string Bridge = """
        A4  -  -  C5 F5  -  E5 F5 | D5 - -  C5 Ab4 - . . | G4 - -  B4 E5 - D5 E5 | C5 - -  B4 A4 - .  .
        F#4 A4 D5 .  F#4 A4 C5 .  | E5 - D5 -  A4  - . . | C5 . C5 .  D5 . F5 .  | G5 . F5 .  D5 . B4 .
        """;

    public static Song Compose()
    {
        var marimba = new Player(Instruments.Marimba, 0) { Pan = -0.15, Reverb = 0.25 };
        var lowMarimba = new Player(Instruments.Marimba, -8) { Pan = -0.5 };
        var bells = new Player(Instruments.Bells, -7) { Pan = 0.5 };
        var clarinet = new Player(Instruments.Clarinet, -1) { Pan = 0.1, Reverb = 0.25 };
        var lowClarinet = new Player(Instruments.Clarinet, -7) { Pan = -0.45, Floor = "C4" };
        var plucks = new Player(Instruments.Pizzicato, -6) { Pan = 0.4, Floor = "A3", Strum = 0.007 };
        var bass = new Player(Instruments.Bass, -4) { Reverb = 0.05 };
        var spoon = new Player(Drums.WoodBlock, -18) { Pan = -0.55 };
        var shaker = new Player(Drums.Shaker, -22) { Pan = 0.3 };

        var song = new Song(tempo: 108);
        Section(VerseChords).Melody(marimba, Verse).Melody(bells, Twinkles);
        Section(VerseChords).Melody(marimba, Verse).Melody(bells, Twinkles).Backing(lowClarinet, "b - - . a - - .");
        Section(BridgeChords).Melody(clarinet, Bridge).Backing(lowMarimba, "a . c b a . c b");
        return song;

        // The section must be opened before any pattern is added, as it sets the bar count and
        // chords that the patterns are fitted to. The plucks fall on the second half of each beat
        // and so play at force 0.85, while the spoon's first bar hits beats two and four at 1.
        Song Section(string chords) => song.Section(chords)
            .Backing(bass, "1 . 5 . 1 . 5 . | 1 . 5 . 1 . 3 5")
            .Backing(plucks, ". x . x . x . x")
            .Beat(spoon, ". x . x | . . x . . o x o")
            .Beat(shaker, "o . x o o . x . o . x o o . x .");
    }
}
