namespace Brimlow.Sounds;

/// <summary>A root for the bass, and three tones (semitones over it) for the hands: third, fifth and colour.</summary>
sealed record Chord(int Root, int[] Tones)
{
    const int LowestBass = 36;

    /// <summary>Reads a symbol such as "F", "Bbmaj7" or "F#m7".</summary>
    public static Chord Parse(string symbol)
    {
        var split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Pitch.Above(LowestBass, Pitch.Class(symbol[..split])), symbol[split..] switch
        {
            "" => [4, 7, 12],
            "6" => [4, 7, 9],
            "7" => [4, 7, 10],
            "maj7" => [4, 7, 11],
            "7sus" => [5, 7, 10],
            "m" => [3, 7, 12],
            "m6" => [3, 7, 9],
            "m7" => [3, 7, 10],
            "dim" => [3, 6, 9],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        });
    }

    /// <summary>
    /// The notes that a step of an accompaniment stands for: 1, 3, 5 and 8 are bass notes, x is the whole chord,
    /// and a to f climb through it. Chords keep to the octave over <paramref name="floor"/>, so voices move by small steps.
    /// </summary>
    public int[] Notes(string step, int floor)
    {
        int[] voicing = [.. Tones.Select(tone => Pitch.Above(floor, Root + tone)).Order()];
        return step switch
        {
            "1" => [Root],
            "3" => [Root + Tones[0]],
            "5" => [Pitch.Above(LowestBass, Root + Tones[1])],
            "8" => [Root + 12],
            "x" => voicing,
            [>= 'a' and <= 'f' and var rung] => [voicing[(rung - 'a') % 3] + (rung - 'a') / 3 * 12],
            _ => throw new FormatException($"\"{step}\" is not a step of an accompaniment."),
        };
    }
}
