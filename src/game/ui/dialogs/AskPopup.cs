namespace Brimlow;

/// <summary>The yes-or-no question. Yes is given when the dialog has closed, no at once; each opening answers once.</summary>
public sealed class AskPopup : MrecPopup
{
    Action<bool>? _result;

    public required Label Title { get; init; }
    public required Button OkBtn { get; init; }

    /// <summary>Another way to do what the close button does.</summary>
    public required Button NoBtn { get; init; }

    /// <param name="text">The question; null keeps the one it has.</param>
    public void ShowPopup(string? text, Action<bool> result, Action? callOnDone = null)
    {
        _result = result;
        if (AudioAdsManager.Instance.IsIconAdsPlaying) SetContentMREC(false);
        else ShowMrec();
        ShowPopup(callOnDone);
        if (text is not null) Title.Text = text;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnDismiss(() => Answer(false));
        NoBtn.Clicked += HideBtn!.Click;
        OkBtn.Clicked += () => HidePopup(() => Answer(true));
    }

    void Answer(bool yes)
    {
        (var result, _result) = (_result, null);
        result?.Invoke(yes);
    }
}
