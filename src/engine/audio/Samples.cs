using NVorbis;

namespace Brimlow.Engine;

/// <summary>A clip's frames, of which the first can be played while a worker still decodes the rest.</summary>
sealed class Samples
{
    short[] _data = [];
    int _channels = 1;
    volatile int _frames;

    public Samples(string file) => Decoding = Task.Run(() => Decode(file));

    public Task Decoding { get; }

    /// <summary>How many frames are decoded so far.</summary>
    public int Frames => _frames;

    public Vector2 this[int frame] => new Vector2(_data[frame * _channels], _data[(frame + 1) * _channels - 1]) / short.MaxValue;

    void Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            if (reader.SampleRate != Mixer.SampleRate) throw new InvalidDataException($"Its rate is not {Mixer.SampleRate} Hz.");

            (_data, _channels) = (new short[reader.TotalSamples * reader.Channels], reader.Channels);
            var block = new float[4096];
            for (int at = 0, read; at < _data.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
            {
                for (var i = 0; i < read && at < _data.Length; i++) _data[at++] = (short)(block[i] * short.MaxValue);
                _frames = at / _channels;
            }
        }
        catch (Exception failure)
        {
            App.Log.Error($"The sound {file} is malformed: {failure.Message}");
        }
    }
}
