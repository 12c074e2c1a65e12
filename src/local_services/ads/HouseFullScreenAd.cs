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

    /// <summary>The video on show, until its reward has been raised or it has been closed before its end.</summary>
    HouseVideo? _unpaid;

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

    /// <summary>A video let go once it has played to its end has still earned its reward.</summary>
    public override void Destroy()
    {
        base.Destroy();
        RaiseRewarded(_unpaid);
    }

    Node BuildView()
    {
        var view = new Node($"{Format}Ad");
        var close = FullScreenLayout.CloseButton();
        var video = _unpaid = Format == AdFormat.Rewarded ? FullScreenLayout.Video(Inventory.Next(Format, Skit.All)) : null;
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
            if (video is { HasEnded: false }) _unpaid = null;
            TopLayer.Current.GiveBack(view, () =>
            {
                RaiseRewarded(video);
                Closed?.Invoke();
            });
        }
    }

    void RaiseRewarded(HouseVideo? video)
    {
        if (video is not { HasEnded: true } || video != _unpaid) return;
        _unpaid = null;
        Rewarded?.Invoke();
    }
}
