/*
 * Checks the lobby where a stream begins: the gelato offer, the viewers' requests, the Make button
 * and what is still pending when it closes. Each test makes its own player, since the level needed
 * varies, and reaches the lobby with GoLive, or asks it for requests without going live.
 */
namespace Brimlow.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Looked up at each use, so it follows the UIManager of the player now running and not one
    /// from an earlier test.
    /// </summary>
    static PreCookingPanel Lobby => UIManager.Instance.PreCooking;

    [Fact]
    public void The_gelato_is_offered_on_every_third_visit()
    {
        using var player = new Player().Regular();
        player.GoLive();

        // Going live is visit 1, and each Hide and ShowIntro begins the next, so the offer is due
        // at 3 and 6.
        for (var visit = 1; visit <= 6; visit++)
        {
            player.Wait(1);
            Assert.Equal(visit % 3 == 0, player.Sees(nameof(SpecialPopup)));
            if (visit % 3 == 0) player.Click("SpecialPopup/SkipBtn");
            player.Wait(0.5f);
            Lobby.Hide();
            Lobby.ShowIntro();
        }
    }

    [Theory]
    [InlineData("SkipBtn")]
    [InlineData("HideBtn")]
    [InlineData("Overlay")]
    public void Any_way_out_of_the_offer_leads_to_a_new_request(string wayOut)
    {
        using var player = new Player().Regular();
        player.GoLive();
        player.ComeBackForGelato();
        player.Wait(1);
        var last = DataCache.RequestInfo;

        // The point lies near the screen's left edge, beside the popup, so the click lands on the
        // overlay behind it.
        if (wayOut == "Overlay") player.ClickAt(new(20, 600));
        else player.Click($"SpecialPopup/{wayOut}");

        player.Reach(Lobby.MakeJellyBtn);
        // Compares references, because a newly drawn request may happen to ask for the same things
        // as the last.
        Assert.NotSame(last, DataCache.RequestInfo);
    }

    [Fact]
    public void A_double_click_on_Make_starts_one_jelly()
    {
        using var player = new Player().Regular();
        player.GoLive();
        // The position is kept, so the second click hits the same spot even if the first has
        // already set the lobby changing.
        var make = player.Reach(Lobby.MakeJellyBtn);

        player.ClickAt(make);
        player.ClickAt(make);

        Assert.Single(player.Analytics, report => report.Event == "jelly_done_step_1");
    }

    [Fact]
    public void Requests_draw_on_all_that_the_level_has_unlocked_and_on_nothing_else()
    {
        using var player = new Player().Regular(level: 2);

        // With four molds drawn evenly, the chance that a given one is missing from 200 requests
        // is 0.75 to the power 200, about 1 in 10 to the 25th, so chance will hardly fail this
        // test.
        var requests = Enumerable.Range(0, 200).Select(_ => Lobby.GetViewerRequest()).ToList();

        Assert.Equal(
            ["bear", "heart", "ring", "star"],
            requests.Select(request => request.Items[2].Name).Distinct().Order());
        // Level 2 is included: an item unlocked at the player's own level may be asked for.
        Assert.All(requests.SelectMany(request => request.Items), item => Assert.InRange(item.LevelRequire, 0, 2));
        Assert.Equal(
            GameManager.Instance.RewardSO.ViewerRequestCoins.Distinct().Order(),
            requests.Select(request => request.Reward).Distinct().Order());
    }

    [Fact]
    public void A_flavour_does_not_meet_a_request_for_the_topping_of_the_same_name()
    {
        // The names are the same and the types differ, so equality has to look at the type as
        // well.
        var (water, topping) = (Lemon(DecorType.Jellywater), Lemon(DecorType.Topping1));

        Assert.False(topping.Equals(water));
        Assert.True(topping.Equals(Lemon(DecorType.Topping1)));

        static ViewerRequest Lemon(DecorType type) => new() { Items = [new() { Name = "lemon", ItemType = type }] };
    }

    [Fact]
    public void Nothing_that_was_pending_happens_after_the_lobby_has_closed()
    {
        using var player = new Player().Regular();
        player.GoLive();
        // The message sounds before the Make button is enabled. Closing the lobby in this gap
        // leaves the rest of the intro pending, and five seconds give it ample time to show up if
        // it was not cancelled.
        player.WaitUntil(() => player.Sounds.Contains("message"));
        Assert.False(Lobby.MakeJellyBtn.Interactable);

        Lobby.Hide();
        player.Wait(5);

        Assert.False(Lobby.MakeJellyBtn.Interactable);
        Assert.False(Lobby.ViewerRequest.Node.Active);
    }
}
