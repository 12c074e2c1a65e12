using System.Runtime.InteropServices;

namespace Brimlow.Engine;

/// <summary>Sums everything that plays into one stereo signal, which the host's audio device pulls on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 48;
    const float Ceiling = 0.88f;
    const float FadePerFrame = 1 / (0.02f * SampleRate);
    const float RecoveryPerFrame = 1 / (0.5f * SampleRate);

    readonly Lock _gate = new();
    readonly List<Voice> _voices = [];
    readonly float[] _decibels = new float[Enum.GetValues<Bus>().Length];
    float _limiter = 1;

    public event Action<Sound>? Played;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without an output nothing is decoded or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Holds the game's sounds where they are.</summary>
    public bool Suspended { get; set; }

    internal bool IsAsleep { get; set; }

    /// <summary>The volume of a bus in decibels.</summary>
    public float this[Bus bus] { get => _decibels[(int)bus]; set => _decibels[(int)bus] = value; }

    /// <summary>Fills a buffer with the next left and right samples, interleaved.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                var held = IsAsleep || Suspended && !voice.Source.IgnoresSuspension;
                voice.AddTo(frames, voice.Source.Muted ? 0 : MathF.Pow(10, this[voice.Source.Bus] / 20), held);
                if (voice.IsOver) voice.Finish();
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        // When many effects pile up, everything is turned down for a moment instead of clipping.
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiter = Math.Min(_limiter + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= _limiter;
        }
    }

    internal void Start(SoundSource source, Sound sound, bool loops)
    {
        Played?.Invoke(sound);
        if (!HasOutput) return;
        lock (_gate)
        {
            if (loops || _voices.Count < MostVoices) _voices.Add(new Voice(source, sound, loops));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices) voice.IsStopping |= voice.Source == source;
            if (!HasOutput) _voices.Clear();
        }
    }

    sealed class Voice(SoundSource source, Sound sound, bool loops)
    {
        readonly Playhead _playhead = sound.Play(loops);
        float? _gain;

        public SoundSource Source => source;
        public bool IsStopping { get; set; }
        public bool IsOver { get; private set; }

        public void Finish() => _playhead.Dispose();

        // The gain glides to its target, so that stopping, holding and muting make no click.
        public void AddTo(Span<Vector2> frames, float volume, bool held)
        {
            IsOver = IsStopping && _gain is null or 0;
            if (IsOver || !_playhead.IsReady(frames.Length)) return;

            var target = IsStopping || held ? 0 : volume;
            var gain = _gain ?? target;
            foreach (ref var frame in frames)
            {
                if (held && gain == 0) break;
                IsOver = !_playhead.TryRead(out var sample);
                if (IsOver) break;
                gain = Math.Clamp(target, gain - FadePerFrame, gain + FadePerFrame);
                frame += sample * gain;
            }

            _gain = gain;
        }
    }
}
