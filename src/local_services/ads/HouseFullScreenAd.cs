namespace Brimlow.LocalServices;

/// <summary>The interstitial, the app-open ad or the rewarded video. Each can be closed from its first moment.</summary>
sealed class HouseFullScreenAd(Inventory inventory, AdFormat format) : HouseAd(inventory, format), IFullScreenAd
{
    public event Action? Opened;
    public event Action? ShowSucceeded;
    public event Action<string>? ShowFailed;
    public event Action? Rewarded;
    public event Action? Closed;

    /// <summary>False while the client that it belongs to has not started.</summary>
    public bool CanLoad { get; set; } = true;

    protected override string? LoadError =>
        !CanLoad ? "Not initialised." : Inventory.SupplyOf(Format) == Supply.NoFill ? "No fill." : null;

    public override void Load()
    {
        if (!IsReady) base.Load();
    }

    public override void Show()
    {
        var canShow = IsReady && Inventory.SupplyOf(Format) == Supply.Fill;
        IsReady = false;
        if (!canShow)
        {
            App.Post(() => ShowFailed?.Invoke("The ad could not be shown."));
            return;
        }

        TopLayer.Current.TakeOver(BuildView());
        App.Post(() =>
        {
            Opened?.Invoke();
            ShowSucceeded?.Invoke();
            RaisePaid();
        });
    }

    Node BuildView()
    {
        var view = new Node($"{Format}Ad");
        var close = FullScreenLayout.CloseButton();
        var video = Format == AdFormat.Rewarded ? FullScreenLayout.Video(Inventory.Next(Format, Skit.All)) : null;
        var content = video?.Node ?? TipView(
            new Node("Poster").Stretch(), Format == AdFormat.AppOpen ? FullScreenLayout.Welcome : FullScreenLayout.Poster);

        // On a poster it is the only way on, and has to catch the eye.
        if (video is null) close.Scaled(1.2f).Pulsing(1.12f);
        close.Clicked += Close;
        video?.ClaimBtn.Clicked += Close;
        video?.Picture.Clicked += RaiseClicked;
        return view.Holding(content, close);

        void Close()
        {
            var isEarned = video is { HasEnded: true };
            TopLayer.Current.GiveBack(view, () =>
            {
                if (isEarned) Rewarded?.Invoke();
                Closed?.Invoke();
            });
        }
    }
}
