/*
 * Keeps the reward given to ShowPopup until the claim button is clicked, then grants either the
 * outfit or the coins and closes. ShowPopup(DataSpineReward) has to come first, since the claim
 * pays from the two fields it sets.
 */
namespace Brimlow;

/// <summary>Shows what the wheel has stopped on, and pays it when it is claimed.</summary>
public sealed class PopupClaimRewardGacha : Popup
{
    int _amount;
    bool _isSkin;

    public required Button ButtonClaim { get; init; }
    public required Image CoinReward { get; init; }
    public required Label TextAmountCoinReward { get; init; }
    public required Puppet SkeletonSkin { get; init; }
    public required CoinBarCtrl CoinBarCtrl { get; init; }

    public void ShowPopup(DataSpineReward dataReward)
    {
        (_amount, _isSkin) = (dataReward.amount, dataReward.PaysOutfit);
        CoinReward.Show(!_isSkin);
        CoinReward.Picture = CoinPrize.PictureOf(_amount);
        TextAmountCoinReward.Text = $"{_amount}";
        SkeletonSkin.Show(_isSkin);
        SkeletonSkin.SetSkins(ItemDecorManager.SkinName(ItemDecorManager.ID_SKIN_GACHA_IN_DAY));
        ShowPopup();
    }

    public void OnclickClaim()
    {
        if (_isSkin)
        {
            ItemDecorManager.Instance.UnlockAndEquipItem(TypeItemDecor.skin, ItemDecorManager.ID_SKIN_GACHA_IN_DAY);
        }
        else
        {
            // The balance has to rise before Fly, which moves the counter by the balance less the
            // coins shown: with 500 shown and 50 won, 550 - 500 = 50.
            UserData.Instance.AddCoin(_amount);
            Earnings.LogResource("gacha", "gacha", _amount);
            Earnings.LogEarned("gacha", _amount);
            CoinPrize.Fly(_amount, ButtonClaim, CoinBarCtrl, prominent: true);
        }

        HidePopup();
    }

    protected override void OnCreate() => ButtonClaim.Clicked += OnclickClaim;
}
