using static Brimlow.IngredientItem;

namespace Brimlow.Tests;

public sealed class ShelfTests
{
    [Fact]
    public void A_paused_bottle_goes_on_pouring_from_what_is_left()
    {
        using var host = new HeadlessHost();
        var place = host.Stage(new Node("Place"));
        var sugar = new IngredPot(StartPos: -90, Kit.EmptyImage("Sugar"));
        Dictionary<IngredientType, IngredPot> contents = new() { [IngredientType.Sugar] = sugar };
        var pot = place.Add(new PotCtrl { Ingredients = contents });
        var (icon, fall) = (Kit.Icon(null, 100).With(new Button()), Kit.Puppet("Mold"));
        var bottle = new IngredientItem { Icon = icon, Attachment = place, PotCtrl = pot, Anim = fall, FallPos = place };
        host.Stage(new Node("Shelf").At(300, 300).Holding(icon.With(bottle)));
        bottle.Init(new() { Type = IngredientType.Sugar, Icon = Kit.Sprite("Icons/DecorItem/Mold/ring"), Volume = 3 });
        bottle.ChangeState(IngredientState.OnShelf);

        host.Click(bottle);
        Assert.Equal(IngredientState.SwitchOptions, bottle.State);
        bottle.ChangeState(IngredientState.Idle);
        host.Click(bottle);
        host.Wait(1);
        host.Click(bottle);
        host.Wait(5);
        Assert.Equal(-60, sugar.Icon.Node.Y, tolerance: 2);

        host.Click(bottle);
        host.Wait(1.8f);
        Assert.Equal(IngredientState.PourOut, bottle.State);
        host.Wait(0.3f);
        Assert.Equal((IngredientState.Hide, "Shelf", false), (bottle.State, bottle.Node.Parent!.Name, bottle.Node.Active));
    }

    [Theory]
    [InlineData("bear", "kiwi", "bear/bear", "bear/bear-kiwi")]
    [InlineData("bear", null, "bear/bear", "mold1/mold1-red")]
    [InlineData(null, "kiwi", "mold1/mold1", "mold1/mold1-red")]
    public void Skin_names_fall_back_when_a_choice_is_missing(string? mold, string? color, string moldSkin, string filledSkin)
    {
        using var host = new HeadlessHost();
        host.Start();
        Dictionary<JellyStep, string> steps = [];
        if (mold is not null) steps[JellyStep.Mold] = mold;
        if (color is not null) steps[JellyStep.Color] = color;

        Assert.Equal((moldSkin, filledSkin), (Jelly.GetMold(steps), Jelly.GetSkin(steps)));
    }

    [Fact]
    public void The_decoration_screen_goes_from_the_mold_to_the_plate()
    {
        using var player = new Player().Regular();
        var panel = UIManager.Instance.JellyDecor;
        UIManager.Instance.ShowJellyDecorPanel(new Dictionary<JellyStep, string>());

        player.Pick("heart");
        Assert.Equal("heart", panel.MoldAttachment.Picture!.Name);
        player.Click("NextBtn");
        player.Pick("daisy");

        Assert.Equal("daisy", panel.PlateAttachment.Picture!.Name);
        Assert.False(panel.MoldAttachment.Node.Active);
    }
}
