/*
 * Checks how content files turn into resources, pictures and texts. Each test first writes its
 * files, then calls Host.Start, and only then loads through App.Resources or App.Strings or reads
 * the log. Faults surface in two ways: as entries drained by Host.TakeErrors, or as a
 * ResourceException thrown from Load. Item is the sample asset that the JSON files fill.
 */
namespace Brimlow.Tests;

public sealed class ResourceTests : EngineTest
{
    [Fact]
    public void A_folder_loads_in_a_fixed_order_and_references_are_shared_instances()
    {
        // Written before a, which it refers to, so the expected order a, b cannot come from the
        // order of writing.
        Content("Items/b.json", "{ 'Price': 2, 'Next': 'Items/a', 'Needs': { 'Items/a': 3 } }");
        Content("Items/a.json", "{ 'Price': 1 }");
        // Lies in a subfolder, and the expected list of two shows that LoadAll does not descend
        // into it.
        Content("Items/Old/c.json", "{}");
        Host.Start();

        var items = App.Resources.LoadAll<Item>("Items");

        Assert.Equal([("a", 1), ("b", 2)], items.Select(item => (item.Name, item.Price)));
        Assert.Same(items[0], items[1].Next);
        Assert.Equal(3, items[1].Needs[items[0]]);
    }

    [Fact]
    public void A_family_makes_a_resource_of_every_combination()
    {
        Svg("Drawings/tile", 10, 10, "<rect width='{width}' height='10' fill='{paint}'/>");
        Content("Drawings/paints.json", "{ 'red': { 'paint': '#f00' }, 'blue': { 'paint': '#00f' } }");
        // The tone axis names a file whose entries red and blue each supply {paint}, while width
        // lists its values itself: 2 × 2 gives four pictures.
        Content("Tiles/all.family.json", """
            [{ 'Name': '{tone}-{width}', 'Source': 'Drawings/tile', 'Axes': { 'tone': 'Drawings/paints', 'width': ['4', '8'] } }]
            """);
        Host.Start();

        var tiles = App.Resources.LoadAll<Picture>("Tiles");

        Assert.Equal(["blue-4", "blue-8", "red-4", "red-8"], tiles.Select(tile => tile.Name));
        // At x = 6 a bar 4 wide has ended and one 8 wide still covers the point, so one probe
        // tells the widths and the paints apart.
        Assert.Equal([Color.Clear, new(0, 0, 1), Color.Clear, new(1, 0, 0)], tiles.Select(tile => tile.PixelAt(6, 5)));
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[{ 'Name': 'x' }]")]
    [InlineData("[{ 'Name': 'x', 'Source': 'Drawings/none' }]")]
    public void A_malformed_family_is_named_in_the_log(string text)
    {
        Content("Tiles/all.family.json", text);
        Host.Start();

        Assert.Contains("Tiles/all.family.json", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void Missing_and_malformed_resources_are_named_and_spare_their_neighbours()
    {
        Content("Items/broken.json", "{ 'Price': ");
        Content("Items/dangling.json", "{ 'Next': 'Items/gone' }");
        Content("Items/good.json", "{}");
        Svg("torn", 10, 10, "<rect");
        Host.Start();

        Assert.Equal("good", Assert.Single(App.Resources.LoadAll<Item>("Items")).Name);
        // The torn drawing still loads and answers without throwing; its fault appears only in the
        // log.
        App.Resources.Load<Picture>("torn").PixelAt(0, 0);

        Assert.Collection(
            Host.TakeErrors(),
            error => Assert.Contains("Items/broken", error),
            error => Assert.Contains("Items/gone", error),
            error => Assert.Contains("torn", error));
        Assert.Contains("Items/none", Assert.Throws<ResourceException>(() => App.Resources.Load<Item>("Items/none")).Message);
    }

    [Fact]
    public void A_picture_is_measured_by_its_root_tag_wherever_that_falls_in_the_file()
    {
        var (comment, gap) = ($"<!-- {new string('x', 1500)} -->", new string(' ', 1100));
        Content("far.svg", $"{comment}<svg xmlns='http://www.w3.org/2000/svg' width='30'{gap}height='20' data-pivot='15 5'/>");
        Content("none.svg", comment);
        Host.Start();

        var far = App.Resources.Load<Picture>("far");

        // The pivot becomes a fraction of the size with y counted from the bottom: 15 / 30 = 0.5
        // and 1 - 5 / 20 = 0.75.
        Assert.Equal((new Vector2(30, 20), new Vector2(0.5f, 0.75f)), (far.Size, far.Pivot));
        Assert.Contains("no svg element", Assert.Throws<ResourceException>(() => App.Resources.Load<Picture>("none")).Message);
    }

    [Fact]
    public void A_text_that_a_language_lacks_is_reported_and_taken_from_the_first()
    {
        Content("Strings/languages.json", "['English', 'French']");
        Content("Strings/English/a.json", "{ 'Coins': '{0} coins', 'Bye': 'Bye' }");
        Content("Strings/French/a.json", "{ 'Coins': '{0} pièces' }");
        Host.Start();

        App.Strings.Language = "French";

        Assert.Equal(("3 pièces", "Bye"), (App.Strings.Format("Coins", 3), App.Strings["Bye"]));
        Assert.Contains("Bye", Assert.Single(Host.TakeErrors()));
    }

    public sealed class Item : Asset
    {
        public int Price { get; init; }
        public Item? Next { get; init; }
        public Dictionary<Item, int> Needs { get; init; } = [];
    }
}
