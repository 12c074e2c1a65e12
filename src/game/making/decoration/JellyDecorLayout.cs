/*
 * Builds the node tree of the JellyDecorPanel screen. The controls come first because they depend
 * on each other: the picker takes the coin bar, and the tray takes the picker and the Next button.
 * The panel then receives the same objects that are placed in the tree, so what it shows, hides or
 * slides is what the player sees.
 */
namespace Brimlow;

/// <summary>The layout of the screen for choosing a mold and a plate.</summary>
static class JellyDecorLayout
{
    public static Node Screen()
    {
        var (coins, mission) = (Kit.CoinBar(), MakeLayout.RequestButton());
        var (picker, next) = (PickerLayout.Picker(coins), MakeLayout.DoneButton("Make.next").Named("NextBtn"));
        var panel = new JellyDecorPanel
        {
            MissionBtn = mission,
            NextBtn = next,
            Bottom = MakeLayout.Tray(picker, next),
            Top = new Node("Top").Stretch().Holding(mission, coins).SlidingIn(y: 220).Require<UIAnim>(),
            DecorationLayout = picker,
            MoldAttachment = Kit.EmptyImage("Mold").At(0, -40).Scaled(1.15f).Sprouting(),
            PlateAttachment = Kit.EmptyImage("Plate").At(0, 100).Scaled(1.3f).Sprouting(),
        };

        return Kit.Screen(panel, "Backgrounds/kitchen",
            panel.PlateAttachment,
            panel.MoldAttachment,
            Kit.Twinkles(900, 700),
            panel.Bottom,
            panel.Top);
    }
}
