namespace Brimlow;

/// <summary>Asks for consent at the start, and then lets the mediation begin, unless the player has said no.</summary>
public sealed class UMPManager : SingletonDontDestroy<UMPManager>
{
    Action? _callback;
    Action? _pauseFunc;
    Action? _resumeFunc;

    public bool IsDebug { get; init; }
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];

    /// <summary>False also when the asking failed: ads then start, but without consent.</summary>
    public bool HasConsent { get; private set; }

    static IConsentService Service => App.Service<IConsentService>();

    public void InitUMP(Action? callback, Action? pauseFunc, Action? resumeFunc)
    {
        (_callback, _pauseFunc, _resumeFunc) = (callback, pauseFunc, resumeFunc);
        Service.Update(new ConsentRequest(IsUnderAge: false, IsDebug ? new ConsentDebug("EEA", TestDeviceIds) : null), OnUpdated);
    }

    public void PauseGame() => _pauseFunc?.Invoke();

    public void ResumeGame() => _resumeFunc?.Invoke();

    protected override void OnFirstFrame() =>
        InitUMP(AdsManager.Instance.InitMediation, () => App.Time.Scale = 0, () => App.Time.Scale = 1);

    void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Conclude(error);
            return;
        }

        PauseGame();
        Service.ShowFormIfRequired(formError =>
        {
            ResumeGame();
            Conclude(formError);
        });
    }

    void Conclude(string? error)
    {
        HasConsent = error is null && Service.CanRequestAds;
        if (HasConsent || error is not null) _callback?.Invoke();
    }
}
