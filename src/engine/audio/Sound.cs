using NVorbis;

namespace Brimlow.Engine;

/// <summary>A clip from an Ogg Vorbis file at the mixer's sample rate, decoded on a worker when first wanted.</summary>
public sealed class Sound : Asset
{
    const long LongestEffectBytes = 100_000;

    readonly Lazy<Task<Samples>> _samples;

    internal Sound(string file)
    {
        _samples = new(() => Task.Run(() => Decode(file)));
        if (App.Audio.HasOutput && new FileInfo(file).Length < LongestEffectBytes) _ = Decoded;
    }

    internal Task<Samples> Decoded => _samples.Value;

    static Samples Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            if (reader.SampleRate != Mixer.SampleRate) throw new InvalidDataException($"Its rate is not {Mixer.SampleRate} Hz.");

            var data = new short[reader.TotalSamples * reader.Channels];
            var block = new float[4096];
            for (int at = 0, read; at < data.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
                for (var i = 0; i < read && at < data.Length; i++) data[at++] = (short)(block[i] * short.MaxValue);
            return new Samples(data, reader.Channels);
        }
        catch (Exception failure)
        {
            App.Log.Error($"The sound {file} is malformed: {failure.Message}");
            return new Samples([], 1);
        }
    }
}

sealed record Samples(short[] Data, int Channels)
{
    public int Frames => Data.Length / Channels;

    public Vector2 this[int frame] => new Vector2(Data[frame * Channels], Data[frame * Channels + Channels - 1]) / short.MaxValue;
}
