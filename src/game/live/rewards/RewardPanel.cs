using System.Globalization;
using Pelmar;

namespace Brimlow;

/// <summary>The pieces that both end screens have.</summary>
/// <param name="Bottom">The block with the bonus bar and the buttons.</param>
/// <param name="ScreenshotArea">The part of the stream's screen that the photo shows.</param>
public sealed record RewardView(
    Screenshot Screenshoot, Node ScreenshotArea, Label CoinTxt, Label CoinBonusTxt, RandBonusBar RandBonus,
    Button ClaimBtn, Button NoThankBtn, UIAnim Bottom, CoinBarCtrl CoinBarCtrl);

/// <summary>An end screen. It pays once: the reward, or for a video that times the multiplier under the needle.</summary>
/// <param name="mode">What analytics calls the stream in level records.</param>
/// <param name="source">What it calls it in records of coins and ads.</param>
public abstract class RewardPanel(string mode, string source) : Component
{
    int _coinReward;
    float _shownBonus;
    bool _isOwed;

    public required RewardView View { get; init; }

    protected float FadeDuration => Node.Require<AlphaTweenAnim>().Duration;

    static int Seconds => (int)GameTimer.Instance.ElapsedTime;

    /// <summary>Records the end of the level, each time the screen opens.</summary>
    protected abstract void LogFinish();

    protected abstract void GoHome();

    protected override void OnCreate()
    {
        View.ClaimBtn.Clicked += () =>
        {
            if (_isOwed) AdsManager.Instance.ShowVideo(OnClaim, MukbangRewardFor.X2Coin);
        };
        View.NoThankBtn.Clicked += OnNoThanks;
    }

    protected override void OnEnable()
    {
        ShowReward(false);
        LogFinish();
        GameTimer.Instance.StopTimer();
        View.RandBonus.RunPoint();
    }

    // The stream's capture, which it takes anew at its next end, is shown nowhere else.
    protected override void OnDisable()
    {
        View.Screenshoot.ScreenshootIMG.Picture?.Release();
        View.Screenshoot.SetInfo(null, View.ScreenshotArea);
    }

    protected override void OnFrame()
    {
        var bonus = View.RandBonus.GetCurrentBonus() * _coinReward;
        if (bonus != _shownBonus) View.CoinBonusTxt.Text = (_shownBonus = bonus).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>From now until a choice is made the reward is owed, even before the screen shows it.</summary>
    public void Owe(int coin) => (_coinReward, _isOwed) = (coin, true);

    /// <summary>Pays what is still owed as no thanks would, but with no ad: the game is quitting before the choice.</summary>
    public void PayOwed()
    {
        if (TryPay(_coinReward, itemId: source)) Earnings.LogEarned($"live-{source}", _coinReward);
    }

    // What the window's closing would otherwise lose is paid before the last save.
    protected override void OnQuit() => PayOwed();

    protected static void CelebrateLevelUp()
    {
        if (DataCache.IsLevelUp) UIManager.Instance.LevelUpPanel.ShowPopup();
        DataCache.IsLevelUp = false;
    }

    protected void Offer(Picture? screenshot, int coin)
    {
        Owe(coin);
        View.CoinTxt.Text = $"{coin}";
        View.Screenshoot.SetInfo(screenshot, View.ScreenshotArea);
    }

    protected void ShowReward(bool shown)
    {
        View.Screenshoot.Show(shown);
        View.Bottom.Show(shown);
    }

    /// <summary>This raises the play counter, so what is recorded after it carries the next level.</summary>
    protected void LogSession()
    {
        FirebaseTrackingEvent.LogLevelComplete(Seconds);
        PelmarLog.Instance.PSessionLog(mode, TimeSpan.FromSeconds(Seconds), AdsManager.LEVEL);
        FirebaseTrackingEvent.LogLevelFail(DataCache.CountFailLevel);
        DataCache.CountFailLevel = 0;
    }

    protected void LogPass(LevelStatus status, int modeLevel, int failCount)
    {
        PelmarLog.Instance.PLevelLog(AdsManager.LEVEL, "normal", status, TimeSpan.FromSeconds(Seconds), 0);
        GameTrackingEvent.LogModeComplete(mode, modeLevel, Seconds);
        GameTrackingEvent.LogModeFail(mode, modeLevel, failCount);
    }

    void OnClaim()
    {
        var coin = (int)(View.RandBonus.GetCurrentBonus() * _coinReward);
        if (!TryPay(coin, itemId: $"{source}x2")) return;
        Earnings.LogEarned($"live-{source}-x2", coin);
        Burst(coin);
    }

    void OnNoThanks()
    {
        if (!TryPay(_coinReward, itemId: source)) return;
        AdsManager.Instance.ShowInter($"no-thank-{source}");
        Burst(_coinReward, () => Earnings.LogEarned($"live-{source}", _coinReward));
    }

    bool TryPay(int coin, string itemId)
    {
        if (!_isOwed) return false;
        _isOwed = false;
        View.RandBonus.StopPoint();
        UserData.Instance.AddCoin(coin);
        Earnings.LogResource(source, itemId, coin);
        return true;
    }

    void Burst(int coin, Action? onFirstCoin = null) => UIManager.Instance.CoinAnim.PlayAnim(
        App.Screen.Center, View.CoinBarCtrl.CoinIcon.Node.WorldPosition, coin, showCoin: true, disableTouch: true,
        onFirstFinish: (() => View.CoinBarCtrl.AddCoin(coin)) + onFirstCoin, callOnDone: GoHome);
}
