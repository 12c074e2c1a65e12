namespace Brimlow.Engine;

/// <summary>A clip from an Ogg Vorbis file at the mixer's sample rate, decoded on a worker when first wanted.</summary>
public sealed class Sound : Asset
{
    const long LongestEffectBytes = 100_000;

    readonly Lazy<Samples> _samples;

    internal Sound(string file)
    {
        _samples = new(() => new Samples(file));
        if (App.Audio.HasOutput && new FileInfo(file).Length < LongestEffectBytes) _ = Samples;
    }

    internal Samples Samples => _samples.Value;
}
