/*
 * Closes a finished shift in two steps. Opening the window records the shift at once, whichever
 * button follows, and shows the claim button only after three seconds. Payment then comes from the
 * video's callback, the claim button or the game's quitting, and all three meet in TryPay, where
 * _isPaid lets just the first through. The two buttons go by way of Pay, which also hides the
 * window and leads home.
 */
using Pelmar;

namespace Brimlow;

/// <summary>Ends a shift: it records it, and pays the wages, doubled for a video. Those are its only ways out.</summary>
public sealed class FinishPanel : MrecPopup
{
    /// <summary>
    /// The preference key under which SideJobLog keeps the level of the last finished shift. The
    /// panel uses it too when a shift is left early.
    /// </summary>
    public const string LAST_PASS_PARTIME = "LAST_PASS_PARTIME";
    const string Job = "partime-job";
    const string Mode = "partime";
    const float SecondsBeforeSingleReward = 3;

    /// <summary>
    /// Cleared at each opening and set by the first payment, so that a second click or a late video
    /// callback adds no coins.
    /// </summary>
    bool _isPaid;

    public required Button ButtonX2 { get; init; }
    public required Button ClaimCoin { get; init; }
    public required Label Text { get; init; }
    public required Label TextX2Coin { get; init; }
    public required int CoinFinish { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Text.Text, TextX2Coin.Text) = ($"{CoinFinish}", $"{2 * CoinFinish}");
        ButtonX2.Clicked += () =>
            AdsManager.Instance.ShowVideo(() => Pay(2 * CoinFinish, $"{Job}-claimx2"), MukbangRewardFor.X2Coin);
        ClaimCoin.Clicked += () =>
        {
            AdsManager.Instance.ShowInter("no-thank-partime");
            Pay(CoinFinish, $"{Job}-claim");
        };
    }

    protected override void OnEnable()
    {
        _isPaid = false;
        ClaimCoin.Hide();
        Run(DelayShowButtonCoin());
        RecordShift();
        ShowMrec();
    }

    // Wages not yet taken when the window closes are paid singly, with no ad, before the last save.
    protected override void OnQuit() => TryPay(CoinFinish, $"{Job}-claim");

    IEnumerable<Wait> DelayShowButtonCoin()
    {
        yield return Wait.Seconds(SecondsBeforeSingleReward);
        ClaimCoin.Show();
    }

    // The first event raises the play counter, and the rest report the raised value.
    static void RecordShift()
    {
        var seconds = (int)GameTimer.Instance.ElapsedTime;
        FirebaseTrackingEvent.LogLevelComplete(seconds);
        PelmarLog.Instance.PSessionLog(Job, TimeSpan.FromSeconds(seconds), AdsManager.LEVEL);
        FirebaseTrackingEvent.LogLevelFail(DataCache.CountFailLevel);
        // PARTIME_LEVEL goes up only after both mode events, so both report the level just played.
        // The fail counts are likewise sent before they are zeroed.
        GameTrackingEvent.LogModeComplete(Mode, GameTrackingEvent.PARTIME_LEVEL, seconds);
        DataCache.CountFailLevel = 0;
        SideJobLog.Passed(LAST_PASS_PARTIME);
        GameTrackingEvent.LogModeFail(Mode, GameTrackingEvent.PARTIME_LEVEL, GameTrackingEvent.CountFailPartimeJob);
        GameTrackingEvent.PARTIME_LEVEL++;
        GameTrackingEvent.CountFailPartimeJob = 0;
        // The timer is stopped last because SideJobLog.Passed reads its elapsed time as well.
        GameTimer.Instance.StopTimer();
    }

    void Pay(int coins, string source)
    {
        // A refused payment does nothing more, so the way home is taken once, with the coins that
        // were really added.
        if (TryPay(coins, source)) HidePopup(() => UIManager.Instance.PartimeJobToHome(coins));
    }

    bool TryPay(int coins, string source)
    {
        if (_isPaid) return false;
        _isPaid = true;
        UserData.Instance.AddCoin(coins);
        PelmarLog.Instance.PResourceLog(FlowType.Source, Job, DefineValue.Currency, source, coins, AdsManager.LEVEL);
        FirebaseTrackingEvent.LogEarnVirtualCurrency(DefineValue.Currency, coins, source);
        return true;
    }
}
