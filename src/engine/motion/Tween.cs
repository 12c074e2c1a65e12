namespace Brimlow.Engine;

/// <summary>
/// A change over time, or a delayed call; the object is its own id. It runs on while its owner is inactive,
/// and ends when it is cancelled or its owner is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly float _seconds;
    readonly Ease _ease;
    readonly Action<float>? _apply;
    Action? _onStart;
    Action? _onDone;
    Tween? _previous;
    Tween? _next;
    double _elapsed;
    int _legs = 1;
    bool _pingPong;
    bool _realTime;

    Tween(IElement? owner, float seconds, Ease ease, Action<float>? apply)
    {
        (Owner, _seconds, _ease, _apply) = (owner?.Node, seconds, ease, apply);
        App.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node? Owner { get; }

    Tween First => _previous?.First ?? this;

    public static Tween Value(
        IElement? owner, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(
        IElement? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, t => apply(Vector2.Lerp(from, to, t)));

    /// <summary>Calls back after a while. Without an owner, it always does.</summary>
    public static Tween Delay(IElement? owner, float seconds, Action? call = null) =>
        new Tween(owner, seconds, Ease.Linear, null).OnDone(call);

    /// <summary>Plays tweens one after another and returns the last. Cancelling any of them ends them all.</summary>
    public static Tween InOrder(params ReadOnlySpan<Tween> tweens)
    {
        for (var i = 1; i < tweens.Length; i++)
        {
            // What looks like one tween may be the end of a sequence of its own.
            var first = tweens[i].First;
            (first._previous, tweens[i - 1]._next) = (tweens[i - 1], first);
        }

        return tweens[^1];
    }

    /// <summary>Tweens a property from whatever it is when the tween's turn comes.</summary>
    internal static Tween To(IElement owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease)
    {
        var from = Vector2.Zero;
        return new Tween(owner, seconds, ease, t => set(Vector2.Lerp(from, to, t))) { _onStart = () => from = get() };
    }

    public Tween OnDone(Action? call)
    {
        _onDone += call;
        return this;
    }

    /// <summary>Waits before starting.</summary>
    public Tween After(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Plays so many times from the start; without end for 0 or less.</summary>
    public Tween Repeat(int times = Forever)
    {
        _legs = times > 0 ? times : Forever;
        return this;
    }

    /// <summary>Plays there and back; each way counts as one leg.</summary>
    public Tween PingPong(int legs = Forever)
    {
        _pingPong = true;
        return Repeat(legs);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    public void Cancel()
    {
        for (var tween = First; tween is not null; tween = tween._next) tween.IsRunning = false;
    }

    internal void Advance(GameTime time)
    {
        if (Owner is { IsDestroyed: true }) Cancel();
        if (!IsRunning) return;
        if (_previous is not null)
        {
            // This frame's time was spent on the tween before.
            if (!_previous.IsRunning) _previous = null;
            return;
        }

        _elapsed += _realTime ? time.RealDelta : Owner?.Delta ?? time.Delta;
        if (_elapsed < 0) return;
        _onStart?.Invoke();
        _onStart = null;

        var progress = _seconds > 0 ? _elapsed / _seconds : _legs;
        var finished = _legs != Forever && progress >= _legs - 1e-5;
        var leg = finished ? _legs - 1 : Math.Floor(progress);
        var t = finished ? 1 : (float)(progress - leg);
        _apply?.Invoke(_ease.At(_pingPong && leg % 2 == 1 ? 1 - t : t));
        if (!finished || !IsRunning) return;

        IsRunning = false;
        _onDone?.Invoke();
    }
}

sealed class Tweens
{
    readonly List<Tween> _all = [];

    public void Add(Tween tween) => _all.Add(tween);

    public void Cancel(Node owner)
    {
        foreach (var tween in _all)
            if (tween.Owner == owner && tween.IsRunning) tween.Cancel();
    }

    public void Advance(GameTime time)
    {
        // One started by another's callback first moves in the next frame.
        for (int i = 0, count = _all.Count; i < count; i++)
            if (!App.Guard((Tween: _all[i], time), static step => step.Tween.Advance(step.time))) _all[i].Cancel();
        _all.RemoveAll(static tween => !tween.IsRunning);
    }
}
