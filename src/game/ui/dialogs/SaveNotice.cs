namespace Brimlow;

/// <summary>
/// Tells the player, once, that the progress cannot be saved and in which folder, and with a toast once it can be again.
/// Until then the game keeps what was not saved and tries it again every few seconds, and at pause and quit.
/// </summary>
public sealed class SaveNotice : Component
{
    bool _isRefused;

    public required SaveRefusedPopup Popup { get; init; }

    protected override void OnFrame()
    {
        // Opened behind the loading screen, the dialog would stand still over the empty screen that was there.
        if (App.SavingIsRefused == _isRefused || !AdsManager.Instance.LOADING_DONE) return;
        _isRefused = App.SavingIsRefused;
        if (_isRefused)
        {
            Popup.ShowPopup();
            return;
        }

        if (Popup.Node.IsActiveInTree) Popup.HidePopup();
        UIManager.Instance.Notify.Show(App.Strings["Save.again"]);
    }
}

/// <summary>Says that the progress cannot be saved, and where it would be.</summary>
public sealed class SaveRefusedPopup : Popup;
