/*
 * Lays out a verse on electric piano, the same verse on synth with bells in the gaps, and a chorus
 * with strings. The local Section puts down chords, bass and drums for each, and the melodies go
 * on top. At 96 beats a minute the 24 bars loop after exactly 60 s, with later ringing folded over
 * the start.
 */
namespace Brimlow.Sounds;

/// <summary>Late-evening pop in D: a round synth, claps and a bouncing bass, with gaps left for the chewing.</summary>
static class StreamSong
{
    const string VerseChords = "Gmaj7 | A7 | F#m7 | Bm7 | Em7 | A7sus | Dmaj7 | Am7 D7";

    /// <summary>
    /// A hold may open a bar and then lengthens the last note of the bar before: the E5 that ends
    /// bar one lasts 1/8 + 2/8 = 3/8 of a bar. The first symbol of a score cannot be a hold, as
    /// there is nothing to lengthen.
    /// </summary>
    const string Verse = """
        . B4 D5 F#5 - E5  D5 E5 | -  - C#5 A4 - -  . .   | . A4 C#5 E5 - F#5 A5 F#5 | - -  E5 D5 - -   .  .
        . B4 D5 G5  - F#5 E5 D5 | E5 - D5  E5 - A5 - F#5 | - -  -   -  . .   .  .   | . E5 G5 A5 - F#5 E5 D5
        """;

    const string ChorusChords = "Gmaj7 | F#7 | Bm7 | E7 | Em7 | F#m7 | Gm6 | A7sus A7";

    const string Chorus = """
        B5 - A5  B5 - F#5 - . | A#5 - F#5 E5 - C#5 - . | D5 - F#5 A5 - B5  - A5 | G#5 - - E5 -  - . .
        G5 - F#5 G5 - B4  - . | A5  - F#5 E5 - C#5 - . | D5 - E5  G5 - Bb5 - A5 | -   - - -  E5 - . .
        """;

    public static Song Compose()
    {
        var synth = new Player(Instruments.Synth, -1) { Reverb = 0.4 };
        var keys = new Player(Instruments.ElectricPiano, -1) { Pan = 0.15 };
        var chords = new Player(Instruments.ElectricPiano, -5) { Pan = -0.4, Floor = "A3" };
        var glitter = new Player(Instruments.Bells, -13) { Pan = 0.6, Floor = "D5", Reverb = 0.6 };
        var strings = new Player(Instruments.Strings, -10) { Pan = 0.4, Floor = "D4", Reverb = 0.6 };
        var bass = new Player(Instruments.Bass, -3) { Reverb = 0 };
        var kick = new Player(Drums.Kick, -9);
        var clap = new Player(Drums.Clap, -18) { Reverb = 0.4 };
        var hat = new Player(Drums.Hat, -24) { Pan = -0.4 };

        var song = new Song(tempo: 96);
        Section(VerseChords).Melody(keys, Verse);
        // The two-bar glitter pattern goes round four times. Its run starts at 10/16 of every
        // second bar, so in the last bar, at 7.625, it follows D7, which began at 7.5.
        Section(VerseChords).Melody(synth, Verse).Backing(glitter, ". | . . . . . . . . . . a b c d e .");
        Section(ChorusChords).Melody(synth, Chorus).Backing(strings, "x x").Backing(glitter, "a c b d a c b d");
        return song;

        // The parameter is not called chords because that name is the player used on the next
        // line.
        Song Section(string harmony) => song.Section(harmony)
            .Backing(chords, "x - . x - . x - . . x - - - . .")
            .Backing(bass, "1 - - 1 . . 8 . 1 - . 1 . . 5 -")
            .Beat(kick, "x . . o . . . . x . o . . . . .")
            .Beat(clap, ". x . x")
            .Beat(hat, "o . x . o . x o o . x . o o x .");
    }
}
