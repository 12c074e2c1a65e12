/*
 * Streams two dishes on one profile, a jelly made to the viewer's request and then a gelato, each
 * up to collecting the reward. Completed and Bite serve both: the first waits for the game to move
 * on to the live panel, the second photographs a single spoonful in three stages.
 */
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
        Player.GoLive();
        Player.StartJelly();
        Player.Click("PhoneWidget");
        Shoot("phone-widget", after: 0.5f);
        Player.Click("MakeJellyPanel/PhoneBtn");
        Shoot("request", after: 0.8f);
        Player.Click("ViewerRequestPopup/OkBtn");

        // The request decides the mold, water and topping, so that the stream can show it being
        // paid.
        Player.Choose(Wanted(DecorType.Mold));
        Player.Choose(Wanted(DecorType.Jellywater));
        Player.FanTheMold();
        Player.KnockOutTheJelly();
        Player.Choose(Wanted(DecorType.Topping1));
        Player.Choose("blink1");
        Player.ShakeTheJar();
        Completed();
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
        Player.GoLive();
        Player.ComeBackForGelato();
        Player.MakeGelato("cup-waffle", "ice-pink", "ice-green", "ice-yellow");
        Completed();
        Shoot("gelato", after: 1);
        Bite("gelato");
        // The copy keeps the walk steady while dishes are eaten. Each is fed a step further than
        // the one before, to step 2, 3, 4 and so on, so the picture shows several stages at once.
        foreach (var (bites, dish) in Player.Uneaten.ToList().Index())
            while (dish.CurStep < bites + 2) Player.Feed(dish);
        Shoot("gelato-eaten-away", after: 0.5f);
        Player.Stream();
        Player.Collect();
    }

    /// <summary>
    /// Needs a request to be there, with exactly one item of the type; Single throws if there is
    /// none or more than one.
    /// </summary>
    static string Wanted(DecorType type) => DataCache.RequestInfo!.Items.Single(item => item.ItemType == type).Name;

    void Completed()
    {
        Player.WaitFor(nameof(CompletedPanel));
        Shoot("completed", after: 1.2f);
        // The live panel alone is not enough: time must be running again too, as the waits after
        // this count on play going on.
        Player.WaitUntil(() => Player.Sees(nameof(GamePlayLivePanel)) && App.Time.Scale > 0);
    }

    /// <summary>
    /// Keeps the pointer pressed from the dish to the mouth, stopping short of it for the first
    /// picture. The taste is photographed only after the release.
    /// </summary>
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
