/*
 * Gives derived components short tweens for position, scale, rotation and arbitrary values, all
 * with the same duration and easing. Many of them pass through one shared slot, where a new tween
 * cancels the one before it, whatever property that one was changing. The rest start independently
 * and can overlap. Completion callbacks are attached to the tween in both cases.
 */
namespace KV;

/// <summary>A component that tweens itself. All but the plain moves and the plain scale replace its previous tween.</summary>
public class KVBehaviour : Component
{
    /// <summary>
    /// The latest tween started through Replace. There is one slot for all properties, so a
    /// replaceable scale also stops a replaceable move.
    /// </summary>
    Tween? _replaceable;

    public float Time { get; init; } = 0.05f;
    public Ease TweenEase { get; init; }

    /// <summary>
    /// Bypasses the slot: a second call does not cancel the first, and both may drive the position
    /// together.
    /// </summary>
    public virtual void MoveToPosition(Vector2 posTarget, Action? callbackOnComplete = null) =>
        this.MoveWorldTo(posTarget, Time, TweenEase).OnDone(callbackOnComplete);

    public virtual void MoveToPositionUpdate(Vector2 posMoveTo, Action? callbackOnComplete = null) =>
        Replace(this.MoveWorldTo(posMoveTo, Time, TweenEase), callbackOnComplete);

    public virtual void MoveToLocalPosition(Vector2 posTarget, Action? callbackOnComplete = null) =>
        this.MoveLocalTo(posTarget, Time, TweenEase).OnDone(callbackOnComplete);

    public virtual void MoveToLocalPositionUpdate(Vector2 posMoveTo, Action? callbackOnComplete = null) =>
        Replace(this.MoveLocalTo(posMoveTo, Time, TweenEase), callbackOnComplete);

    public virtual void ScalceTo(Vector2 targetValue, Action? callbackOnComplete = null) =>
        this.ScaleTo(targetValue, Time, TweenEase).OnDone(callbackOnComplete);

    public virtual void ScalceUpdate(Vector2 targetValue, Action? callbackOnComplete = null) =>
        Replace(this.ScaleTo(targetValue, Time, TweenEase), callbackOnComplete);

    /// <summary>
    /// Tweens a plain number from the current world rotation and writes each step back, which also
    /// puts it in the shared slot.
    /// </summary>
    public virtual void RotateTo(float angleTarget, Action? callbackOnComplete = null) =>
        UpdateValue(Node.WorldRotation, angleTarget, angle => Node.WorldRotation = angle, callbackOnComplete);

    public virtual void RotateLocalTo(float angleTarget, Action? callbackOnComplete = null) =>
        Replace(Node.RotateTo(angleTarget, Time, TweenEase), callbackOnComplete);

    public virtual void UpdateValue(float from, float to, Action<float> callbackOnUpdate, Action? callbackOnComplete = null) =>
        Replace(Tween.Value(this, from, to, Time, callbackOnUpdate, TweenEase), callbackOnComplete);

    public virtual void UpdateValue(
        Vector2 from, Vector2 to, Action<Vector2> callbackOnUpdate, Action? callbackOnComplete = null) =>
        Replace(Tween.Value(this, from, to, Time, callbackOnUpdate, TweenEase), callbackOnComplete);

    /// <summary>
    /// Runs a fraction from 0 to 1 through the float overload and blends the colours by it, so 0.5
    /// reports the midpoint.
    /// </summary>
    public virtual void UpdateValue(Color from, Color to, Action<Color> callbackOnUpdate, Action? callbackOnComplete = null) =>
        UpdateValue(0, 1, t => callbackOnUpdate(Color.Lerp(from, to, t)), callbackOnComplete);

    void Replace(Tween tween, Action? callbackOnComplete)
    {
        // The old tween is cancelled before the slot is overwritten, since its reference is lost
        // afterwards.
        _replaceable?.Cancel();
        _replaceable = tween.OnDone(callbackOnComplete);
    }
}
