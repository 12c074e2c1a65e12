/*
 * Creates a line for each title once, going backwards through the ascending thresholds, and keeps
 * the lines. Each time the popup is enabled it works out their states again, since followers and
 * the stored title can change in between.
 */
namespace Brimlow;

/// <summary>The list of all follower titles, the highest at the top.</summary>
public sealed class AchievementPopup : Popup
{
    readonly List<AchieLine> _achieLines = [];

    public required Func<AchieLine> AchieLineTemplate { get; init; }
    public required Node Holder { get; init; }

    static AchievementPanel Titles => UIManager.Instance.Achievement;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (threshold, title) in Titles.Achievements.Reverse())
        {
            var line = AchieLineTemplate().Named(title);
            App.Log.Info(title);
            line.SetAchie(title, threshold, StateOf(title, threshold));
            Holder.Holding(line);
            _achieLines.Add(line);
        }
    }

    protected override void OnEnable()
    {
        foreach (var line in _achieLines) line.SetState(StateOf(line.AchieName, line.RequireFl));
    }

    /// <summary>
    /// Pick is tested first, because the title in use has normally been reached too and would
    /// otherwise show as On.
    /// </summary>
    static AchieState StateOf(string title, int threshold) =>
        Titles.IsUsingAchie(title) ? AchieState.Pick : Titles.IsUnlockAchie(threshold) ? AchieState.On : AchieState.Off;
}
