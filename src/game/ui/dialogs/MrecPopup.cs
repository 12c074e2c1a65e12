namespace Brimlow;

/// <summary>A dialog that shares the screen with the medium-rectangle ad, and takes the ad away when it has closed.</summary>
public abstract class MrecPopup : Popup
{
    public override void HidePopup(Action? callbackOnComplete = null) =>
        base.HidePopup(callbackOnComplete + AdsManager.Instance.HideMrec);

    /// <summary>Asks for the ad, and makes room for it if it comes.</summary>
    protected void ShowMrec() => SetContentMREC(AdsManager.Instance.ShowMrec());

    protected void SetContentMREC(bool isMREC)
    {
        foreach (var content in Node.FindAll<ContentByMREC>()) content.SetContentMREC(isMREC);
        Layout.Rebuild(Node);
    }
}
