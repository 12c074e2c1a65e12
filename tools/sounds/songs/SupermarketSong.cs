/*
 * Builds a 24-bar tune from three eight-bar sections: the verse twice, then the bridge. Compose
 * sets up the players, and its local function Section opens each part with its chords and the
 * shared rhythm backing, before melody and extra backing are chained on. Those results are
 * discarded and song is returned, so the calls build up that one object in playing order.
 */
namespace Brimlow.Sounds;

/// <summary>A bossa nova for the aisles, in E flat: vibraphone, nylon guitar and a rim click.</summary>
static class SupermarketSong
{
    const string VerseChords = "Ebmaj7 | Edim | Fm7 | Bb7 | Gm7 | C7 | Fm7 Bb7 | Eb6";

    /// <summary>
    /// Eight steps fill each bar, and the eight bars match VerseChords; the G5 ending bar one
    /// carries through three steps of bar two.
    /// </summary>
    const string Verse = """
        G5  - - Bb4 - D5 F5 G5  | - - - E5 - -  Db5 -  | C5  - -  Ab4 - C5 Eb5 F5  | - - - D5 - - . .
        Bb5 - - D5  - F5 A5 Bb5 | - - - G5 - E5 -   C5 | Ab5 - G5 F5  - D5 -   Eb5 | - - - -  . . . .
        """;

    const string BridgeChords = "Bbm7 | Eb7 | Abmaj7 | Abm6 | Gm7 | C7 | F7 | Fm7 Bb7";

    const string Bridge = """
        . F5 . F5 Ab5 - F5 Db5 | C5 - -  Bb4 - - . . | . Eb5 .   Eb5 G5 -  Eb5 C5 | B4  - - F5 -  - . .
        . D5 . D5 F5  - G5 Bb5 | -  - G5 E5  - - . . | . C5  Eb5 G5  -  F5 A5  -  | Ab5 - - F5 D5 - . .
        """;

    public static Song Compose()
    {
        var vibes = new Player(Instruments.Vibraphone, 0) { Pan = 0.2, Reverb = 0.45 };
        var flute = new Player(Instruments.Flute, -2) { Pan = -0.1, Reverb = 0.45 };
        var softVibes = new Player(Instruments.Vibraphone, -9) { Pan = 0.5, Floor = "C4", Strum = 0.04 };
        var guitar = new Player(Instruments.Guitar, -4) { Pan = -0.4, Strum = 0.009, Reverb = 0.2 };
        var strings = new Player(Instruments.Strings, -11) { Pan = 0.4, Floor = "Bb3", Reverb = 0.6 };
        var bass = new Player(Instruments.Bass, -4) { Reverb = 0 };
        var rim = new Player(Drums.Rim, -19) { Pan = 0.3, Reverb = 0.3 };
        var shaker = new Player(Drums.Shaker, -21) { Pan = -0.5 };

        var song = new Song(tempo: 104);
        Section(VerseChords).Melody(vibes, Verse);
        Section(VerseChords).Melody(flute, Verse).Backing(softVibes, ". x - - | x - x -");
        Section(BridgeChords).Melody(vibes, Bridge).Backing(strings, "x x");
        return song;

        // Captures song and four players, so they must be assigned before the first call; a
        // pattern changed here changes in all three sections.
        Song Section(string chords) => song.Section(chords)
            .Backing(guitar, "x - x - . x - . | . x - x - . x -")
            .Backing(bass, "1 - - 1 5 - - 5 | 1 - - 5 1 - - .")
            .Beat(rim, "x . . x . . x . | . . x . . x . .")
            .Beat(shaker, "x o o x x o o x x o o x x o o x");
    }
}
