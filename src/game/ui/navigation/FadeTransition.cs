namespace Brimlow;

/// <summary>Covers the screen by fading in, lets the caller swap what is behind, and fades out.</summary>
public class FadeTransition : Component
{
    public required Group Overlay { get; init; }
    public float TransitionTime { get; init; } = 1.5f;

    public virtual void Transition(Action? callOnSwap, Action? callOnCompleted = null)
    {
        this.Show();
        Overlay.Alpha = 0;
        Overlay.FadeTo(1, TransitionTime / 2).OnDone(() =>
        {
            // Started first, so that the cover lifts even if the swap fails.
            Overlay.FadeTo(0, TransitionTime / 2).OnDone(Node.Hide).OnDone(callOnCompleted);
            callOnSwap?.Invoke();
        });
    }

    protected override void OnDisable() => Overlay.CancelTweens();
}

/// <summary>The fade between screens, with a sound and a picture that crosses to the opposite side.</summary>
public sealed class TransitionPanel : FadeTransition
{
    Vector2 _originTranPos;

    public required Node Wipe { get; init; }
    public required Sound Sound { get; init; }

    public override void Transition(Action? callOnSwap, Action? callOnCompleted = null)
    {
        base.Transition(callOnSwap, callOnCompleted);
        AudioManager.Instance.PlaySoundEffect(Sound);
        Tween.Value(Overlay, _originTranPos, -_originTranPos, TransitionTime, position => Wipe.Position = position);
    }

    protected override void OnCreate() => _originTranPos = Wipe.Position;
}
