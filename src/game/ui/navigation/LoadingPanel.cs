namespace Brimlow;

/// <summary>The first screen. It waits for nothing but its own bar.</summary>
public sealed class LoadingPanel : Component
{
    const int UpdatesPerDot = 30;
    const float SecondsLeftToTidyUp = 0.1f;

    int _indexTextLoading;

    public required float TimeLoading { get; init; }
    public required Image ImageLine { get; init; }

    /// <summary>Rides along the bar.</summary>
    public required Node Strawberry { get; init; }

    public required Label Text { get; init; }

    public void LoadingDone()
    {
        // It is shown once a run, and its pictures need not be kept ready for another time.
        Node.Destroy();
        UIManager.Instance.Home.ShowIntro();
        App.Scene.Root.FindAll<ABTestMode>().FirstOrDefault(mode => mode.Node.IsActiveInTree)?.InitABTest();
        AdsManager.Instance.LOADING_DONE = true;
    }

    protected override void OnFirstFrame()
    {
        Tween.Value(this, 0, 1, TimeLoading, ShowProgress).OnDone(LoadingDone);
        Tween.Delay(this, TimeLoading / 2, UIManager.Instance.Index);

        // The items are read while the bar fills, between its frames, rather than when a screen first offers them. What is
        // left when the bar is full is read when it is first wanted.
        Tween.Delay(this, TimeLoading / 4, () => App.WhenSpare(DecorItemData.ReadingSteps()));
        Tween.Delay(this, TimeLoading - SecondsLeftToTidyUp, () => App.WhenSpare([TidyUp]));
    }

    // Parsing every picture leaves megabytes in the old generation, which the collector, kept to short pauses during play,
    // would seldom compact. The bar can take the pause between two of its frames, a few before home is built.
    static void TidyUp() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    void ShowProgress(float progress)
    {
        ImageLine.Fill = progress;
        Strawberry.X = ImageLine.Node.Width * (progress - 0.5f);
        _indexTextLoading = (_indexTextLoading + 1) % (3 * UpdatesPerDot);
        Text.Text = App.Strings["Loading"] + "..."[..(1 + _indexTextLoading / UpdatesPerDot)];
    }
}
