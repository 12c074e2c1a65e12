namespace Brimlow;

/// <summary>Tweens the opacity of the <see cref="Group"/> on its node.</summary>
public sealed class AlphaTweenAnim : Component
{
    Tween? _tween;

    public required float Duration { get; init; }
    public Ease Ease { get; init; }
    public float From { get; init; }
    public float To { get; init; } = 1;
    public bool PlayOnActive { get; init; } = true;

    /// <summary>How many times it plays; 0 restarts without end, and -1 goes back and forth without end.</summary>
    public int LoopCount { get; init; }

    public void PlayAnim()
    {
        var tween = Fade(From, To);
        _tween = LoopCount == -1 ? tween.PingPong() : tween.Repeat(LoopCount);
    }

    public void Revert()
    {
        if (LoopCount != -1) _tween = Fade(To, From);
    }

    protected override void OnEnable()
    {
        if (PlayOnActive) PlayAnim();
    }

    protected override void OnDisable() => _tween?.Cancel();

    Tween Fade(float from, float to)
    {
        _tween?.Cancel();
        var group = Node.Require<Group>();
        group.Alpha = from;
        return group.FadeTo(to, Duration, Ease);
    }
}
