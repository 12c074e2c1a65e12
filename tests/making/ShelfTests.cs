/*
 * Covers the ingredient shelf, where bottles are clicked to pour into a pot, along with the skin
 * names built from the chosen steps and the mold and plate decoration screen. The shelf tests
 * follow one bottle through its states by clicking and letting time pass, and compare it with its
 * picture in the pot.
 */
using static Brimlow.IngredientItem;

namespace Brimlow.Tests;

public sealed class ShelfTests
{
    [Fact]
    public void A_paused_bottle_goes_on_pouring_from_what_is_left()
    {
        using var player = new Player().Regular();
        var water = player.OpenShelf().Ingredients[0];
        var (start, inPot) = water.PotCtrl.Ingredients[IngredientType.Water];

        player.Click(water);
        player.Wait(0.5f);
        player.Click(water);
        player.Wait(1);
        // The second click began the pour and this one pauses it after 1 second. The picture in
        // the pot has gone a third of the way from its start to zero, and five idle seconds move
        // it no further.
        player.Click(water);
        player.Wait(5);
        Assert.True(inPot.Node.Active);
        Assert.Equal(start * 2 / 3, inPot.Node.Y, tolerance: 8);

        // A whole pour takes about 3 seconds, so about 2 remain: still pouring at 1.8, hidden at
        // 2.1.
        player.Click(water);
        player.Wait(1.8f);
        Assert.Equal(IngredientState.PourOut, water.State);
        player.Wait(0.3f);
        Assert.Equal((IngredientState.Hide, "Place", false), (water.State, water.Node.Parent!.Name, water.Node.Active));
    }

    [Fact]
    public void The_other_bottles_wait_while_a_syrup_is_chosen_and_poured_and_the_next_visit_starts_afresh()
    {
        using var player = new Player().Regular();
        var shelf = player.OpenShelf();
        var syrup = shelf.Ingredients[^1];
        var inPot = syrup.PotCtrl.Ingredients[IngredientType.WaterColor].Icon;

        player.Click(syrup);
        player.Click("Tray/grape-syrup");
        player.Click(syrup);
        player.Wait(0.5f);
        Assert.False(player.Sees("Tray"));
        Assert.Equal(("grape-syrup-open", "grape-syrup-poured"), (syrup.Icon.Picture!.Name, inPot.Picture!.Name));
        // While the syrup pours, it is the only bottle the pointer can reach.
        Assert.Equal([syrup], shelf.Ingredients.Where(bottle => player.CanReach(bottle.Node)));

        // Hidden in the middle of the pour. The 3 seconds after reopening give an abandoned pour
        // time to show itself.
        shelf.Hide();
        player.OpenShelf();
        player.Wait(3);
        Assert.All(shelf.Ingredients, bottle => Assert.Equal(IngredientState.OnShelf, bottle.State));
        Assert.False(inPot.Node.Active);
    }

    /// <summary>
    /// The filled skin needs both choices: with either missing it falls back whole to
    /// mold1/mold1-red, so a kiwi without a mold is dropped too.
    /// </summary>
    [Theory]
    [InlineData("bear", "kiwi", "bear/bear", "bear/bear-kiwi")]
    [InlineData("bear", null, "bear/bear", "mold1/mold1-red")]
    [InlineData(null, "kiwi", "mold1/mold1", "mold1/mold1-red")]
    public void Skin_names_fall_back_when_a_choice_is_missing(string? mold, string? color, string moldSkin, string filledSkin)
    {
        using var host = new HeadlessHost();
        host.Start();
        Dictionary<JellyStep, string> steps = [];
        // A missing choice is an absent key, not a null value.
        if (mold is not null) steps[JellyStep.Mold] = mold;
        if (color is not null) steps[JellyStep.Color] = color;

        Assert.Equal((moldSkin, filledSkin), (Jelly.GetMold(steps), Jelly.GetSkin(steps)));
    }

    [Fact]
    public void The_decoration_screen_goes_from_the_mold_to_the_plate()
    {
        using var player = new Player().Regular();
        var panel = UIManager.Instance.JellyDecor;
        // The empty dictionary brings in no earlier choices, so both pictures come from the picks
        // below.
        UIManager.Instance.ShowJellyDecorPanel(new Dictionary<JellyStep, string>());

        player.Pick("heart");
        Assert.Equal("heart", panel.MoldAttachment.Picture!.Name);
        player.Click("NextBtn");
        player.Pick("daisy");

        Assert.Equal("daisy", panel.PlateAttachment.Picture!.Name);
        Assert.False(panel.MoldAttachment.Node.Active);
    }
}
