namespace Brimlow;

/// <summary>Answers every press, anywhere on the screen, with a small effect and a sound.</summary>
public sealed class TouchScreenCtrl : Component
{
    public Sound? Audio { get; init; }

    /// <summary>Builds an effect that destroys itself.</summary>
    public Func<Node>? Effect { get; init; }

    /// <summary>Set while handling a press that should show nothing.</summary>
    public bool SkipThisTime { get; set; }

    public void ShowEffect(Vector2 position)
    {
        if (Effect?.Invoke() is { } effect)
        {
            effect.Position = Node.ToLocal(position);
            effect.SetParent(Node);
        }

        AudioManager.Instance.PlaySoundEffect(Audio);
    }

    // Input comes before this hook, so the handlers of this frame's press have had their say.
    protected override void OnFrame()
    {
        if (App.Pointer.Phase == PointerPhase.Up) return;
        if (SkipThisTime) SkipThisTime = false;
        else if (App.Pointer.Phase == PointerPhase.Began) ShowEffect(App.Pointer.Position);
    }
}
