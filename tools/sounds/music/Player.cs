namespace Brimlow.Sounds;

/// <summary>A seat in the band. The level is a loudness in decibels beside the others', whatever the instrument.</summary>
sealed class Player(Instrument instrument, double level)
{
    readonly List<(double Time, Sound Sound)> _played = [];

    public Player(Func<Sound> drum, double level) : this((_, _) => drum(), level) => Reverb = 0.1;

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public double Reverb { get; init; } = 0.35;

    /// <summary>The lowest note of this player's chords.</summary>
    public string Floor { get; init; } = "G3";

    /// <summary>Seconds from one note of a chord to the next.</summary>
    public double Strum { get; init; } = 0.004;

    /// <summary>Semitones between what is written and what is heard.</summary>
    public int Transpose { get; init; }

    /// <summary>Plays as a person would: never quite on time, never twice as hard.</summary>
    public void Play(int[] notes, double time, double seconds, double force)
    {
        foreach (var (index, note) in notes.Index())
        {
            var sound = instrument(Pitch.Hertz(note + Transpose), seconds) * Chance.Around(force, 0.1);
            _played.Add((time + index * Strum + Chance.Between(0.004, 0.011), sound));
        }
    }

    /// <summary>All that was played, at this player's level.</summary>
    public Sound Track()
    {
        var track = Sound.Timeline(_played).HighPass(35);
        return track * (Decibels.ToGain(level) / track.Loudness);
    }

    /// <summary>The share that reaches one side (-1 or 1), keeping the power even across the stage.</summary>
    public double GainOn(int side) => Math.Sqrt((1 + side * Pan) / 2);
}
