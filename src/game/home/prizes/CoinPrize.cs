namespace Brimlow;

/// <summary>Coins won in a dialog that lies over home with a counter of its own.</summary>
static class CoinPrize
{
    /// <summary>One coin, a few or a heap.</summary>
    public static Picture PictureOf(int coin) => Kit.Sprite(coin < 100 ? "UI/coin" : coin < 300 ? "Home/few-coins" : "UI/coins");

    /// <summary>Flies coins that have been paid to the dialog's counter; home's, behind it, catches up at once.</summary>
    /// <param name="prominent">Whether the burst shows its amount and blocks the pointer.</param>
    public static void Fly(int coin, IElement from, CoinBarCtrl counter, bool prominent)
    {
        UIManager.Instance.Home.CoinBar.SetCoinTxt(UserData.Instance.Info.Coin);

        // The counter heads for the balance, which it already shows if its dialog was opened again meanwhile.
        UIManager.Instance.CoinAnim.PlayAnim(
            from.Node.WorldPosition, counter.CoinIcon.Node.WorldPosition, coin, showCoin: prominent, disableTouch: prominent,
            onFirstFinish: () => counter.AddCoin(UserData.Instance.Info.Coin - counter.CurrentCoin));
    }
}
