namespace Brimlow;

public enum SpecialPopupType { UnlockSpermarket, UnlockPartimeJob, SpecialDish, SpecialLevel }

/// <summary>An offer to accept or skip. The answer is given once, when the dialog has closed.</summary>
public sealed class SpecialPopup : Popup
{
    Action<bool>? _result;
    SpecialPopupType _typePopup;

    public required IReadOnlyDictionary<SpecialPopupType, Node> Titles { get; init; }
    public required IReadOnlyDictionary<SpecialPopupType, Node> Icons { get; init; }
    public required IReadOnlyDictionary<SpecialPopupType, Button> AcceptBtns { get; init; }
    public required IReadOnlyDictionary<SpecialPopupType, Button> SkipBtns { get; init; }

    public void ShowSpecialPopup(SpecialPopupType typePopup, Action<bool> result)
    {
        (_result, _typePopup) = (result, typePopup);
        ShowOnlyCurrent(Titles);
        ShowOnlyCurrent(Icons);
        ShowOnlyCurrent(AcceptBtns);
        ShowOnlyCurrent(SkipBtns);
        ShowPopup();
    }

    protected override void OnCreate()
    {
        // Whoever asks is waiting for the answer, so closing it counts as skipping.
        OnDismiss(() => Answer(false));
        foreach (var button in AcceptBtns.Values) button.Clicked += Accept;
        foreach (var button in SkipBtns.Values) button.Clicked += () => Answer(false);
    }

    void Accept()
    {
        if (_typePopup != SpecialPopupType.SpecialLevel) Answer(true);
        else AdsManager.Instance.ShowVideo(() => Answer(true), nameof(MukbangRewardFor.PlaySubGameplay));
    }

    void Answer(bool accepted)
    {
        // A video's reward can still come in after the offer was skipped.
        if (_result is not { } result) return;
        _result = null;
        HidePopup(() => result(accepted));
    }

    void ShowOnlyCurrent<T>(IReadOnlyDictionary<SpecialPopupType, T> pieces) where T : IElement
    {
        foreach (var piece in pieces.Values) piece.Hide();
        pieces[_typePopup].Show();
    }
}
