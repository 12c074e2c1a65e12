/*
 * Builds the gelateria: the panel with its controls, the scenery around the gelato, and the steps
 * as components on the panel's own node. MakePanel collects those steps in their order there and
 * uses one index for both step and icon.
 */
namespace Brimlow;

/// <summary>The layout of the gelateria.</summary>
static class MakeGelatoLayout
{
    public static Node Screen()
    {
        var coins = Kit.CoinBar();
        var (picker, done) = (PickerLayout.Picker(coins), MakeLayout.DoneButton());
        var panel = new MakeGelatoPanel
        {
            StepBar = MakeLayout.StepBar("cup", "scoop", "scoop", "scoop", "gelato-topping"),
            DecorSelection = picker,
            DoneBtn = done,
            Bottom = MakeLayout.Tray(picker, done),
            Sparkles = MakeLayout.Sparkles().At(0, 100),
            Choices = MakeLayout.Choices(),
            GelatoItem = DessertLayout.Gelato().At(0, 120).Scaled(1.35f),
        };

        // The five steps added at the end must match the five names given to the step bar, in
        // number and order. A step without an icon would make SetStateStep fail on its index.
        return Kit.Screen(panel, "Backgrounds/gelateria",
            MakeLayout.Veil(),
            panel.GelatoItem,
            panel.Choices.Node,
            Kit.Twinkles(900, 800).At(0, 100),
            panel.Sparkles,
            panel.Bottom,
            panel.StepBar,
            coins)
        .With(
            new ChooseCupStep { PlaceSound = Kit.Sound("plop") },
            Scoop(0),
            Scoop(1),
            Scoop(2),
            new ChooseToppingStep { PlaceSound = Kit.Sound("plop") });
    }

    /// <summary>
    /// The index picks the scoop of the picture, counted from 0.
    /// </summary>
    static ChooseIceScreamStep Scoop(int index) => new() { Index = index, PlaceSound = Kit.Sound("scoop") };
}
