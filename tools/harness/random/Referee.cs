namespace Brimlow.Harness;

/// <summary>Watches one run of the game, frame by frame, for what must never happen however it is played.</summary>
sealed class Referee
{
    /// <summary>Longer than any change of screens, and than any reward is on its way to the counter.</summary>
    const double SecondsToSwap = 3, SecondsToCount = 8;

    readonly Component[] _screens, _dialogs;
    readonly CoinBarCtrl[] _counters = [.. App.Scene.Root.FindAll<CoinBarCtrl>()];
    readonly Node _takeOvers = App.Scene.Root.Subtree().First(node => node.Name == "TopLayer").Child("Over")!;
    readonly IDictionary<string, bool> _reached;
    double _oneScreenAt, _counterRightAt;
    int _balance;

    public Referee(IDictionary<string, bool> reached)
    {
        var all = App.Scene.Root.FindAll<Component>().ToList();
        (_screens, _dialogs) = ([.. all.Where(part => part is IPanel or LoadingPanel)], [.. all.OfType<Popup>()]);
        _reached = reached;
        foreach (var view in _screens.Concat(_dialogs)) reached.TryAdd(view.Node.Name, false);

        // A warning is of something dropped, such as a routine, unless it is about an ad that was meant to fail.
        App.Log.Written += (severity, message) =>
        {
            if (severity == Severity.Warning && !message.Contains(" ad")) App.Log.Error($"A warning: {message}");
        };
    }

    public Component[] OpenScreens => Array.FindAll(_screens, IsOpen);

    public void Inspect()
    {
        var open = OpenScreens;
        foreach (var view in open.Concat(_dialogs.Where(IsOpen)).Select(view => view.Node).Concat(_takeOvers.Children))
            _reached[view.Name] = true;
        InspectScreens(open);
        InspectCoins(open);
    }

    /// <summary>Home is at rest, and nothing may be left over from where the player has been.</summary>
    public void InspectHome(UserInfo saved)
    {
        var held = UserData.Instance.Info;
        Require((saved.Coin, saved.Exp) == (held.Coin, held.Exp), () => "The profile is not saved.");
        Require(!_dialogs.Any(IsOpen), () => $"{_dialogs.First(IsOpen).Node} is still open.");
        Require(App.Scene.Root.Subtree().All(node => node.Name != "RectangleAd"), () => "A dialog has left its ad behind.");
        Require(!AudioManager.Instance.AudioSoundEffectLoop.IsStarted, () => "A looping sound has been left on.");
        Require(App.Time.Scale == 1 && !App.Audio.Suspended, () => "The game has been left suspended.");
        Require(App.Keyboard.Focus is null, () => $"{App.Keyboard.Focus!.Node} still has the keyboard.");
        Require(!ItemMukbang.BlockPick, () => "No dish could be picked up on the next stream.");
    }

    static bool IsOpen(Component view) => view.Node.IsActiveInTree;

    static void Require(bool holds, Func<string> complaint)
    {
        if (!holds) throw new InvalidOperationException(complaint());
    }

    void InspectScreens(Component[] open)
    {
        // The room that is being decorated is home's.
        if (open is [_] or [HomePanel, DecorPanel]) _oneScreenAt = App.Time.Now;
        Require(App.Time.Now < _oneScreenAt + SecondsToSwap,
            () => $"The open screens are [{string.Join(", ", open.AsEnumerable())}].");
    }

    void InspectCoins(Component[] open)
    {
        var balance = UserData.Instance.Info.Coin;
        Require(balance >= 0, () => $"The balance is {balance}.");

        // From the checkout until the last bite, the counter is ahead of the balance by design.
        var counter = open is [PayPanel or SupermarketLivePanel] ? null : Array.FindLast(_counters, IsOpen);
        var isRight = counter is null || counter.CoinTxt.Text == KV.Utils.MoneyToString(balance);
        if (isRight || balance != _balance) (_counterRightAt, _balance) = (App.Time.Now, balance);
        Require(App.Time.Now < _counterRightAt + SecondsToCount, () => $"{counter!.Node} does not show {balance}.");
    }
}
