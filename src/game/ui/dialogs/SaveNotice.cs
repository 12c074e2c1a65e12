namespace Brimlow;

/// <summary>What keeps the progress from being saved, as far as the player can do something about it.</summary>
public enum SaveRefusalCause { NoSpace, NoPermission, DiskError, Unreadable }

/// <summary>
/// Tells the player, once, that the progress cannot be saved, why, and in which folder, and with a toast once it can be
/// again. Until then the game keeps what was not saved and tries it again every few seconds, and at pause and quit.
/// </summary>
public sealed class SaveNotice : Component
{
    // The system's own errors, as the runtime gives them: an HResult on Windows, the bare errno elsewhere.
    static readonly int[] NoSpace = [28, OperatingSystem.IsMacOS() ? 69 : 122, FromWin32(112), FromWin32(39)];
    static readonly int[] NoPermission = [1, 13, 30, FromWin32(19)];

    bool _isRefused;

    public required SaveRefusedPopup Popup { get; init; }

    /// <summary>ENOSPC and EDQUOT, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL; EPERM, EACCES and EROFS, and a
    /// write-protected disk on Windows. Anything else is the disk's own error.</summary>
    public static SaveRefusalCause CauseOf(Exception refusal) => refusal switch
    {
        UnreadableSaveException => SaveRefusalCause.Unreadable,
        UnauthorizedAccessException => SaveRefusalCause.NoPermission,
        IOException { HResult: var code } when NoSpace.Contains(code) => SaveRefusalCause.NoSpace,
        IOException { HResult: var code } when NoPermission.Contains(code) => SaveRefusalCause.NoPermission,
        _ => SaveRefusalCause.DiskError,
    };

    protected override void OnFrame()
    {
        // Opened behind the loading screen, the dialog would stand still over the empty screen that was there.
        if (App.SavingIsRefused == _isRefused || !AdsManager.Instance.LOADING_DONE) return;
        _isRefused = App.SavingIsRefused;
        if (_isRefused)
        {
            Popup.ShowPopup(App.SaveRefusal is { } refusal ? CauseOf(refusal) : SaveRefusalCause.DiskError);
            return;
        }

        if (Popup.Node.IsActiveInTree) Popup.HidePopup();
        UIManager.Instance.Notify.Show(App.Strings["Save.again"]);
    }

    static int FromWin32(int code) => unchecked((int)0x80070000) | code;
}

/// <summary>Says that the progress cannot be saved, what the player can do about it, and where it would be.</summary>
public sealed class SaveRefusedPopup : Popup
{
    public required TextLocalized Advice { get; init; }

    public void ShowPopup(SaveRefusalCause cause)
    {
        Advice.LocalizationKey = cause switch
        {
            SaveRefusalCause.NoSpace => "Save.noSpace",
            SaveRefusalCause.NoPermission => "Save.noPermission",
            SaveRefusalCause.Unreadable => "Save.unreadable",
            _ => "Save.diskError",
        };
        Advice.Localize();
        ShowPopup();
    }
}
