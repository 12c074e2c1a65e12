namespace Brimlow.Sounds;

/// <summary>Notes are counted in semitones, with middle C, "C4", at 60.</summary>
static class Pitch
{
    /// <summary>Reads a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => Class(name[..^1]) + 12 * (int.Parse(name[^1..]) + 1);

    /// <summary>The semitones from C up to a note without an octave.</summary>
    public static int Class(string name) => (name, "C D EF G A B".IndexOf(name[0])) switch
    {
        ([_], >= 0 and var natural) => natural,
        ([_, '#'], >= 0 and var natural) => natural + 1,
        ([_, 'b'], >= 0 and var natural) => natural - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Parse(name));

    /// <summary>The same note in the octave that starts at <paramref name="floor"/>.</summary>
    public static int Above(int floor, int note) => floor + ((note - floor) % 12 + 12) % 12;
}
