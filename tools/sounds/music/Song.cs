namespace Brimlow.Sounds;

/// <summary>An arrangement in four-four time, written one section after another.</summary>
/// <param name="swing">How much of a beat its first half takes: 0.5 is straight, 0.67 a shuffle.</param>
sealed class Song(double tempo, double swing = 0.5)
{
    const int BeatsPerBar = 4;
    const double HallSeconds = 1.7;

    readonly List<Player> _band = [];
    Step[] _chords = [];
    int _sectionStart;
    int _sectionBars;

    /// <summary>Starts the next section, which lasts as many bars as its chords.</summary>
    public Song Section(string chords)
    {
        var score = new Score(chords);
        _sectionStart += _sectionBars;
        _sectionBars = score.Bars;
        _chords = [.. score.Steps(score.Bars)];
        return this;
    }

    public Song Melody(Player player, string notes) => Write(player, notes, step => [Pitch.Parse(step.Symbol)]);

    /// <summary>A pattern that follows the chords; see <see cref="Chord.Notes"/>.</summary>
    public Song Backing(Player player, string pattern) =>
        Write(player, pattern, step => ChordAt(step.Start).Notes(step.Symbol, Pitch.Parse(player.Floor)));

    /// <summary>A drum pattern: x is a hit and o a soft one.</summary>
    public Song Beat(Player player, string pattern) => Write(player, pattern, _ => [0]);

    /// <summary>Left and right, ready to repeat without a seam.</summary>
    public Sound[] Loop() => [.. Mixdown().Select(side => side.Wrapped(TimeOf(_sectionBars)))];

    /// <summary>Played once in mono, and left to ring out.</summary>
    public Sound Once() => Sound.Mix(Mixdown());

    Song Write(Player player, string score, Func<Step, int[]> notesOf)
    {
        if (!_band.Contains(player))
            _band.Add(player);

        foreach (var step in new Score(score).Steps(_sectionBars))
        {
            var time = TimeOf(step.Start);
            var onTheBeat = double.IsInteger(step.Start * BeatsPerBar);
            var force = step.Symbol == "o" ? 0.45 : onTheBeat ? 1 : 0.85;
            player.Play(notesOf(step), time, TimeOf(step.Start + step.Length) - time, force);
        }
        return this;
    }

    Chord ChordAt(double bar) => Chord.Parse(_chords.Last(chord => chord.Start <= bar).Symbol);

    /// <summary>Seconds from the start of the song to a bar of the current section.</summary>
    double TimeOf(double bar)
    {
        var beats = (_sectionStart + bar) * BeatsPerBar;
        var halves = beats % 1 * 2;
        var swung = halves < 1 ? halves * swing : double.Lerp(swing, 1, halves - 1);
        return (Math.Floor(beats) + swung) * 60 / tempo;
    }

    Sound[] Mixdown()
    {
        var tracks = _band.Select(player => (Player: player, Sound: player.Track())).ToList();
        var send = Sound.Mix(tracks.Select(track => track.Sound * track.Player.Reverb));
        return [Side(-1), Side(1)];

        Sound Side(int side) =>
            Sound.Mix(tracks.Select(track => track.Sound * track.Player.GainOn(side)))
            + send.Reflections(HallSeconds, size: 1 + 0.04 * side) * 0.7;
    }
}
