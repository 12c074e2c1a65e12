namespace Brimlow;

/// <summary>One slot of the wheel.</summary>
public sealed class RewardSpinGacha : Component
{
    DataSpineReward _data = new();

    public required Label TextAmountReward { get; init; }
    public required Image Coins { get; init; }
    public required Puppet SkeletonSkin { get; init; }

    /// <summary>Takes the prize's place for the rest of the day on which it was won.</summary>
    public required Node WonMark { get; init; }

    public void FillData(DataSpineReward data)
    {
        _data = data;
        TextAmountReward.Text = $"{data.amount}";
        Coins.Picture = CoinPrize.PictureOf(data.amount);
        if (data.typeSpinReward == TypeSpinReward.skin && ItemDecorManager.Instance.CheckExistSkinGacha())
            SkeletonSkin.SetSkins(ItemDecorManager.SkinName(ItemDecorManager.ID_SKIN_GACHA_IN_DAY));
    }

    public void Display(bool isWon)
    {
        WonMark.Show(isWon);
        SkeletonSkin.Show(!isWon && _data.PaysOutfit);
        Coins.Show(!isWon && !_data.PaysOutfit);
        TextAmountReward.Show(Coins.Node.Active);
    }
}
