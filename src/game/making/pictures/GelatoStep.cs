namespace Brimlow;

/// <summary>Collects the scoops and topping pieces of the gelato picture on its node, by their names.</summary>
public sealed class GelatoStep : Component
{
    public List<Image> IceScreams { get; private set; } = [];
    public List<Image> Toppings { get; private set; } = [];

    public void LoadComponents() => (IceScreams, Toppings) = (Numbered("Ice-", 3), Numbered("Topping-", 5));

    List<Image> Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Node.Child(stem + number)?.Get<Image>()).OfType<Image>()];
}
