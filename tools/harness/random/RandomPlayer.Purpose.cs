/*
 * Chooses a sensible next move from what is on the screen at that moment, and remembers nothing of
 * the game's progress. PlayOn goes through picking, shopping, buttons that lead on, serving and
 * handwork, and idles when none applies. WalkHome repeats the buttons that lead back until home is
 * reached. The Try methods share one contract: false means that no input was made, so the caller
 * can go on to the next.
 */
namespace Brimlow.Harness;

// What a player who knows the game would do next, from whatever state the mischief has left it in.
public sealed partial class RandomPlayer
{
    static readonly string[] WaysOn =
    [
        "ClaimAdBtn", "YesBtn", "AcceptBtn", "ClaimBtn", "SpinBtn", "ConfirmBuyPopup/BuyBtn", "ConfirmBtn",
        "HowToPlayPopup/StartBtn", "MakeBtn", "DoneBtn", "MoldTop", "TabBtn", "PayBtn",
    ];

    // None of these costs a coin or needs a video.
    static readonly string[] WaysHome =
    [
        "CloseAdBtn", "FoldBtn", "AskPopup/OkBtn", "NoBtn", "SkipBtn", "HideBtn", "PopupClaimRewardGacha/ClaimBtn",
        "ClaimRewardPopup/ClaimBtn", "FinishPanel/ClaimBtn", "NoThanksBtn", "HomeBtn", "CloseBtn",
        "MakeBtn", "DoneBtn", "MoldTop",
    ];

    void PlayOn()
    {
        // A failed roll or a failed try both fall through to the next choice; the buttons in
        // WaysOn are tried whenever the first two come to nothing.
        if (OneIn(2) && TryPick() || !OneIn(5) && TryShop() || TryClick(WaysOn)) return;
        if (Sees("RewardedAd") || Sees(nameof(ReadyGoText))) Wait(0.5f);
        else if (!TryServe() && !TryWork() && (OneIn(2) || !TryClick(["HideBtn", "CloseAdBtn"]))) Dawdle();
    }

    // Between two moves of a mode there is nothing to do but wait; elsewhere it is the player's turn.
    void Dawdle()
    {
        // The three modes are equally likely: 1/3 for the job, and half of the remaining 2/3 for
        // each of the others.
        var mode = OneIn(3) ? "PartimeJobBtn" : _dice.Pick(["StartBtn", "SubModeBtn"]);
        if (OneIn(3) && TryClick([mode])) return;
        if (Sees(nameof(HomePanel)) || OneIn(20)) Tap(AnyControl());
        Wait(0.2f);
    }

    void WalkHome()
    {
        Note("walk home");
        WalksHome++;
        // The limit is 150 seconds of game time counted in frames; passing it throws, which fails
        // the seed.
        for (var end = Frames + SecondsToGetHome / FrameSeconds; !IsAtHome();)
        {
            if (Frames > end) throw new InvalidOperationException("Home cannot be reached.");
            if (!TryClick(WaysHome)) TryWork();
            // Waits even when nothing could be done, as only frames that pass bring the limit
            // nearer.
            Wait(0.2f);
        }

        // Something may still open in this half second, so home is asked for again and inspected
        // only if it holds.
        Wait(0.5f);
        if (IsAtHome()) _referee.InspectHome(Saved);

        bool IsAtHome() => FindAll("HomePanel/StartBtn").Any(CanReach) && _referee.OpenScreens is [HomePanel];
    }

    /// <summary>
    /// The order of the paths is their priority: with YesBtn and PayBtn both in reach, YesBtn gets
    /// the click.
    /// </summary>
    bool TryClick(IEnumerable<string> paths) => TryClick(paths.SelectMany(FindAll));

    bool TryClick(IEnumerable<Node> controls)
    {
        if (controls.FirstOrDefault(CanReach) is not { } control) return false;
        Tap(control.WorldRect.Center);
        return true;
    }

    bool TryServe()
    {
        if (!Sees("Order") || !Sees("Cup")) return false;
        // The cup's count tells how far the order is: with three toppings in the example and one
        // in the cup, the second is clicked. A full cup leaves nothing to take, and the result is
        // false.
        return TryClick(ToppingsIn("Example").Skip(ToppingsIn("Cup").Count()).Take(1).Select(topping => $"{topping}Btn"));
    }

    bool TryPick() => TryClick(Shuffled(Slots().Where(slot => slot.IsOpen).Select(slot => slot.Node)));

    bool TryShop()
    {
        var goods = FindAll("Shelves").SelectMany(Shown).Where(node => node.Get<SlotShelfCtrl>() is not null);
        var tried = OneIn(2) ? TryClick(Shuffled(goods)) : TryClick(["ClawBtn", "FridgeBtn", "RightArrowBtn"]);
        if (tried) Step(_dice.Next(40));
        return tried;
    }

    /// <summary>The next move of making, scanning or eating.</summary>
    bool TryWork()
    {
        if (TryPick()) return true;
        // No open slot was in reach, but another slot is, so the view is dragged sideways.
        if (Slots().Any(slot => CanReach(slot.Node))) Drag(new(200, 280), new(900, 280));
        else if (Sees("MakeJellyPanel/Fan") || Sees("MakeJellyPanel/Progress")) Drag(new(300, 1300), new(800, 1300), seconds: 1);
        else return TryCarry(FindAll("Belt/Good"), "Scanner") || TryCarry(Uneaten.Select(dish => dish.Icon.Node), "Mouth");
        return true;
    }

    bool TryCarry(IEnumerable<Node> things, string goal)
    {
        if (!Sees(goal) || Shuffled(things).FirstOrDefault(CanReach) is not { } thing) return false;

        Note($"carry {NameAt(thing.WorldRect.Center)} to {goal}");
        // Read before the press, so the carry ends where the goal stood then.
        var end = Find(goal).WorldPosition;
        Press(thing.WorldRect.Center);
        MoveTo(end);
        Wait(0.5f);
        Release();
        return true;
    }

    /// <summary>
    /// Draws one number per node on each enumeration, so enumerating the result twice gives two
    /// orders.
    /// </summary>
    IEnumerable<Node> Shuffled(IEnumerable<Node> nodes) => nodes.OrderBy(_ => _dice.Next());
}
