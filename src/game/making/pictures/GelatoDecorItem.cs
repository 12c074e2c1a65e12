namespace Brimlow;

/// <summary>The picture of a gelato, composed of its cup, its scoops and the pieces of its topping.</summary>
public sealed class GelatoDecorItem : Component
{
    /// <summary>The cup's front and then its back, an image for each scoop, and one for each piece of the topping.</summary>
    public required IReadOnlyDictionary<DecorType, IReadOnlyList<Image>> DecorSlots { get; init; }

    /// <summary>Whether a scoop or a topping is switched on when it is given its picture, or left to the owner.</summary>
    public bool EnableAll { get; init; } = true;

    public void ResetItem()
    {
        foreach (var image in DecorSlots.Values.SelectMany(images => images))
        {
            image.Picture = null;
            image.Hide();
        }
    }

    public void ShowCup(DecorItemSO item)
    {
        var images = DecorSlots[item.ItemType];
        images[0].SetNative(item.ItemIMG);
        images[1].SetNative(item.Icon);
        foreach (var image in images) image.Show();
    }

    public void ShowIcecream(DecorItemSO item, int index) => Fill(DecorSlots[item.ItemType][index], item.Icon);

    public void ShowTopping(DecorItemSO item)
    {
        foreach (var (image, piece) in DecorSlots[item.ItemType].Zip(PiecesOf(item))) Fill(image, piece);
    }

    /// <summary>The pieces of a topping, one for each of its places on the gelato.</summary>
    public IEnumerable<Picture?> PiecesOf(DecorItemSO item) => DecorSlots[DecorType.GelatoTopping].Select((_, i) =>
        App.Resources.Find<Picture>($"{PathUtils.DecorIMG}{DecorType.GelatoTopping}/{item.Name}_{i + 1}"));

    void Fill(Image image, Picture? picture)
    {
        image.SetNative(picture);
        if (EnableAll) image.Show();
    }
}
