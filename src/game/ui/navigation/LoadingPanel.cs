using System.Diagnostics;

namespace Brimlow;

/// <summary>The first screen. It waits for nothing but its own bar.</summary>
public sealed class LoadingPanel : Component
{
    const int UpdatesPerDot = 30;
    const float SecondsLeftToTidyUp = 0.1f;
    static readonly TimeSpan ReadingAFrame = TimeSpan.FromMilliseconds(1);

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

        Run(ReadItems());
        Tween.Delay(this, TimeLoading - SecondsLeftToTidyUp, TidyUp);
    }

    // The items are read while the bar fills, a little in every frame, rather than when a screen first offers them. What is
    // left when the bar is full is read when it is first wanted.
    IEnumerable<Wait> ReadItems()
    {
        yield return Wait.Seconds(TimeLoading / 4);
        var frameBegan = Stopwatch.GetTimestamp();
        foreach (var step in DecorItemData.ReadingSteps())
        {
            step();
            if (Stopwatch.GetElapsedTime(frameBegan) < ReadingAFrame) continue;
            yield return Wait.NextFrame;
            frameBegan = Stopwatch.GetTimestamp();
        }
    }

    // Parsing every picture leaves megabytes in the old generation, which the collector, kept to short pauses during play,
    // would seldom compact. The bar can take the pause, a few frames before home is built, lest the two add up.
    static void TidyUp() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    void ShowProgress(float progress)
    {
        ImageLine.Fill = progress;
        Strawberry.X = ImageLine.Node.Width * (progress - 0.5f);
        _indexTextLoading = (_indexTextLoading + 1) % (3 * UpdatesPerDot);
        Text.Text = App.Strings["Loading"] + "..."[..(1 + _indexTextLoading / UpdatesPerDot)];
    }
}
