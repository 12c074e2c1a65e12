namespace Brimlow.Tests;

/// <summary>A player who has not started yet, and who closes nothing unasked.</summary>
public abstract class ServicesTest : IDisposable
{
    protected Player Player { get; } = new() { DismissesInterruptions = false };

    protected static AdsManager Ads => AdsManager.Instance;
    protected static IMediationClient Mediation => App.Service<IMediationClient>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    protected int TimesLogged(string start) => Player.LogLines.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The lines that an action adds to the two report files.</summary>
    protected (string[] Analytics, string[] Attribution) Reported(Action action)
    {
        var before = (Analytics: Player.Analytics.Count, Attribution: Player.Attribution.Count);
        action();
        return (Lines(Player.Analytics.Skip(before.Analytics)), Lines(Player.Attribution.Skip(before.Attribution)));

        static string[] Lines(IEnumerable<Report> reports) => [.. reports.Select(report => report.ToString())];
    }

    /// <summary>The whole seconds of play until a line is next logged.</summary>
    protected int SecondsUntilLogged(string start)
    {
        var (since, times) = (App.Time.Now, TimesLogged(start));
        Player.WaitUntil(() => TimesLogged(start) > times);
        return (int)(App.Time.Now - since);
    }

    /// <summary>Leaves the game and comes back, and waits long enough for a resume ad.</summary>
    protected void ComeBack()
    {
        Player.Run.SetPaused(true);
        Player.Run.SetPaused(false);
        Player.Wait(0.4f);
    }
}
