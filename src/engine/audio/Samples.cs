using System.Runtime.InteropServices;
using NVorbis;

namespace Brimlow.Engine;

/// <summary>
/// A clip's frames, of which the first can be played while a worker still decodes the rest.
/// They are in native memory, because the collector would sit on a finished song's ten megabytes for minutes.
/// </summary>
sealed class Samples : IDisposable
{
    nint _data;
    int _channels = 1;
    volatile int _frames;
    volatile bool _isDisposed;

    public Samples(string file) => Decoding = Task.Run(() => Decode(file));

    ~Samples() => Free();

    public Task Decoding { get; }

    /// <summary>How many frames are decoded so far.</summary>
    public int Frames => _frames;

    public Vector2 this[int frame] => new Vector2(At(frame * _channels), At((frame + 1) * _channels - 1)) / short.MaxValue;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _isDisposed = true;
        Decoding.ContinueWith(_ => Free(), TaskScheduler.Default);
    }

    short At(int index) => Marshal.ReadInt16(_data, index * sizeof(short));

    void Free() => Marshal.FreeHGlobal(Interlocked.Exchange(ref _data, 0));

    void Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            if (reader.SampleRate != Mixer.SampleRate) throw new InvalidDataException($"Its rate is not {Mixer.SampleRate} Hz.");

            var count = checked((int)reader.TotalSamples * reader.Channels);
            (_data, _channels) = (Marshal.AllocHGlobal(checked(count * sizeof(short))), reader.Channels);
            var block = new float[4096];
            for (int at = 0, read; !_isDisposed && at < count && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
            {
                for (var i = 0; i < read && at < count; i++)
                    Marshal.WriteInt16(_data, at++ * sizeof(short), (short)(block[i] * short.MaxValue));
                _frames = at / _channels;
            }
        }
        catch (Exception failure)
        {
            App.Log.Error($"The sound {file} is malformed: {failure.Message}");
        }
    }
}
