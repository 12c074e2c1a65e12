using KV;

namespace Brimlow;

/// <summary>The end of the supermarket's stream.</summary>
public sealed class EndLivePanel() : RewardPanel(mode: DefineValue.SupermarketValue, source: "spmk"), IPanel
{
    public const string LAST_PASS_SPMK = "LAST_PASS_SPMK";

    /// <summary>The followers gained.</summary>
    public required Label ViewerTxt { get; init; }

    /// <param name="position">Where the streamer's mouth was. The layout has no use for it.</param>
    /// <param name="viewer">How many followers were gained.</param>
    public void ShowPanel(Picture? texture, Vector2 position, int coin, int viewer)
    {
        CelebrateLevelUp();
        foreach (var good in UIManager.Instance.PayPanel.Items) Earnings.LogSpent(good);
        Offer(texture, coin);
        ViewerTxt.Text = $"+{Utils.CountToString(viewer)} {App.Strings["L.followers"]}";
        ShowReward(true);
    }

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        this.Delay(FadeDuration, onCompleted);
    }

    public void ShowOuttro(Action? onCompleted = null) { }

    protected override void LogFinish()
    {
        LogSession();
        LogPass(SideJobLog.MarkPassed(LAST_PASS_SPMK), GameTrackingEvent.SPMK_LEVEL, GameTrackingEvent.CountFailSpmk);
        GameTrackingEvent.CountFailSpmk = 0;
        GameTrackingEvent.SPMK_LEVEL++;
    }

    protected override void GoHome() => UIManager.Instance.SupermarketToHome();
}
