/*
 * Plays a shift from the how-to-play card to the rewards, serving one order right, one wrong and
 * then seven more cups. The pictures depend on the order of play, as each shows what the step
 * before it set off.
 */
namespace Brimlow.Gallery;

/// <summary>A shift at the tea counter.</summary>
sealed class BobaTour : Tour
{
    protected override void Play()
    {
        Player.Regular(level: 4).GoToWork();
        Shoot("how-to-play", after: 0.6f);
        Player.Click("StartBtn");
        Shoot("ready", after: 0.7f);
        Shoot("go", after: 1);

        var order = Player.NextOrder();
        // Two toppings go in before the picture and the third after it, so the order is caught
        // unfinished. It must have at least three.
        Player.AddToppings(order[..2]);
        Shoot("order", after: 1.5f);
        Player.AddToppings(order[2]);
        Shoot("right", after: 0.6f);
        Shoot("next-customer", after: 1.9f);

        Player.ServeWrongCup();
        Shoot("wrong", after: 0.6f);
        Player.ServeCups(7);
        Shoot("finish", after: 2.4f);
        Shoot("finish-both-rewards", after: 3);
    }
}
