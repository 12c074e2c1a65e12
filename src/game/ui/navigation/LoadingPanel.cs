namespace Brimlow;

/// <summary>The first screen. It waits for nothing but its own bar.</summary>
public sealed class LoadingPanel : Component
{
    const int UpdatesPerDot = 30;

    int _indexTextLoading;

    public required float TimeLoading { get; init; }
    public required Image ImageLine { get; init; }

    /// <summary>Rides along the bar.</summary>
    public required Node Strawberry { get; init; }

    public required Label Text { get; init; }

    public void LoadingDone()
    {
        this.Hide();
        UIManager.Instance.Home.ShowIntro();
        App.Scene.Root.FindAll<ABTestMode>().FirstOrDefault(mode => mode.Node.IsActiveInTree)?.InitABTest();
        AdsManager.Instance.LOADING_DONE = true;
    }

    protected override void OnFirstFrame() => Tween.Value(this, 0, 1, TimeLoading, ShowProgress).OnDone(TidyUp);

    // Parsing every picture leaves megabytes in the old generation, which the collector, kept to short pauses during play,
    // would seldom compact. The full bar can take the pause; home is built in the frame after, lest the two add up.
    void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        App.Post(LoadingDone);
    }

    void ShowProgress(float progress)
    {
        ImageLine.Fill = progress;
        Strawberry.X = ImageLine.Node.Width * (progress - 0.5f);
        _indexTextLoading = (_indexTextLoading + 1) % (3 * UpdatesPerDot);
        Text.Text = App.Strings["Loading"] + "..."[..(1 + _indexTextLoading / UpdatesPerDot)];
    }
}
