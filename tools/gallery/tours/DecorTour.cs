/*
 * Walks through the decoration shop by buying an outfit, a wallpaper, a table, a decoration and a
 * pet, with a picture around each. It then leaves for the room and clicks the pet there, so the
 * last picture depends on the adoption having gone through.
 */
namespace Brimlow.Gallery;

/// <summary>The decoration screen, with a purchase and an adoption.</summary>
sealed class DecorTour : Tour
{
    protected override void Play()
    {
        Player.Regular(coins: 9000).GoDecorating();
        Shoot("outfits", after: 1);
        Player.ClickCard("skin4");
        Shoot("buy-outfit", after: 1);
        Player.Dismiss("ConfirmBuyPopup", "BuyBtn");
        Player.ClickCard("bg1");
        Shoot("buy-wallpaper", after: 1);
        Player.Dismiss("ConfirmBuyPopup", "BuyBtn");
        Shoot("wallpapers", after: 0.1f);
        Player.BuyDecor("table1");
        Shoot("tables", after: 1);
        Player.BuyDecor("decor4");
        Shoot("decorations", after: 1);
        Player.BuyDecor("pet0");
        Shoot("adoption", after: 1.1f);
        Shoot("certificate", after: 1.5f);
        Player.NamePet("Mochi");
        Shoot("pets", after: 1);
        Player.LeaveDecorating();
        Player.Click("Room/Pet");
        Shoot("room", after: 1);
    }
}
