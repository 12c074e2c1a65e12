namespace Brimlow;

/// <summary>A badge that appears when its mode opens.</summary>
public abstract class ModeNotice : Component
{
    public required UnlockModeCtrl UnlockModeCtrl { get; init; }

    protected abstract int RequireLv { get; }

    protected override void OnCreate()
    {
        if (LevelUtils.GetUserLevel() >= RequireLv) return;
        this.Hide();
        LevelGate.WhenReached(RequireLv, () => this.Show());
    }
}

/// <summary>Stays until the first visit to the sub mode.</summary>
public sealed class SupermarketNotice : ModeNotice
{
    protected override int RequireLv => UnlockModeCtrl.SupermarketRequireLv;

    protected override void OnEnable()
    {
        if (UnlockModeCtrl.HasFirstVisitSubMode()) this.Hide();
    }
}

/// <summary>Stays until the first shift.</summary>
public sealed class PartimeJobNotice : ModeNotice
{
    protected override int RequireLv => UnlockModeCtrl.PartimeJobRequireLv;

    protected override void OnEnable()
    {
        if (UnlockModeCtrl.HasFirstVisitPartimeJob()) this.Hide();
    }
}

/// <summary>Stays until the day's spins are used and their prizes claimed.</summary>
public sealed class GachaNotice : ModeNotice
{
    protected override int RequireLv => UnlockModeCtrl.GachaRequireLv;

    protected override void OnFrame()
    {
        if (!UIManager.Instance.GachaPopup.HasSomethingLeft) this.Hide();
    }
}

/// <summary>Stays until today's reward is claimed.</summary>
public sealed class DailyLoginNotice : Component
{
    protected override void OnFrame()
    {
        if (HomeActions.Calendar?.IsClaimed() ?? true) this.Hide();
    }
}

/// <summary>Hides badges that have no rule of their own, at the moments when those above hide themselves.</summary>
public sealed class NoticeIconCtrl : Component
{
    public required UnlockModeCtrl UnlockModeCtrl { get; init; }
    public required Node SupermarketNoticeIcon { get; init; }
    public required Node PartimeNoticeJobIcon { get; init; }
    public required Node GachaNoticeIcon { get; init; }

    protected override void OnEnable()
    {
        if (UnlockModeCtrl.HasFirstVisitSubMode()) SupermarketNoticeIcon.Hide();
        if (UnlockModeCtrl.HasFirstVisitPartimeJob()) PartimeNoticeJobIcon.Hide();
    }

    protected override void OnFrame()
    {
        if (!UIManager.Instance.GachaPopup.HasSomethingLeft) GachaNoticeIcon.Hide();
    }
}
