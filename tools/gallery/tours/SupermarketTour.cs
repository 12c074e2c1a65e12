/*
 * Plays one shopping trip in three stages that must run in this order: Shop fills the basket, Pay
 * scans and pays for it, and Stream eats what was bought. Each stage leaves the game where the
 * next begins. Where a picture needs something in mid-movement, the tour holds the pointer down by
 * hand instead of using the Player's whole steps.
 */
namespace Brimlow.Gallery;

/// <summary>The shop from its doors to its claw machine, the checkout, and the stream of what was bought.</summary>
sealed class SupermarketTour : Tour
{
    protected override void Play()
    {
        Player.Regular().GoShopping();
        Shop();
        Pay();
        Stream();
    }

    void Shop()
    {
        Shoot("front", after: 0.8f);
        Player.Click("TabBtn");
        Shoot("walking-in", after: 0.9f);
        Shoot("sweets", after: 0.8f);
        Player.FillBasket("shaved-ice");
        Player.PickGood("pizza");
        Shoot("bakery", after: 0.36f);
        Player.BrowseTo("fridge");
        Shoot("fridge", after: 0.3f);
        Player.PickGood("bubble-tea");
        Shoot("fridge-open", after: 0.8f);
        Player.FillBasket("spicy-ramen", "potato-chips");
        Shoot("snacks", after: 0.6f);
        Player.BrowseTo("claw");
        Player.Click("ClawBtn");
        // The claw is worked only after a video, so that is watched through before the prize can
        // be waited for.
        Player.WatchVideo();
        Player.WaitFor("Prize");
        Shoot("claw", after: 0.8f);
        Shoot("claw-prize", after: 0.7f);
        Player.Wait(2);
        Player.PickGood("sushi");
        Shoot("basket-full", after: 0.5f);
        Player.Wait(1.5f);
    }

    void Pay()
    {
        Player.GoToCheckout();
        Shoot("checkout", after: 0.8f);
        Player.ScanGood();
        Player.ScanGood();
        // The third good is held over the scanner for its picture. After the release ScanShopping
        // takes care of those still on the belt.
        Player.Press(Player.Reach(Player.Find("Belt/Good")));
        Player.MoveTo(new(740, 700));
        Shoot("scanning", after: 0.4f);
        Player.Release();
        Player.Wait(0.3f);
        Player.ScanShopping();
        Shoot("bill", after: 0.6f);
        Player.Click("PayPanel/DoneBtn");
        Shoot("thank-you", after: 1);
        // Given up to 60 seconds, as the way from the till to the stream is long.
        Player.WaitFor("SupermarketLivePanel/Good", seconds: 60);
    }

    void Stream()
    {
        Shoot("stream", after: 2);
        // One good is enough for each ToolCase, so goods eaten in the same way are not
        // photographed twice.
        foreach (var good in Player.UneatenGoods.DistinctBy(good => good.ToolCase))
        {
            Player.FeedGood(good);
            Player.Press(Player.Reach(good));
            Player.MoveTo(Player.Streamer.mPoint.WorldPosition + new Vector2(130, -190));
            Shoot($"feeding-{good.Item.Name}", after: 1.4f);
            Player.Release();
        }

        // Eats one good to its end, so that the payout is photographed while the stream still goes
        // on. There must be one left, or the index throws.
        var first = Player.UneatenGoods[0];
        while (!first.IsDone) Player.FeedGood(first);
        Shoot("payout", after: 0.5f);
        Player.EatShopping();
        Shoot("end", after: 1);
    }
}
