using KV;

namespace Brimlow;

/// <summary>The hub that every play returns to.</summary>
public sealed class HomePanel : Component, IPanel
{
    UIAnimCtrl _uiAnimCtrl = null!;

    public required CoinBarCtrl CoinBar { get; init; }
    public required UserProfile UserProfile { get; init; }

    /// <summary>The room view, which the decoration screen slides.</summary>
    public required Node MainDecor { get; init; }

    public required Button DailyBtn { get; init; }
    public required Button DecorBtn { get; init; }

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();

        // Home stays active while coins are spent on the room, so the counter would not reload by itself.
        CoinBar.SetCoinTxt(UserData.Instance.Info.Coin);
        _uiAnimCtrl.PlayIntro(onCompleted);
    }

    public void ShowOuttro(Action? onCompleted = null) => HideElements(onCompleted + Node.Hide);

    /// <summary>Sends the controls away and leaves the room on show.</summary>
    public void HideElements(Action? onCompleted = null) => _uiAnimCtrl.PlayOuttro(onCompleted);

    protected override void OnCreate()
    {
        _uiAnimCtrl = UIAnimCtrl.Below(Node);
        Observer.Instance.AddObserver(ObserverTopic.OnLvUp, _ => DataCache.IsLevelUp = true);
        DailyBtn.Clicked += OpenDailyLogin;
        DecorBtn.Clicked += OpenDecor;
        if (DailyLoginPopup.IsComplete) DailyBtn.Node.Destroy();
    }

    protected override void OnEnable() => AudioManager.Instance.PlayBMG(GameManager.Instance.GameSound.BG_Home);

    static void OpenDailyLogin()
    {
        HomeActions.LogClick("dailylogin");
        HomeActions.Calendar?.ShowPopup();
    }

    static void OpenDecor()
    {
        AdsManager.Instance.ShowInter("click-decor");
        HomeActions.LogClick("decor");
        UIManager.Instance.ShowDecorPanel();
    }
}
