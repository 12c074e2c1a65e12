/*
 * Assembles the shelf screen and wires the bottles, the pot and the ingredient picker to a
 * ShelfCtrl. Screen makes the shared nodes and the pot first, because each bottle is given
 * references to them when it is built. The records are loaded once, and serve both as the first
 * content of the bottles and as the stock from which the player chooses.
 */
namespace Brimlow;

/// <summary>The layout of the ingredient shelf: a rack of bottles over a glass pot.</summary>
static class ShelfLayout
{
    /// <summary>From the top of the screen to the mouth of a bottle over the pot. A bottle's pivot is its mouth.</summary>
    const float Spout = 790;

    public static Node Screen()
    {
        var stock = App.Resources.LoadAll<IngredientSO>("SO/Ingredient");
        // All the bottles share this pouring place and this falling content, which works because
        // ShelfCtrl lets one bottle pour at a time.
        var (overPot, fallPos, fall) = (new Node("OverPot"), new Node("FallPos"), Kit.Puppet("Pouring").Hidden());
        var pot = Pot(fallPos.Holding(fall).Top(-260));
        var shelf = new ShelfCtrl
        {
            Ingredients = [Bottle("water"), Bottle("sugar"), Bottle("powder"), Bottle("strawberry-syrup")],
            Stock = stock,
            Selection = Picker(),
            Hand = Kit.Hand().At(40, -60).Scaled(0.8f).Hidden().Sprouting(delay: 0.5f),
            Sparkles = MakeLayout.Sparkles(),
            PourSound = Kit.Sound("pour"),
            EmptySound = Kit.Sound("plop"),
        };
        // Four places centred on the screen, at x = -342, -114, 114 and 342. Each gives its bottle
        // a parent to come back to at position zero. The query is lazy and makes nodes when it
        // runs, so it must be enumerated just once.
        var places = shelf.Ingredients.Select((bottle, i) => new Node("Place").Top(140, x: (i - 1.5f) * 228).Holding(bottle));

        return Kit.Screen(shelf, "Backgrounds/kitchen",
            MakeLayout.Veil(),
            Kit.Heading("Make.pot", size: 58).Top(98),
            Kit.Image("Making/Shelf/rack").Top(400).Holding([.. places.Reverse()]).SlidingIn(y: 700),
            pot.Top(1270).PoppingIn(),
            Kit.Twinkles(900, 600).Top(1150),
            shelf.Sparkles.Top(1150),
            overPot.Top(Spout),
            shelf.Selection,
            shelf.Hand);

        IngredientItem Bottle(string name)
        {
            var icon = Kit.Image($"Making/Shelf/{name}");
            var bottle = new IngredientItem { Icon = icon, Attachment = overPot, PotCtrl = pot, Anim = fall, FallPos = fallPos };
            Kit.Pressable(icon).Named(name).With(bottle).OffTint = Color.White.Faded(0.5f);
            // Single throws unless exactly one record has this name. ShelfCtrl passes Info back to
            // Init when it is enabled, so it has to be set here.
            bottle.Init(stock.Single(ingredient => ingredient.Name == name));
            return bottle;
        }
    }

    static PotCtrl Pot(Node fallPos)
    {
        // PotCtrl looks its contents up by type without a check, so every IngredientType needs an
        // entry.
        Dictionary<IngredientType, IngredPot> contents = new()
        {
            [IngredientType.Water] = Content(depth: 290),
            [IngredientType.WaterColor] = Content(depth: 230),
            [IngredientType.Sugar] = Content(depth: 110),
            [IngredientType.JellyPowder] = Content(depth: 110),
        };
        // The mask cuts off what lies outside the pot, so that content which starts below comes
        // into view as it rises.
        var inside = new Node("Inside").Sized(540, 340).At(0, -10).With(new Mask { CornerRadius = 82 })
            .Holding([.. contents.Values.Select(content => content.Icon)]);

        // The contents go between the back and the front of the pot.
        return Kit.Image("Making/Shelf/pot-back").Holding(fallPos, inside, Kit.Image("Making/Shelf/pot-front")).Node
            .Add(new PotCtrl { Ingredients = contents });

        // The depth becomes a negative start offset: at 290 the content is at -290 with a full
        // bottle, at -145 with half left, and at 0 once it is empty.
        static IngredPot Content(float depth) => new(-depth, Kit.EmptyImage("Content").Sized(540, 340));
    }

    static IngredientSelectionLayout Picker()
    {
        var scroll = PickerLayout.Scroll();
        // Starts hidden. ShelfCtrl shows it when a type has several records, and the first choice
        // hides it again.
        return MakeLayout.Tray(scroll).Hidden().Node
            .Add(new IngredientSelectionLayout { Holder = scroll.Content, Template = Slot });

        // Passed as a template, so every call has to build a new tile with its own icon.
        static IngredientSlot Slot()
        {
            var icon = Kit.EmptyImage("Icon").At(0, 8).Scaled(0.62f);
            return Kit.Pressable(PickerLayout.Tile("plain").Holding(icon)).Node.Add(new IngredientSlot { Icon = icon });
        }
    }
}
