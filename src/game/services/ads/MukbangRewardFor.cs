namespace Brimlow;

/// <summary>What a rewarded video is watched for. A member's name is the placement that is reported.</summary>
public enum MukbangRewardFor
{
    BuyMold,
    BuyJellyWater,
    BuyTopping1,
    BuyTopping2,
    X2Coin,
    ClaimGift,
    Gacha,
    LuckyDessert,
    BuyDecorItem,
    PlaySubGameplay,
}
