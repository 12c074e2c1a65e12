/*
 * Runs a fast verse twice, the second time doubled by a flute, and then a bridge at half the note
 * density. Every section gets the same marimba, bass and drums from the local Section, and only
 * the bridge adds the ukulele. Players are shared between sections, so each one's level is set
 * once, from the loudest half second of all it plays.
 */
namespace Brimlow.Sounds;

/// <summary>The rush at the tea counter, in E minor: a running zither, bongos, and a steel pan when the sun comes out.</summary>
static class ShiftSong
{
    const string VerseChords = "Em7 | Cmaj7 | D | G | Em7 | Cmaj7 | Am7 D | Em";

    /// <summary>
    /// Sixteen symbols to a bar make each one a sixteenth note, 60 / 110 / 4 = 0.136 s. Adding or
    /// dropping one would squeeze or stretch the whole bar, not lengthen it.
    /// </summary>
    const string Verse = """
        E5 . E5 G5 A5  . B5 . A5  G5 E5  .  D5 . E5  . | G5 - - E5 - - D5 . E5 - - - .  . .  .
        D5 . D5 E5 F#5 . A5 . F#5 E5 D5  .  A4 . D5  . | B4 - - D5 - - G5 . D5 - - - .  . B4 D5
        E5 . E5 G5 A5  . B5 . A5  G5 E5  .  D5 . E5  . | G5 - - A5 - - B5 . D6 - - - B5 . .  .
        A5 . A5 G5 E5  . G5 . F#5 .  F#5 E5 D5 . F#5 . | E5 - - B4 - - D5 . E5 - - - .  . .  .
        """;

    const string BridgeChords = "C | D | Bm7 | Em7 | C | D | G | B7";

    const string Bridge = """
        G5 - - G5 - - E5 G5 | A5 - - A5  - - F#5 A5  | B5 - -  A5 - -  F#5 D5 | E5 - G5  - B4  - .  .
        C5 - - E5 - - G5 E5 | D5 - - F#5 - - A5  F#5 | G5 - A5 B5 - D6 -   B5 | A5 - F#5 - D#5 - B4 -
        """;

    public static Song Compose()
    {
        var zither = new Player(Instruments.Zither, 0) { Pan = -0.15, Reverb = 0.3 };
        var pan = new Player(Instruments.SteelPan, 0) { Pan = 0.15 };
        // Reads the same verse as the zither but sounds an octave lower: E5 is note 76, which
        // becomes 64, halving 659 Hz to 330 Hz.
        var flute = new Player(Instruments.Flute, -6) { Pan = 0.35, Transpose = -12 };
        var marimba = new Player(Instruments.Marimba, -7) { Pan = 0.45, Reverb = 0.2 };
        var ukulele = new Player(Instruments.Guitar, -8) { Pan = -0.5, Floor = "C4", Strum = 0.011 };
        var bass = new Player(Instruments.Bass, -3) { Reverb = 0 };
        // Drums without a Reverb of their own send 0.1 to the hall, where pitched instruments
        // default to 0.35.
        var kick = new Player(Drums.Kick, -10);
        var bongo = new Player(Drums.Bongo, -14) { Pan = -0.4 };
        var hat = new Player(Drums.Hat, -23) { Pan = 0.4 };

        var song = new Song(tempo: 110);
        Section(VerseChords).Melody(zither, Verse);
        Section(VerseChords).Melody(zither, Verse).Melody(flute, Verse);
        Section(BridgeChords).Melody(pan, Bridge).Backing(ukulele, ". . x . . . x x . . x . . x x .");
        return song;

        Song Section(string chords) => song.Section(chords)
            .Backing(marimba, "a . c a . c b . a . c a . c b c")
            .Backing(bass, "1 - . 1 - . 5 . 1 - . 1 - . 8 .")
            .Beat(kick, "x x x x")
            .Beat(bongo, ". . . o . . x . . . . o . . x . | . . . o . . x . . o . o x . x o")
            .Beat(hat, "o o x o o o x o o o x o o o x o");
    }
}
