namespace Brimlow.Engine;

/// <summary>A clip from an Ogg Vorbis file at the mixer's sample rate, decoded on a worker when first wanted.</summary>
public sealed class Sound : Asset
{
    const long LongestEffectBytes = 100_000;

    readonly string _file;
    readonly Lazy<Samples>? _effect;

    internal Sound(string file)
    {
        _file = file;
        if (new FileInfo(file).Length < LongestEffectBytes) _effect = new(() => new Samples(file));
        if (App.Audio.HasOutput) _ = _effect?.Value;
    }

    /// <summary>An effect's are kept. A song's take ten megabytes, and last only as long as it plays.</summary>
    internal Samples Samples => _effect?.Value ?? new Samples(_file);
}
