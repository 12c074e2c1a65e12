using System.Buffers;
using NVorbis;

namespace Brimlow.Engine;

/// <summary>
/// A song decoded a little ahead of where it plays, into a ring of a second and a half, so that a minute of music does not
/// take ten megabytes. A worker decodes whenever half the ring has been heard; a loop starts the file over.
/// </summary>
sealed class SongStream : Playhead
{
    readonly string _file;
    readonly bool _loops;
    readonly Vector2[] _ring;
    readonly float[] _block = new float[4096];

    // Frames decoded and frames heard since the start, loops unrolled. Only the worker moves the one, only the mixer the other.
    long _decoded, _heard;
    long _decodedThisPass;
    volatile bool _isEnded, _isDisposed;
    int _isFilling;
    VorbisReader? _reader;

    /// <param name="capacity">At least so many frames are held; by default about a second and a half. Rings are pooled,
    /// since each is a large object.</param>
    public SongStream(string file, bool loops, int capacity = 1 << 16)
    {
        (_file, _loops, _ring) = (file, loops, ArrayPool<Vector2>.Shared.Rent(capacity));
        FillSoon();
    }

    long Decoded => Volatile.Read(ref _decoded);

    public override bool IsReady(int frames)
    {
        var ahead = Decoded - _heard;
        var isReady = _isEnded || ahead >= Math.Min(frames + DecoderLead, _ring.Length);
        if (!isReady || ahead <= _ring.Length / 2) FillSoon();
        return isReady;
    }

    /// <summary>A frame that the decoder has not reached yet is heard as silence, not as the end.</summary>
    public override bool TryRead(out Vector2 frame)
    {
        var isBehind = _heard == Decoded;
        frame = isBehind ? default : _ring[_heard++ % _ring.Length];
        return !isBehind || !_isEnded;
    }

    public override void Dispose()
    {
        _isDisposed = true;
        if (Interlocked.Exchange(ref _isFilling, 1) == 0) Release();
    }

    void FillSoon()
    {
        if (!_isEnded && Interlocked.Exchange(ref _isFilling, 1) == 0) Task.Run(Fill);
    }

    void Fill()
    {
        try
        {
            for (int room; !_isDisposed && !_isEnded && (room = _ring.Length - (int)(_decoded - Volatile.Read(ref _heard))) > 0;)
                Decode(room);
        }
        catch (Exception failure)
        {
            Sound.Report(_file, failure);
            _isEnded = true;
        }

        if (_isEnded) Close();
        Volatile.Write(ref _isFilling, 0);

        // Let go of the file and the ring even if the song was stopped while this worker held them.
        if (_isDisposed && Interlocked.Exchange(ref _isFilling, 1) == 0) Release();
    }

    void Decode(int room)
    {
        var reader = _reader ??= Sound.Open(_file);
        var channels = reader.Channels;
        var frames = reader.ReadSamples(_block, 0, Math.Min(_block.Length / channels, room) * channels) / channels;
        if (frames == 0)
        {
            // A file with nothing in it would be started over for ever.
            _isEnded = !_loops || _decodedThisPass == 0;
            (_decodedThisPass, _reader) = (0, null);
            reader.Dispose();
            return;
        }

        for (var i = 0; i < frames; i++)
            _ring[(_decoded + i) % _ring.Length] = new Vector2(_block[i * channels], _block[(i + 1) * channels - 1]);
        _decodedThisPass += frames;
        Volatile.Write(ref _decoded, _decoded + frames);
    }

    void Release()
    {
        Close();
        ArrayPool<Vector2>.Shared.Return(_ring);
    }

    void Close()
    {
        _reader?.Dispose();
        _reader = null;
    }
}
