namespace Brimlow.Sounds;

/// <summary>Something written in a score, with its start and length in bars.</summary>
readonly record struct Step(string Symbol, double Start, double Length);

/// <summary>
/// The notation of melodies, chords and rhythms alike. Bars end at "|" or at the end of a line, and the symbols in
/// a bar share it equally. "-" holds the symbol before and "." rests: "C5 - E5 ." is a half note, a quarter and a rest.
/// </summary>
sealed class Score(string text)
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    readonly string[][] _bars = [.. text.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];

    public int Bars => _bars.Length;

    /// <summary>What is played in so many bars, going round again when the score is shorter.</summary>
    public IEnumerable<Step> Steps(int bars)
    {
        if (bars % Bars != 0)
            throw new FormatException($"This does not fit {bars} bars: {text}");

        List<Step> steps = [];
        for (var bar = 0; bar < bars; bar++)
        {
            var symbols = _bars[bar % Bars];
            var share = 1.0 / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + share };
                else
                    steps.Add(new Step(symbol, bar + index * share, share));
            }
        }
        return steps.Where(step => step.Symbol != ".");
    }

    /// <summary>Plays a one-bar phrase by itself, outside any song. "+" joins notes into a chord.</summary>
    public static Sound Phrase(Instrument instrument, double seconds, string notes) => Sound.Timeline(
        from step in new Score(notes).Steps(1)
        from note in step.Symbol.Split('+')
        select (step.Start * seconds, instrument(Pitch.Hertz(note), step.Length * seconds))).Normalized();
}
