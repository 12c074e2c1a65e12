namespace Brimlow;

/// <summary>The one coin burst: the same few coins, whatever the amount, pop in and fly to a counter.</summary>
public sealed class ClaimCoinCtrl : Component
{
    Routine? _sequence;
    Action? _onFirstFinish;
    Action? _callOnDone;
    int _countDone;

    public required Sound ClaimSound { get; init; }

    /// <summary>Covers the screen, and takes the pointer while a blocking burst runs.</summary>
    public required Graphic Overlay { get; init; }

    public required Node Holder { get; init; }
    public float DelaySpawn { get; init; } = 0.1f;

    /// <summary>The "+N" label, which rises by <see cref="MoveY"/>.</summary>
    public required Label CoinTxt { get; init; }

    public required float MoveY { get; init; }
    public required float TimeMove { get; init; }
    public Ease EaseMove { get; init; }

    CoinAnim[] Coins => field ??= [.. Node.FindAll<CoinAnim>()];

    /// <summary>Plays a burst between two world positions. One started during another also takes on its callbacks.</summary>
    public void PlayAnim(
        Vector2 fromPos, Vector2 toTarget, int coin, bool showCoin, bool disableTouch,
        Action? onFirstFinish = null, Action? callOnDone = null)
    {
        Overlay.IsTarget = disableTouch || Node.Active && Overlay.IsTarget;
        Rewind();
        this.Show();
        _onFirstFinish += onFirstFinish;
        _callOnDone += callOnDone;

        CoinTxt.Show(showCoin);
        CoinTxt.Text = $"+{coin}";
        CoinTxt.Node.WorldPosition = Holder.WorldPosition = fromPos;
        CoinTxt.MoveWorldTo(fromPos + new Vector2(0, MoveY), TimeMove, EaseMove).OnDone(CoinTxt.Hide);
        _sequence = Run(SpawnAndMoveCoins(toTarget));
    }

    /// <summary>The usual reward: a labelled burst whose first coin starts a counter's count-up.</summary>
    public void PlayInto(CoinBarCtrl counter, Vector2 fromPos, int coin, bool disableTouch, Action? callOnDone = null) =>
        PlayAnim(fromPos, counter.CoinIcon.Node.WorldPosition, coin, true, disableTouch, () => counter.AddCoin(coin), callOnDone);

    protected override void OnDisable() => Rewind();

    void Rewind()
    {
        _sequence?.Stop();
        _countDone = 0;
        CoinTxt.CancelTweens();
        foreach (var coin in Coins) coin.Hide();
    }

    IEnumerable<Wait> SpawnAndMoveCoins(Vector2 toPos)
    {
        foreach (var coin in Coins)
        {
            coin.Spawn();
            yield return Wait.Seconds(DelaySpawn);
            coin.MoveToTarget(toPos, OnCoinMoveDone);
        }
    }

    void OnCoinMoveDone()
    {
        _countDone++;
        RunOnce(ref _onFirstFinish);
        AudioManager.Instance.PlaySoundEffect(ClaimSound);
        if (_countDone < Coins.Length) return;
        this.Hide();
        RunOnce(ref _callOnDone);
    }

    static void RunOnce(ref Action? callback)
    {
        (var pending, callback) = (callback, null);
        pending?.Invoke();
    }
}
