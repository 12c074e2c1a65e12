namespace Brimlow;

public enum TweenType { Scale, Move, LocalMove, Rotate, LocalRotate }

public enum LoopType { Pingpong, Clamp }

/// <summary>Tweens its node's scale or anchored position (x and y of the values), or its angle (z).</summary>
public sealed class TransformTweenAnim : Component
{
    Tween? _tween;

    public required TweenType Type { get; init; }
    public required float Duration { get; init; }
    public Ease Ease { get; init; }
    public Vector3 FromValue { get; init; }

    /// <summary>For a local rotation, how far to turn from the present angle.</summary>
    public required Vector3 ToValue { get; init; }

    public bool PlayOnActive { get; init; } = true;

    /// <summary>How many times it plays; 0 restarts without end, and -1 loops for ever by its <see cref="LoopType"/>.</summary>
    public int LoopCount { get; init; }

    public LoopType LoopType { get; init; }

    public void PlayAnim()
    {
        var present = new Vector3(0, 0, Node.Rotation);
        var tween = Type == TweenType.LocalRotate ? Play(present, present + ToValue) : Play(FromValue, ToValue);
        _tween = LoopCount == -1 && LoopType == LoopType.Pingpong ? tween.PingPong() : tween.Repeat(LoopCount);
    }

    public void Revert()
    {
        if (LoopCount == -1 || Type == TweenType.LocalRotate) return;
        _tween = Play(ToValue, FromValue).Repeat(Type == TweenType.Rotate ? 1 : LoopCount);
    }

    protected override void OnEnable()
    {
        if (PlayOnActive) PlayAnim();
    }

    protected override void OnDisable() => this.CancelTweens();

    Tween Play(Vector3 from, Vector3 to)
    {
        _tween?.Cancel();
        Apply(from);
        return Tween.Value(this, 0, 1, Duration, t => Apply(Vector3.Lerp(from, to, t)), Ease);
    }

    void Apply(Vector3 value)
    {
        switch (Type)
        {
            case TweenType.Scale: Node.Scale = value.AsVector2(); break;
            case TweenType.Move or TweenType.LocalMove: Node.Position = value.AsVector2(); break;
            case TweenType.Rotate: Node.WorldRotation = value.Z; break;
            case TweenType.LocalRotate: Node.Rotation = value.Z; break;
        }
    }
}
