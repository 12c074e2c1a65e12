namespace Brimlow.Gallery;

/// <summary>A jelly's stream and a gelato's, from the finished dish to the reward.</summary>
sealed class LiveTour : Tour
{
    protected override void Play()
    {
        Player.Regular();
        Jelly();
        Gelato();
    }

    void Jelly()
    {
        DataCache.RequestInfo = new ViewerRequest
        {
            Items = [Player.Item(DecorType.Plate, "china"), Player.Item(DecorType.Mold, "heart"), Player.Item(DecorType.Jellywater, "strawberry")],
            Reward = 60,
            BotAvt = AudienceLayout.Avatars[0],
            BotName = AudienceLayout.Names.Texts[0],
        };
        UI.ViewerRequest.ShowPanel(DataCache.RequestInfo);
        Shoot("request", after: 0.8f);
        Player.Click("ViewerRequestPopup/OkBtn");

        Player.ServeJelly();
        Shoot("hint", after: 1.9f);
        Shoot("request-paid", after: 0.8f);
        Player.Click("ChatField");
        Player.Type("Hello, everyone! <3");
        Player.Press(Key.Enter);
        Shoot("gift", after: 3.6f);

        Player.Wait(4);
        Bite("jelly");
        Player.Feed(Player.Uneaten.First());
        Player.Feed(Player.Uneaten.Last());
        Player.Wait(3);
        Player.Click("SelfieBtn");
        Shoot("selfie", after: 0.4f);
        Player.Click("PhotoBtn");
        Shoot("photo", after: 1.2f);
        Player.Click("PhotoPopup/SaveBtn");

        Player.Stream();
        Shoot("end", after: 1.2f);
        Player.Collect();
    }

    void Gelato()
    {
        Player.ServeGelato();
        Shoot("gelato", after: 1);
        Bite("gelato");
        foreach (var (bites, dish) in Player.Uneaten.ToList().Index())
            while (dish.CurStep < bites + 2) Player.Feed(dish);
        Shoot("gelato-eaten-away", after: 0.5f);
        Player.Stream();
        Player.Collect();
    }

    void Bite(string name)
    {
        var mouth = Player.Streamer.mPoint.WorldPosition;
        Player.Press(Player.Reach(Player.Uneaten.Last().Icon));
        Player.MoveTo(mouth + new Vector2(150, -210));
        Shoot($"{name}-spoonful", after: 0.4f);
        Player.MoveTo(mouth, seconds: 0.1f);
        Shoot($"{name}-bite", after: 0.2f);
        Player.Release();
        Shoot($"{name}-taste", after: 1.3f);
    }
}
