namespace Brimlow.Harness;

// The way through the shop, its checkout and its stream.
public partial class Player
{
    public List<SupermarketItemMukbang> UneatenGoods => [.. Uneaten.OfType<SupermarketItemMukbang>()];

    /// <summary>From the shop front to the end screen of the stream, with these goods or else three cheap ones.</summary>
    public void ShopAndStream(params string[] goods)
    {
        EnterShop();
        FillBasket(goods is [] ? ["lollipop", "ice-pop", "sour-worms"] : goods);
        GoToCheckout();
        CheckOut();
        EatShopping();
    }

    /// <summary>From the shop front to the first shelf.</summary>
    public void EnterShop()
    {
        Click("SupermarketPanel/TabBtn");
        WaitUntilGone("SupermarketPanel/Front");
    }

    /// <summary>Clicks the arrows until something in the aisle is in view.</summary>
    public void BrowseTo(string name)
    {
        var wanted = Find($"Shelves/{name}");
        while (!App.Screen.SafeArea.Contains(wanted.WorldRect.Center))
        {
            Click(wanted.WorldRect.Center.X < 0 ? "LeftArrowBtn" : "RightArrowBtn");
            Wait(0.6f);
        }
    }

    /// <summary>Clicks a good wherever it stands, opening the fridge if need be, and leaves it flying.</summary>
    public void PickGood(string good)
    {
        BrowseTo(good);
        if (CanClick("FridgeBtn")) Click("FridgeBtn");
        Click($"Shelves/{good}");
    }

    public void FillBasket(params string[] goods)
    {
        foreach (var good in goods)
        {
            PickGood(good);
            Wait(0.5f);
        }
    }

    /// <summary>From the shelves to the checkout, with the goods on its belt.</summary>
    public void GoToCheckout()
    {
        Click("SupermarketPanel/PayBtn");
        WaitFor("Belt/Good");
    }

    /// <summary>Scans the frontmost good on the belt, and waits until it is in the bag.</summary>
    public void ScanGood()
    {
        var good = Find("Belt/Good");
        Drag(Reach(good), Find("Scanner").WorldPosition);
        WaitUntil(() => !good.Active);
    }

    public void ScanShopping()
    {
        while (Sees("Belt/Good")) ScanGood();
    }

    /// <summary>From the checkout to the stream, with the goods on its table.</summary>
    public void CheckOut()
    {
        ScanShopping();
        Click("PayPanel/DoneBtn");
        WaitFor("SupermarketLivePanel/Good", seconds: 60);
    }

    /// <summary>Feeds one bite of a good, after tearing open its box if it is still in one.</summary>
    public void FeedGood(SupermarketItemMukbang good)
    {
        if (good.Item.HasBox() && good.CurStep == good.Item.Steps.Count - 1) Click(good);
        Feed(good);
    }

    /// <summary>From the stream to its end screen.</summary>
    public void EatShopping()
    {
        FeedShopping();
        WaitUntilGone(nameof(SupermarketLivePanel));
    }

    /// <summary>Feeds the stream's goods up to the last bite, and no further.</summary>
    public void FeedShopping()
    {
        while (UneatenGoods is [var good, ..]) FeedGood(good);
    }
}
