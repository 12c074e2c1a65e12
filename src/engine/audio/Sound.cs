using NVorbis;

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

    /// <summary>An effect is decoded once and kept; a song is decoded as it plays, each time.</summary>
    internal Playhead Play(bool loops) => _effect is { } effect ? effect.Value.Play(loops) : new SongStream(_file, loops);

    /// <exception cref="InvalidDataException">The file is not at the mixer's rate.</exception>
    internal static VorbisReader Open(string file)
    {
        var reader = new VorbisReader(file);
        if (reader.SampleRate == Mixer.SampleRate) return reader;
        reader.Dispose();
        throw new InvalidDataException($"Its rate is not {Mixer.SampleRate} Hz.");
    }

    internal static void Report(string file, Exception failure) =>
        App.Log.Error($"The sound {file} is malformed: {failure.Message}");
}
