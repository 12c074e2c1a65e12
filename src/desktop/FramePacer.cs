using System.Diagnostics;

namespace Brimlow.Desktop;

/// <summary>Times frames and sleeps away what is left of each. Where the display's own pace is slower, it never sleeps.</summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _began;
    double _due;

    double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = _began;
        _began = Now;
        return (float)(_began - previous);
    }

    // Frames are due at even steps, so oversleeping does not add up; after a late one there is no hurry to catch up.
    public void Rest(int framesPerSecond)
    {
        var now = Now;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        if (_due > now) SDL_DelayNS((ulong)((_due - now) * 1e9));
    }
}
