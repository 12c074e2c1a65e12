/*
 * Decodes a whole effect into 16-bit samples on a worker, while any number of heads read the same
 * array, each with its own position. The worker stores samples first and then raises the frame
 * count, which bounds what heads read. A failed decode is reported, and the frames finished before
 * it stay playable.
 */
namespace Brimlow.Engine;

/// <summary>
/// An effect's frames, decoded once by a worker and shared by all its playings, the first of which may start early.
/// </summary>
sealed class Samples
{
    short[] _data = [];
    int _channels = 1;
    volatile int _frames;

    public Samples(string file) => Decoding = Task.Run(() => Decode(file));

    public Task Decoding { get; }

    /// <summary>How many frames are decoded so far.</summary>
    public int Frames => _frames;

    /// <summary>
    /// Mono gives its one sample to both sides: with one channel both indexes equal the frame, with
    /// two, frame 3 reads 6 and 7.
    /// </summary>
    public Vector2 this[int frame] => new Vector2(_data[frame * _channels], _data[(frame + 1) * _channels - 1]) / short.MaxValue;

    public Playhead Play(bool loops) => new Head(this, loops);

    void Decode(string file)
    {
        try
        {
            using var reader = Sound.Open(file);

            var data = new short[checked((int)reader.TotalSamples * reader.Channels)];
            (_data, _channels) = (data, reader.Channels);
            var block = new float[4096];
            for (int at = 0, read; at < data.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
            {
                for (var i = 0; i < read && at < data.Length; i++) data[at++] = (short)(block[i] * short.MaxValue);
                // Written last, as this volatile write makes the samples before it visible to the
                // mixer's thread.
                _frames = at / _channels;
            }
        }
        catch (Exception failure)
        {
            Sound.Report(file, failure);
        }
    }

    sealed class Head(Samples samples, bool loops) : Playhead
    {
        int _position;

        public override bool IsReady(int frames) =>
            samples.Decoding.IsCompleted || samples.Frames >= _position + frames + DecoderLead;

        public override bool TryRead(out Vector2 frame)
        {
            // Catching up with an unfinished decoder must not rewind a loop.
            if (_position == samples.Frames && loops && samples.Decoding.IsCompleted) _position = 0;
            var isOver = _position == samples.Frames;
            frame = isOver ? default : samples[_position++];
            return !isOver;
        }
    }
}
