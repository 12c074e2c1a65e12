namespace Brimlow;

public enum TypeSpinReward { coin, skin }

/// <summary>The prize of one slot of the wheel.</summary>
public sealed class DataSpineReward
{
    public TypeSpinReward typeSpinReward { get; init; }

    /// <summary>Coins; an outfit slot pays them when its outfit is owned already.</summary>
    public int amount { get; init; }

    public bool PaysOutfit => typeSpinReward == TypeSpinReward.skin && ItemDecorManager.existSkinGacha
        && !ItemDecorManager.Instance.IsOwnerItem(TypeItemDecor.skin, ItemDecorManager.ID_SKIN_GACHA_IN_DAY);
}

/// <summary>The chances, in percent, of the slots that are left, in the wheel's order.</summary>
public sealed class RatioSpin
{
    public required int[] ratioSpin { get; init; }

    /// <summary>The position that a roll from 0 to 99 falls on; the first when the chances do not reach it.</summary>
    public int PositionOf(int roll)
    {
        for (var position = 0; position < ratioSpin.Length; position++)
            if ((roll -= ratioSpin[position]) < 0) return position;
        return 0;
    }
}

public sealed class DataSpinGacha : Asset
{
    /// <summary>Clockwise. At most ten, since a slot is stored as one digit.</summary>
    public required DataSpineReward[] reward { get; init; }

    /// <summary>For the first turn of a day, the second and so on.</summary>
    public required RatioSpin[] ratioSpinData { get; init; }
}
