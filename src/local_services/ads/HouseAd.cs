namespace Brimlow.LocalServices;

/// <summary>What every house ad does alike: it takes a moment to load, and says when it is seen or clicked.</summary>
abstract class HouseAd(Inventory inventory, AdFormat format) : IAd
{
    const float LoadSeconds = 0.2f;

    Tween? _loading;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;
    public event Action<PaidValue>? Paid;

    public bool IsReady { get; protected set; }
    public AdSource Source { get; } = new("house", "House");

    protected Inventory Inventory => inventory;
    protected AdFormat Format { get; set; } = format;

    /// <summary>Null when a load would succeed.</summary>
    protected virtual string? LoadError => inventory.SupplyOf(Format) switch
    {
        Supply.Fill => null,
        Supply.NoFill => "No fill.",
        _ => "Internal error.",
    };

    public virtual void Load()
    {
        if (_loading is not { IsRunning: true }) _loading = TopLayer.Current.Root.Delay(LoadSeconds, Answer);
    }

    public abstract void Show();

    public virtual void Destroy()
    {
        _loading?.Cancel();
        IsReady = false;
    }

    /// <summary>A view of the next tip. A click on it brings the one after.</summary>
    protected Node TipView(Node frame, Func<Tip, Node> layout)
    {
        var tips = frame.Add(new TipCarousel { Next = () => layout(inventory.Next(Format, Tip.All)) });
        frame.Add(new Button()).Clicked += () =>
        {
            tips.Advance();
            RaiseClicked();
        };
        return frame;
    }

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaisePaid() => Paid?.Invoke(inventory.Price);

    void Answer()
    {
        if (LoadError is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        IsReady = true;
        Loaded?.Invoke();
    }
}
