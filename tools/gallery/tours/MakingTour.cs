/*
 * Photographs the making of a jelly and a gelato step by step, and opens two screens straight from
 * code. Each step follows one pattern: pick an item, take the picture, then click Done, which
 * brings the next step. The four tours are independent, each with its own Player and folder.
 */
namespace Brimlow.Gallery;

/// <summary>The lobby and every step of a jelly.</summary>
sealed class MakingTour : Tour
{
    protected override void Play()
    {
        Player.Regular(level: 3, coins: 150).GoLive();
        // The three lobby pictures are taken 0.08, 1.18 and 2.98 seconds after going live.
        Shoot("lobby-entry", after: 0.08f);
        Shoot("lobby-phone", after: 1.1f);
        Shoot("lobby-request", after: 1.8f);

        Player.StartJelly();
        Shoot("mold", after: 2.4f);
        // The castle is picked only to show what a locked mold does. The bear is the choice that
        // Done confirms.
        Player.Pick("castle");
        Shoot("mold-locked", after: 0.6f);
        Player.Wait(1.5f);
        Player.Pick("bear");
        Shoot("mold-chosen", after: 0.45f);
        Player.Click("DoneBtn");

        Player.Pick("strawberry");
        Shoot("water", after: 0.7f);
        Player.Click("DoneBtn");
        Shoot("pouring", after: 1.3f);

        Shoot("fan", after: 2);
        // The pointer stays down through the next two pictures, since the fan is at work only
        // while it is held and moved.
        Player.Press(Player.Find("Fan").WorldPosition);
        Player.MoveTo(new(640, 1330), seconds: 1);
        Shoot("fanning");
        Shoot("frost", after: 1.4f);
        Player.Release();

        Player.Click("MoldTop");
        // One click alone shows the first knock; KnockOutTheJelly then does the rest.
        Shoot("knock", after: 0.12f);
        Player.KnockOutTheJelly();
        Shoot("turning-out", after: 0.45f);

        Player.Pick("strawberry");
        Shoot("topping", after: 0.9f);
        Player.Click("PhoneBtn");
        Shoot("request", after: 0.7f);
        Player.Click("ViewerRequestPopup/OkBtn");
        Player.Click("DoneBtn");

        Player.Pick("blink2");
        Shoot("sprinkles", after: 0.6f);
        Player.Click("DoneBtn");
        Shoot("jar", after: 0.9f);
        // A single drag of 1.1 seconds gives the picture of sprinkling, and ShakeTheJar finishes
        // the step.
        Player.Drag(new(700, 1400), new(400, 1400), seconds: 1.1f);
        Shoot("sprinkling");
        Player.ShakeTheJar();
        Shoot("completed", after: 0.6f);
    }
}

/// <summary>The offer of a gelato, and every step of it.</summary>
sealed class GelatoTour : Tour
{
    protected override void Play()
    {
        Player.Regular(level: 7).GoLive();
        Player.ComeBackForGelato();
        Shoot("offer", after: 1.2f);
        Player.StartGelato();
        // The items must stand in the order of the steps, cup first, as each Done moves on to the
        // next.
        foreach (var item in (string[])["cup-waffle", "ice-pink", "ice-green", "ice-brown", "berries"])
        {
            Player.Pick(item);
            Shoot(item, after: 0.7f);
            Player.Click("DoneBtn");
        }

        Shoot("completed", after: 0.9f);
    }
}

/// <summary>The screen for choosing a mold and a plate, which no road leads to.</summary>
sealed class JellyDecorTour : Tour
{
    protected override void Play()
    {
        Player.Regular();
        // Opened with no choices made yet, as an empty dictionary.
        UI.ShowJellyDecorPanel(new Dictionary<JellyStep, string>());
        Player.Pick("flower");
        Shoot("mold", after: 0.6f);
        Player.Click("NextBtn");
        Player.Pick("daisy");
        Shoot("plate", after: 0.6f);
    }
}

/// <summary>The ingredient shelf, which no road leads to.</summary>
sealed class ShelfTour : Tour
{
    protected override void Play()
    {
        Player.Regular().OpenShelf();
        Shoot("shelf", after: 1.2f);
        foreach (var bottle in (string[])["sugar", "powder", "water"])
        {
            // Each bottle is clicked twice before its one picture.
            Player.Click(bottle);
            Player.Click(bottle);
            Shoot(bottle, after: 1.1f);
        }

        Player.Click("strawberry-syrup");
        Shoot("syrups", after: 0.6f);
        // The path names the parent as well, to tell the syrup in the tray from others of its
        // name. The click over the pot below does the same.
        Player.Click("Tray/grape-syrup");
        Shoot("chosen", after: 1);
        Player.Click("OverPot/strawberry-syrup");
        Shoot("syrup", after: 1.2f);
        Shoot("full", after: 1);
    }
}
