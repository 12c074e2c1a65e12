/*
 * Wires three home buttons so that a click names the required level until the player has it, and
 * opens the mode afterwards. OnCreate puts each button in its locked state and leaves the opening
 * to LevelGate, which acts at once or on a later level-up. Opening the sub mode or the job also
 * stores a visit key, which the notice badges read to hide themselves.
 */
namespace Brimlow;

/// <summary>Keeps the sub mode, the part-time job and the lucky spin locked until their levels.</summary>
public sealed class UnlockModeCtrl : Component
{
    /// <summary>
    /// Only the key's presence counts as a visit; the stored value is not read here.
    /// </summary>
    public const string FIRST_VISIT_SUPERMARKET_KEY = "VISIT_SUPERMARKET";
    public const string FIRST_VISIT_PARTIME_JOB_KEY = "VISIT_PARTIME_JOB";

    public required ModeLevels Levels { get; init; }
    public required Button SubModeBtn { get; init; }
    public required Button PartimeJobBtn { get; init; }
    public required Button GachaBtn { get; init; }

    /// <summary>The wheel on the lucky-spin button.</summary>
    public required Puppet Gacha { get; init; }

    /// <summary>The level of the sub mode, whichever mode that is.</summary>
    public int SupermarketRequireLv => Levels.SubMode;

    public int PartimeJobRequireLv => Levels.PartimeJob;
    public int GachaRequireLv => Levels.Gacha;
    public UnlockButton SubModeUnlockBtn => SubModeBtn.Node.Require<UnlockButton>();

    public bool HasFirstVisitSubMode() => App.Prefs.Has(FIRST_VISIT_SUPERMARKET_KEY);

    public bool HasFirstVisitPartimeJob() => App.Prefs.Has(FIRST_VISIT_PARTIME_JOB_KEY);

    /// <summary>
    /// The switch is read at each click, since it can still turn after loading. When jelly comes
    /// first, the supermarket is the sub mode.
    /// </summary>
    public void ClickOnLock() =>
        SayLocked(SupermarketRequireLv, ABTestManager.GO_MAKE_JELLY_FIRST ? "H.supermarket" : "H.makeJelly");

    public void NoticePartimeJob() => SayLocked(PartimeJobRequireLv, "Parttimejob");

    public void NoticeGacha() => SayLocked(GachaRequireLv, "G.gacha");

    public void ClickOnUnlock()
    {
        Visit(FIRST_VISIT_SUPERMARKET_KEY, ABTestManager.GO_MAKE_JELLY_FIRST ? "supermarket" : "lowbrim");
        HomeActions.OpenSubMode();
    }

    public void UnlockPartimeJob()
    {
        Rewire(PartimeJobBtn, NoticePartimeJob, OpenPartimeJob);
        GreyPartimeJob(false);
    }

    public void UnlockGacha()
    {
        Rewire(GachaBtn, NoticeGacha, OpenGacha);
        Gacha.TimeScale = 1;
    }

    /// <summary>
    /// Each locked state is set before its WhenReached, which runs the action at once if the level
    /// is already there. The other way round, a button just opened would be greyed and given its
    /// locked handler again.
    /// </summary>
    protected override void OnCreate()
    {
        SubModeUnlockBtn.IsLock = true;
        SubModeUnlockBtn.clickOnLock += ClickOnLock;
        SubModeUnlockBtn.clickOnUnlock += ClickOnUnlock;
        // Both handlers stay attached to this button, so opening it takes no rewiring, only the
        // flag.
        LevelGate.WhenReached(SupermarketRequireLv, () => SubModeUnlockBtn.IsLock = false);

        GreyPartimeJob(true);
        PartimeJobBtn.Clicked += NoticePartimeJob;
        LevelGate.WhenReached(PartimeJobRequireLv, UnlockPartimeJob);

        Gacha.TimeScale = 0;
        GachaBtn.Clicked += NoticeGacha;
        LevelGate.WhenReached(GachaRequireLv, UnlockGacha);
    }

    void GreyPartimeJob(bool grey) => PartimeJobBtn.Node.Find<GrayscaleImage>()!.SetState(grey);

    /// <summary>
    /// Taking off the open handler before adding it keeps a single subscription if an unlock runs
    /// twice. Removing a handler that is not attached does nothing.
    /// </summary>
    static void Rewire(Button button, Action locked, Action open)
    {
        button.Clicked -= locked;
        button.Clicked -= open;
        button.Clicked += open;
    }

    static void OpenPartimeJob()
    {
        Visit(FIRST_VISIT_PARTIME_JOB_KEY, "parttime");
        UIManager.Instance.ShowPartimeJobPanel();
    }

    static void OpenGacha()
    {
        UIManager.Instance.GachaPopup.ShowPopup();
        HomeActions.LogClick("gacha");
    }

    static void Visit(string visitKey, string button)
    {
        App.Prefs.Set(visitKey, 1);
        HomeActions.BeginRun();
        HomeActions.LogClick(button);
    }

    /// <summary>
    /// The text carries its own markers, so a translation may put them in either order: at level 5,
    /// "(1)" becomes "5" and "(2)" the mode's name.
    /// </summary>
    static void SayLocked(int level, string modeKey) =>
        UIManager.Instance.Notify.Show(App.Strings["H.unlock"].Replace("(1)", $"{level}").Replace("(2)", App.Strings[modeKey]));
}
