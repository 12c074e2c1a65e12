/*
 * Shows the loading screen, then raises the shared dialogs and overlays directly through UI
 * instead of playing up to them. The waits between them let one clear before the next is
 * photographed.
 */
namespace Brimlow.Gallery;

/// <summary>The loading screen, and the dialogs and overlays that any screen may show.</summary>
sealed class CommonTour : Tour
{
    protected override void Play()
    {
        Player.Boot();
        Shoot("loading", after: 1.6f);
        Player.WaitFor("HomePanel");

        UI.AskPopup.ShowPopup(null, _ => { });
        Shoot("ask", after: 0.8f);
        Player.Click("AskPopup/NoBtn");
        Player.Wait(0.5f);

        UI.RateUs.ShowPopup();
        Shoot("rate-us", after: 1.4f);
        Player.Click("Star3");
        Shoot("rate-us-chosen-and-tap", after: 0.15f);
        Player.Click("RateUsBtn");
        Shoot("toast", after: 0.6f);

        // A disk that refuses the profile for a while.
        Player.Wait(1.5f);
        // Adding no coins leaves the balance alone but still sets off a save, which the disk now
        // refuses. StepWithErrors takes the errors this logs.
        Player.Disk.Refuse(UserData.DataFileName);
        UserData.Instance.AddCoin(0);
        Player.StepWithErrors();
        Shoot("save-refused", after: 0.8f);
        Player.Click("SaveRefusedPopup/OkBtn");
        // The file must be freed before the second save, or that would be refused too.
        Player.Disk.Free(UserData.DataFileName);
        UserData.Instance.AddCoin(0);
        Shoot("saved-again", after: 0.6f);

        Player.Wait(1.5f);
        UI.CoinAnim.PlayInto(UI.Home.CoinBar, App.Screen.Center, 150, disableTouch: true);
        Shoot("coin-burst", after: 0.65f);

        Player.Wait(1.5f);
        UI.ShowTransition(() => { });
        Shoot("transition", after: 0.48f);
    }
}
