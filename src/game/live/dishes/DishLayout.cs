/*
 * Builds the jelly and the gelato for the stream, each from DessertLayout's pictures, a spoon as
 * the tool and the component that ties them together. The spoon hangs beside the scaled picture,
 * not within it, so DishScale leaves its size alone. The jelly is one picture with slots, while
 * the gelato has a ready picture for each step and an empty cup.
 */
namespace Brimlow;

/// <summary>The dishes as they are served on the stream.</summary>
static class DishLayout
{
    const float DishScale = 0.6f;

    public static JellyMukbang Jelly()
    {
        var picture = DessertLayout.Jelly().Scaled(DishScale);
        // Scaled before the dish is made, because RestScale reads this 0.55 back from the node.
        var spoon = Spoon().Scaled(0.55f);

        return new Node("Dish").Holding(picture, new Node("Rest").At(20, -168).Holding(spoon)).Add(new JellyMukbang
        {
            Icon = picture.MukbangItemIcon,
            Slots = picture.Slots,
            Wobble = picture.Body,
            Tool = spoon,
            Spoon = spoon.Picture!,
            RestScale = spoon.Node.Scale.X,
            ScoopSound = Kit.Sound("plop"),
        });
    }

    public static GelatoMukbang Gelato()
    {
        GelatoBite[] steps =
        [
            Bite(scoops: 3, bitten: false, piecesEaten: 0),
            Bite(scoops: 3, bitten: true, piecesEaten: 1),
            Bite(scoops: 2, bitten: true, piecesEaten: 3),
            Bite(scoops: 1, bitten: true, piecesEaten: 5),
        ];
        // Each step has a picture of its own, so this moves the lone scoop of the last step only.
        steps[^1].Picture.DecorSlots[DecorType.Icecream][0].At(-50, -10);

        var emptyCup = DessertLayout.Gelato();
        var shape = new Node("Shape") { Size = emptyCup.Node.Size }.Add(new AlphaCheckImage { Color = Color.Clear });
        var body = new Node("Body").Holding([emptyCup, .. steps.Select(step => step.Picture)]);
        var spoon = Spoon();

        return new Node("Dish").Holding(new Node("Cup").Scaled(DishScale).Holding(body, shape), spoon).Add(new GelatoMukbang
        {
            Icon = shape,
            Steps = steps,
            EmptyCup = emptyCup,
            Wobble = body.Add(new SpringCtrl { OffsetSpringFeel = -0.07f }),
            Tool = spoon,
            Spoon = spoon.Picture!,
            ScoopSound = Kit.Sound("scoop"),

            // Just before Vude has swallowed, so that the mouth does not open again for an empty spoon.
            DelayHideTool = 0.85f,
        });
    }

    static Image Spoon() => Kit.Image("Items/Tools/spoon").Named("Spoon");

    /// <summary>A gelato is eaten from its last scoop and its first piece of topping.</summary>
    static GelatoBite Bite(int scoops, bool bitten, int piecesEaten)
    {
        var picture = DessertLayout.Gelato(enableAll: false);
        // With two scoops, bitten, and three pieces eaten, this shows scoops 0 and 1, leaves out
        // pieces 0 to 2 and names scoop 1 as the bitten one.
        foreach (var scoop in picture.DecorSlots[DecorType.Icecream].Take(scoops)) scoop.Show();
        foreach (var piece in picture.DecorSlots[DecorType.GelatoTopping].Skip(piecesEaten)) piece.Show();
        return new GelatoBite(picture, bitten ? scoops - 1 : null);
    }
}
