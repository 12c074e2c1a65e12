namespace Brimlow.Engine;

/// <summary>Copies how a subtree looks, without its behaviour.</summary>
public static class PictureCopy
{
    /// <summary>A new subtree, under no parent, with the same nodes and images.</summary>
    public static Node CopyPicture(this Node node)
    {
        var copy = new Node(node.Name)
        {
            Active = node.Active,
            AnchorMin = node.AnchorMin,
            AnchorMax = node.AnchorMax,
            Pivot = node.Pivot,
            Position = node.Position,
            ExtraSize = node.ExtraSize,
            Scale = node.Scale,
            Rotation = node.Rotation,
        };
        foreach (var image in node.Components.OfType<Image>()) copy.Add(Copy(image));
        return copy.Holding([.. node.Children.Select(CopyPicture)]);
    }

    static Image Copy(Image image) => new()
    {
        Picture = image.Picture,
        Color = image.Color,
        KeepsShape = image.KeepsShape,
        BorderScale = image.BorderScale,
        Fill = image.Fill,
        FillDirection = image.FillDirection,
        Enabled = image.Enabled,
    };
}
