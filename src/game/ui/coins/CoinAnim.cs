/*
 * Pops a coin up at its resting place, and later flies it to a world position and hides it. Spawn
 * returns to the local position captured at creation, so a coin that has flown off can be used
 * again.
 */
namespace Brimlow;

/// <summary>One coin of the burst.</summary>
public sealed class CoinAnim : Component
{
    Vector2 _originPos;

    public float TimeScale { get; init; } = 0.3f;
    public Vector2 ToScale { get; init; } = Vector2.One;
    public Ease EaseScale { get; init; } = Ease.OutBack;
    public required float TimeMove { get; init; }
    public Ease EaseMove { get; init; } = Ease.InBack;

    public void Spawn()
    {
        this.Show();
        (Node.LocalPosition, Node.Scale) = (_originPos, Vector2.Zero);
        this.ScaleTo(ToScale, TimeScale, EaseScale);
    }

    /// <summary>
    /// The coin is hidden before the caller's callback runs.
    /// </summary>
    public void MoveToTarget(Vector2 toTarget, Action callbackOnDone) =>
        this.MoveWorldTo(toTarget, TimeMove, EaseMove).OnDone(Node.Hide).OnDone(callbackOnDone);

    protected override void OnCreate() => _originPos = Node.LocalPosition;

    protected override void OnDisable() => this.CancelTweens();
}
