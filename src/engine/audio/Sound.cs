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

    /// <summary>An effect's are decoded once and shared. A song's are decoded for each playing.</summary>
    internal Samples Borrow() => _effect?.Value ?? new Samples(_file);

    internal void Return(Samples samples)
    {
        if (_effect is null) samples.Dispose();
    }
}
