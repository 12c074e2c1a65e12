/*
 * Draws a starting audience for the player's level each time it is enabled, then lets it drift in
 * a loop that writes the label and waits a freshly drawn time, until it is disabled.
 */
using KV;

namespace Brimlow;

/// <summary>The viewer count: an audience that fits the player's level, and changes now and then.</summary>
public sealed class VirtualViewerCtrl : Component
{
    Routine? _loop;

    public required Label ViewerTxt { get; init; }

    /// <summary>Seconds between two changes.</summary>
    public required RangeValue TimeChange { get; init; }

    public int CurrentViewer { get; private set; }

    protected override void OnEnable()
    {
        var (data, level) = (GameManager.Instance.DataLive, LevelUtils.GetUserLevel());
        CurrentViewer = (int)data.Viewers.AtLevel(level).Draw();
        _loop = Run(Drift(data.ViewerChange.AtLevel(level)));
    }

    protected override void OnDisable() => _loop?.Stop();

    IEnumerable<Wait> Drift(RangeValue viewerChange)
    {
        while (true)
        {
            // The cast drops the fraction and the count stops at zero: 3 viewers and a draw of
            // -5.7 give 0, not -2.
            CurrentViewer = Math.Max(0, CurrentViewer + (int)viewerChange.Draw());
            ViewerTxt.Text = Utils.CountToString(CurrentViewer);
            yield return Wait.Seconds(TimeChange.Draw());
        }
    }
}
