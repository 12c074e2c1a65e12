namespace Brimlow;

/// <summary>Plays its element's entry or exit through the player on the same node, with its buttons inert meanwhile.</summary>
public sealed class UIAnim : Component
{
    Button[] _held = [];
    bool _isCreated;
    int _plays;

    public bool PlayOnEnable { get; init; } = true;
    public bool BlockButtonOnPlay { get; init; } = true;
    public IIntro? Intro => Node.Get<IIntro>();
    public IOuttro? Outtro => Node.Get<IOuttro>();

    /// <summary>Activates the element and plays its entry. One that has never been on screen only calls back.</summary>
    public void ShowIntro(Action? callbackOnComplete = null)
    {
        if (Intro is not { } intro || !_isCreated && !Node.IsActiveInTree)
        {
            callbackOnComplete?.Invoke();
            return;
        }

        this.Show();
        intro.ShowIntro(HoldButtons(callbackOnComplete));
    }

    /// <summary>Plays the exit, and leaves the element active.</summary>
    public void ShowOuttro(Action? callbackOnComplete = null)
    {
        if (_isCreated && Outtro is { } outtro) outtro.ShowOuttro(HoldButtons(callbackOnComplete));
        else callbackOnComplete?.Invoke();
    }

    protected override void OnCreate() => _isCreated = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Intro?.ShowIntro(HoldButtons(null));
    }

    /// <returns>The completion. Only that of the latest play lets the buttons go.</returns>
    Action HoldButtons(Action? callbackOnComplete)
    {
        ReleaseButtons();
        var play = ++_plays;
        _held = BlockButtonOnPlay ? [.. Node.FindAll<Button>()] : [];
        foreach (var button in _held) button.Hold(this);

        return () =>
        {
            if (play == _plays) ReleaseButtons();
            callbackOnComplete?.Invoke();
        };
    }

    void ReleaseButtons()
    {
        foreach (var button in _held) button.Release(this);
    }
}
