using System.Diagnostics;

namespace Brimlow.Desktop;

/// <summary>Times frames and sleeps away what is left of each. Where the display's own pace is slower, it never sleeps.</summary>
sealed class FramePacer
{
    // What the spare time leaves untouched, lest the next frame begin late when something takes longer than it seemed.
    const double Margin = 1e-3;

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
    /// <param name="spare">Given the time that is left, less a margin, before sleeping through what it leaves.</param>
    public void Rest(int framesPerSecond, Action<TimeSpan> spare)
    {
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        if (_due - Now > Margin) spare(TimeSpan.FromSeconds(_due - Now - Margin));
        var now = Now;
        if (_due > now) SDL_DelayNS((ulong)((_due - now) * 1e9));
    }
}
