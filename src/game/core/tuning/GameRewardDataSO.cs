namespace Brimlow;

/// <summary>Coins and experience for each activity.</summary>
public sealed class GameRewardDataSO : Asset
{
    /// <summary>For a finished stream of a jelly or a gelato.</summary>
    public int MakeJellyCoin { get; init; }

    /// <summary>Each request draws one of these.</summary>
    public int[] ViewerRequestCoins { get; init; } = [];

    /// <summary>Each gift draws one of these.</summary>
    public int[] DonateCoins { get; init; } = [];

    public int CoinLuckyDessert { get; init; }
    public int LiveSupermarketCoin { get; init; }

    /// <summary>For a gelato stream.</summary>
    public int ExpSubGamePlay { get; init; }

    /// <summary>For a jelly stream.</summary>
    public int ExpGamePlay { get; init; }

    public int ExpSupermarket { get; init; }
    public int ExpPartimeJob { get; init; }
}
