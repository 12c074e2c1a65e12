namespace Brimlow.Sounds;

/// <summary>One file: where it goes, its peak in dBFS and how to make its channels.</summary>
sealed record Recipe(string Path, double Peak, Func<Sound[]> Make)
{
    public static Recipe Music(string path, Func<Song> compose) => new(path, -12, () => compose().Loop());

    public static Recipe Loop(string path, double peak, Func<Sound> make) => new(path, peak, () => [make()]);

    /// <summary>A sound that plays once, so it is rid of rumble and begins and ends in silence.</summary>
    public static Recipe Once(string path, double peak, Func<Sound> make) =>
        new(path, peak, () => [make().HighPass(45).Trimmed().Fade(0.001, 0.02)]);

    public Sound[] Render()
    {
        Chance.Seed(Path);
        var channels = Make();
        var gain = Decibels.ToGain(Peak) / channels.Max(channel => channel.Peak);
        return [.. channels.Select(channel => channel * gain)];
    }
}
