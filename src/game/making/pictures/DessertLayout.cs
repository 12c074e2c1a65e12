/*
 * Builds the node trees of the jelly and gelato pictures and maps each DecorType to the images
 * that show it. Layers start hidden and without a picture, and DecorCtrl or GelatoDecorItem fills
 * them later. Both pictures place their turning parts with Covering, which moves an element's
 * pivot without moving its canvas.
 */
namespace Brimlow;

/// <summary>The layouts of the composed desserts. Each starts out empty, with its pivot at its centre.</summary>
public static class DessertLayout
{
    static readonly Vector2 JellySize = new(640, 700), GelatoSize = new(560, 700);

    public static DecorCtrl Jelly()
    {
        // The plate stays outside the body, so the spring moves the jelly and its toppings but not
        // the plate.
        var (plate, jelly, sprinkles, topping) = (Layer("Plate"), Layer("Jelly"), Layer("Sprinkles"), Layer("Topping"));
        // The pivot lies 230 below the centre, at a height of 0.5 - 230 / 700, or about 0.17 of
        // the canvas, so the body wobbles from near its foot.
        var body = new Node("Body").Covering(JellySize, pivot: new(0, -230)).With(new Group()).Holding(jelly, sprinkles, topping);

        return new Node("JellyPicture") { Size = JellySize }.Holding(plate, body).Add(new DecorCtrl
        {
            Slots = new Dictionary<DecorType, Image>
            {
                [DecorType.Plate] = plate,
                [DecorType.Topping1] = topping,
                [DecorType.Topping2] = sprinkles,
            },
            MukbangItemIcon = jelly,
            Body = body.Add(new SpringCtrl { Frequency = 19, DampingRatio = 0.16f, OffsetSpringFeel = -0.13f }),
        });
    }

    /// <summary>The scoops are "Ice-1" to "Ice-3" (left, right, top) and the pieces "Topping-1" to "Topping-5".</summary>
    public static GelatoDecorItem Gelato(bool enableAll = true)
    {
        var (back, front) = (Layer("CupBack").At(0, -160), Layer("CupFront").At(0, -160));
        Image[] scoops = [Layer("Ice-1").At(-104, 14), Layer("Ice-2").At(104, 14), Layer("Ice-3").At(0, 158)];

        // Each piece is drawn in place on the whole canvas, and turns about its own middle.
        Vector2[] middles = [new(8, 272), new(-68, 168), new(180, 90), new(92, 0), new(-148, 20)];
        // The first piece, with its middle at (8, 272), gets the pivot (0.514, 0.889) on the 560
        // by 700 canvas.
        Image[] pieces = [.. middles.Select((middle, i) => Layer($"Topping-{i + 1}").Covering(GelatoSize, middle))];

        var picture = new Node("GelatoPicture") { Size = GelatoSize }.Holding([back, .. scoops, front, .. pieces]);
        var parts = picture.Add(new GelatoStep());
        // Must run after the layers are held by the picture, since it looks them up among the
        // node's children, and before the lists are read below, since it replaces them.
        parts.LoadComponents();
        return picture.Add(new GelatoDecorItem
        {
            DecorSlots = new Dictionary<DecorType, IReadOnlyList<Image>>
            {
                [DecorType.Cup] = [front, back],
                [DecorType.Icecream] = parts.IceScreams,
                [DecorType.GelatoTopping] = parts.Toppings,
            },
            EnableAll = enableAll,
        });
    }

    static Image Layer(string name) => Kit.EmptyImage(name).Hidden();

    /// <summary>
    /// The pivot is a fraction of the canvas and the position is the same offset in units, so the
    /// two cancel out and the canvas stays centred.
    /// </summary>
    static T Covering<T>(this T element, Vector2 canvas, Vector2 pivot) where T : IElement =>
        element.Sized(canvas.X, canvas.Y).Pivoted(0.5f + pivot.X / canvas.X, 0.5f + pivot.Y / canvas.Y).At(pivot.X, pivot.Y);
}
