namespace Brimlow;

public interface IPhoto
{
    void TakeScreenshotNow(Action? onPhoto, Action? onPhotoDelay, object? dataCharacterShow);

    void CleanPhoto();
}

/// <summary>Photographs the screen without its controls, shows the photo and, when asked, saves it.</summary>
public sealed class TakePhoto : Component, IPhoto
{
    const float SecondsPerStep = 0.5f;

    Picture? _photoScreenShot;
    Routine? _sequence, _saving;

    public static int INDEX_SAVE_IMAGE
    {
        get => App.Prefs.GetInt(nameof(INDEX_SAVE_IMAGE));
        set
        {
            App.Prefs.Set(nameof(INDEX_SAVE_IMAGE), value);
            App.Prefs.Save();
        }
    }

    public required Image ImageHolder { get; init; }

    /// <summary>The dialog that the holder is in.</summary>
    public required Popup Preview { get; init; }

    public required Button SaveBtn { get; init; }
    public required Sound ShutterSound { get; init; }

    /// <summary>The flash.</summary>
    public Particles? Plash { get; init; }

    public Button? ScreenshotBtn { get; init; }

    /// <summary>Hidden while the photo is taken.</summary>
    public IReadOnlyList<Node> DisnableObjects { get; init; } = [];

    public void TakeScreenshotNow(Action? onPhoto = null, Action? onPhotoDelay = null, object? dataCharacterShow = null)
    {
        _sequence?.Stop();
        _sequence = Run(Shoot(onPhoto, onPhotoDelay));
    }

    public void CleanPhoto()
    {
        _photoScreenShot?.Release();
        ImageHolder.Picture = _photoScreenShot = null;
        Plash?.Hide();
    }

    public void SavePhotoToDevice()
    {
        if (ImageHolder.Picture is not { } photo || _saving?.IsRunning is true) return;
        _saving = Run(Save(photo));
    }

    /// <summary>The dialog stays until the file is written.</summary>
    IEnumerable<Wait> Save(Picture photo)
    {
        var (album, index) = (new PhotoAlbum(App.Name), INDEX_SAVE_IMAGE);
        while (album.Has(FileName(index))) index++;
        var saving = album.Save(photo, FileName(index));
        while (!saving.IsCompleted) yield return Wait.NextFrame;

        var path = saving.Result;
        App.Log.Info($"Media save result: {path is not null} {path}");
        if (path is null)
        {
            UIManager.Instance.Notify.Show(App.Strings["Photo.failed"]);
            yield break;
        }

        INDEX_SAVE_IMAGE = index + 1;
        Preview.HidePopup();
        UIManager.Instance.Notify.Show(App.Strings["Photo.saved"]);

        static string FileName(int number) => $"{App.Name}_{number}.png";
    }

    protected override void OnCreate()
    {
        SaveBtn.Clicked += SavePhotoToDevice;
        ScreenshotBtn?.Clicked += () => TakeScreenshotNow();
    }

    protected override void OnDisable()
    {
        CleanPhoto();
        Preview.Hide();
        ScreenshotBtn?.Show();
        ShowObjects(true);
    }

    IEnumerable<Wait> Shoot(Action? onPhoto, Action? onPhotoDelay)
    {
        ScreenshotBtn?.Hide();
        ShowObjects(false);
        yield return Wait.EndOfFrame;

        CleanPhoto();
        _photoScreenShot = App.Screen.Capture();
        ScreenshotBtn?.Show();
        Plash?.Show();
        Plash?.Play();
        AudioManager.Instance.PlaySoundEffect(ShutterSound);
        yield return Wait.Seconds(SecondsPerStep);

        ImageHolder.SetNative(_photoScreenShot);
        Preview.ShowPopup();
        onPhoto?.Invoke();
        yield return Wait.Seconds(SecondsPerStep);

        onPhotoDelay?.Invoke();
        ShowObjects(true);
    }

    void ShowObjects(bool shown)
    {
        foreach (var node in DisnableObjects) node.Show(shown);
    }
}
