using KV;
using Pelmar;

namespace Brimlow;

/// <summary>The end of a dessert's stream.</summary>
public sealed class FinishedPanel() : RewardPanel(mode: "gameplay", source: "gameplay"), IPanel
{
    public required Label HeartTxt { get; init; }
    public required Label CmtTxt { get; init; }
    public required Sound Sound { get; init; }

    /// <param name="position">Where the streamer's mouth was. The layout has no use for it.</param>
    public void ShowPanel(Picture? screenshotImage, Vector2 position, int coin)
    {
        CelebrateLevelUp();
        Offer(screenshotImage, coin);
        var applause = GameManager.Instance.DataLive.FinishedLive.AtLevel(LevelUtils.GetUserLevel());
        HeartTxt.Text = Utils.IntToString((int)applause.Draw());
        CmtTxt.Text = Utils.IntToString((int)applause.Draw());
        this.Show();
        this.Delay(FadeDuration, () => ShowReward(true));
    }

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        ShowReward(true);
        View.Bottom.ShowIntro(onCompleted);
    }

    public void ShowOuttro(Action? onCompleted = null) => View.Bottom.ShowOuttro(onCompleted + Node.Hide);

    protected override void LogFinish()
    {
        AudioManager.Instance.PlaySoundEffect(Sound);
        FirebaseTrackingEvent.LogCheckPointEvent(AdsManager.LEVEL);
        LogSession();
        LogPass(LevelStatus.Pass, GameTrackingEvent.GAME_PLAY_LEVEL, GameTrackingEvent.CountFailGamePlay);
        GameTrackingEvent.GAME_PLAY_LEVEL++;
        GameTrackingEvent.CountFailGamePlay = 0;
    }

    protected override void GoHome()
    {
        StepEvents.LogJelly();
        UIManager.Instance.ShowHomePanel();
    }
}
