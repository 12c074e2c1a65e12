namespace Brimlow;

/// <summary>A viewer's gift: coins for a video, on offer until a countdown ends.</summary>
public sealed class GiftPopup : Popup
{
    Action? _onHideDone;
    int _coinReward;
    bool _isOffered;
    bool _isPaid;

    public required Button ClaimBtn { get; init; }
    public required Label CoinTxt { get; init; }
    public required Image Avt { get; init; }
    public required Image Box { get; init; }
    public required (Picture Closed, Picture Open) BoxPictures { get; init; }
    public required TimeProcessCtrl ProcessCtrl { get; init; }
    public required CoinBarCtrl CoinBarCtrl { get; init; }
    public required Sound ClaimSound { get; init; }

    public void ShowGift(Picture avt, int coin, float timeLimit, Action? callOnHideDone)
    {
        (_coinReward, _onHideDone, _isOffered, _isPaid) = (coin, callOnHideDone, true, false);
        (Avt.Picture, Box.Picture, CoinTxt.Text) = (avt, BoxPictures.Closed, $"{coin}");
        ProcessCtrl.StartTime(timeLimit, Withdraw);
        this.Show();
    }

    protected override void OnCreate() =>
        ClaimBtn.Clicked += () => AdsManager.Instance.ShowVideo(OnClaim, MukbangRewardFor.ClaimGift);

    // A video begun in time pays, even when the countdown has ended behind it.
    void OnClaim()
    {
        if (_isPaid) return;
        _isPaid = true;
        UserData.Instance.AddCoin(_coinReward);
        Earnings.LogEarned("gameplay-gift", _coinReward);
        Earnings.LogResource("gift", "live-gift", _coinReward);
        UIManager.Instance.CoinAnim.PlayInto(CoinBarCtrl, App.Screen.Center, _coinReward, disableTouch: false);
        AudioManager.Instance.PlaySoundEffect(ClaimSound);
        Box.Picture = BoxPictures.Open;
        Withdraw();
    }

    void Withdraw()
    {
        if (_isOffered) HidePopup(_onHideDone);
        _isOffered = false;
    }
}
