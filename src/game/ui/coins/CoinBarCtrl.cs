using KV;

namespace Brimlow;

/// <summary>The coin counter. It only displays, and never changes the balance.</summary>
public sealed class CoinBarCtrl : Component
{
    public const float DefaultTime = 0.7f;

    Tween? _counting;
    int _shown;

    /// <summary>Where bursts of coins fly to.</summary>
    public required Image CoinIcon { get; init; }

    public required Label CoinTxt { get; init; }

    /// <summary>Whether it takes the profile's balance each time it is enabled.</summary>
    public bool LoadCoinFromData { get; set; } = true;

    /// <summary>The number it shows or is heading for.</summary>
    public int CurrentCoin { get; private set; }

    public void SetCoinTxt(int coin) => CountTo(coin, 0);

    public void AddCoin(int coin, float timeIncr = DefaultTime) => CountTo(Utils.SaturatingSum(CurrentCoin, coin), timeIncr);

    public void TakeCoin(int coin, float timeIncr = DefaultTime) => CountTo(Math.Max(CurrentCoin - coin, 0), timeIncr);

    protected override void OnEnable()
    {
        if (LoadCoinFromData) SetCoinTxt(UserData.Instance.Info.Coin);
    }

    void CountTo(int coin, float seconds)
    {
        _counting?.Cancel();
        (CurrentCoin, var from) = (coin, _shown);
        if (seconds <= 0) Display(coin);
        else _counting = Tween.Value(this, 0, 1, seconds, t => Display((int)double.Lerp(from, coin, t)));
    }

    void Display(int coin) => CoinTxt.Text = Utils.MoneyToString(_shown = coin);
}
