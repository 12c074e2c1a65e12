namespace Brimlow;

/// <summary>
/// The base of every dialog: a child "Overlay" that dims the screen and a child "Popup" that is the body.
/// A button on the overlay, and one named "HideBtn" in the body, close it.
/// </summary>
public class Popup : Component
{
    int _openings;
    Routine? _opening;

    /// <summary>Raised once when a hide begins, and then emptied.</summary>
    public event Action? onDone;

    public Sound? PopupSound { get; set; }
    public Ease FadeEase { get; init; } = Ease.OutExpo;

    public UIAnim PopupAnim => field ??= Node.Child("Popup")?.Get<UIAnim>()!;
    public Group? Overlay => field ??= Node.Child("Overlay")?.Get<Group>();
    public Button? HideBtn => field ??= PopupAnim?.Node.Child("HideBtn")?.Get<Button>();
    public Button? OverlayBtn => field ??= Overlay?.Node.Get<Button>();

    public virtual void ShowPopup(Action? callbackOnComplete = null)
    {
        _openings++;
        SetInteracableHideButton(false);
        this.Show();
        _opening?.Stop();
        if (Node.IsActiveInTree) _opening = Run(OpenWhenReady(callbackOnComplete));
        else Open(callbackOnComplete);
    }

    // Its pictures are made ready first, for a few frames at most, lest the frame in which it appears wait for them.
    IEnumerable<Wait> OpenWhenReady(Action? callbackOnComplete)
    {
        foreach (var wait in App.Screen.UntilReady(Node)) yield return wait;
        Open(callbackOnComplete);
    }

    void Open(Action? callbackOnComplete)
    {
        FadeOverlay(1, PopupAnim.Intro!.IntroDuration);
        PopupAnim.ShowIntro(() =>
        {
            SetInteracableHideButton(true);
            callbackOnComplete?.Invoke();
        });
        AudioManager.Instance.PlaySoundEffect(PopupSound);
    }

    public virtual void HidePopup(Action? callbackOnComplete = null)
    {
        _opening?.Stop();
        var opening = _openings;
        SetInteracableHideButton(false);
        FadeOverlay(0, PopupAnim.Outtro!.OuttroDuration);
        PopupAnim.ShowOuttro(() =>
        {
            SetInteracableHideButton(true);
            callbackOnComplete?.Invoke();

            // The callback may have opened this same dialog again.
            if (opening == _openings) this.Hide();
        });

        (var subscribers, onDone) = (onDone, null);
        subscribers?.Invoke();
    }

    public virtual void SetInteracableHideButton(bool active)
    {
        HideBtn?.Interactable = active;
        OverlayBtn?.Interactable = active;
    }

    /// <summary>Names in the log each of the four pieces that this dialog lacks.</summary>
    public virtual void LoadReferences()
    {
        if (PopupAnim is null) App.Log.Info($"Can't load: {nameof(PopupAnim)}");
        if (Overlay is null) App.Log.Info($"Can't load: {nameof(Overlay)}");
        if (HideBtn is null) App.Log.Info($"Can't load: {nameof(HideBtn)}");
        if (OverlayBtn is null) App.Log.Info($"Can't load: {nameof(OverlayBtn)}");
    }

    protected override void OnCreate() => OnDismiss(() => HidePopup());

    /// <summary>Adds to what the close button and the overlay do.</summary>
    protected void OnDismiss(Action action)
    {
        HideBtn?.Clicked += action;
        OverlayBtn?.Clicked += action;
    }

    void FadeOverlay(float alpha, float seconds)
    {
        Overlay?.CancelTweens();
        Overlay?.FadeTo(alpha, seconds, FadeEase);
    }
}
