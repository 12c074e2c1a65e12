namespace Brimlow;

/// <summary>Raises one of two events for a click, by whether it is locked. The lock greys the button's picture.</summary>
public sealed class UnlockButton : Component
{
    public event Action? clickOnLock, clickOnUnlock;

    public bool IsLock
    {
        get;
        set
        {
            field = value;
            Node.Find<GrayscaleImage>()?.SetState(grey: value);
        }
    }

    /// <summary>Call after the picture has been changed.</summary>
    public void ReloadGrayImage() => Node.Find<GrayscaleImage>()?.LoadOriginTexture();

    protected override void OnCreate() =>
        Node.Require<Button>().Clicked += () => (IsLock ? clickOnLock : clickOnUnlock)?.Invoke();
}
