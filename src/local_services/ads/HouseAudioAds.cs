namespace Brimlow.LocalServices;

/// <summary>The house's audio ad: the game's jingle over hushed music, with a dancing note for its icon.</summary>
sealed class HouseAudioAds(Inventory inventory) : IAudioAdService, IAudioIconAd
{
    const float JingleSeconds = 6, DuckDecibels = 18;

    readonly SoundSource _speaker = new(Bus.Sound);
    Node? _icon;
    Tween? _playing;
    float _musicVolume;

    public event Action? Closed;

    public bool IsAvailable => !IsPlaying && inventory.SupplyOf(AdFormat.AudioIcon) == Supply.Fill;
    public bool IsPlaying => _icon is not null;

    public void Initialize(string appKey, Action onFinished, Action<string> onFailed) =>
        App.Post(inventory.SupplyOf(AdFormat.AudioIcon) == Supply.Fail ? () => onFailed("Internal error.") : onFinished);

    public IAudioIconAd CreateIcon(string placementId) => this;

    /// <summary>The mixer and the game clock stop by themselves.</summary>
    public void SetPaused(bool paused) { }

    public void Show(Node over)
    {
        Remove();
        var room = over.WorldRect;
        var size = Math.Clamp(Math.Min(room.Size.X, room.Size.Y), IconAdsPacement.MinimumSize, IconAdsPacement.MaximumSize);
        _icon = TopLayer.Current.Add(BannerLayout.AudioIcon(size).Named("AudioIconAd").BottomLeft(room.Center.X, room.Center.Y));
        _speaker.Clip = Kit.Sound("jingle");
        _speaker.Play();
        _musicVolume = App.Audio[Bus.Music];
        App.Audio[Bus.Music] = _musicVolume - DuckDecibels;

        // On the game clock, which a full-screen ad stops together with the sound.
        _playing = Tween.Delay(null, JingleSeconds, Remove);
    }

    public void Remove()
    {
        if (_icon is null) return;
        _playing?.Cancel();
        _speaker.Stop();

        // Unless the player has set the volume in the meantime.
        if (App.Audio[Bus.Music] == _musicVolume - DuckDecibels) App.Audio[Bus.Music] = _musicVolume;
        TopLayer.Remove(_icon);
        _icon = null;
        Closed?.Invoke();
    }
}
