/*
 * Collects stateless helpers for pointer and rectangle positions, image pivots, puppet skins and
 * searches of the node tree.
 */
namespace Brimlow;

public static class ScreenUtils
{
    public static Vector2 GetTouchPosition(Vector2 offset = default) => App.Pointer.Position + offset;

    public static Rect RectToScreenSpace(Node node, bool cutDecimals = false)
    {
        var (first, third) = (node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max));
        // Truncates both corners before subtracting, so the size is whole too: 1.7 to 4.2 becomes
        // 1 to 4, a width of 3.
        if (cutDecimals) (first, third) = (Vector2.Truncate(first), Vector2.Truncate(third));
        return new Rect(first, third - first);
    }
}

public static class ImageUtils
{
    /// <summary>
    /// Without an image or a picture it logs a warning and leaves the pivot alone.
    /// </summary>
    public static void PivotBySprite(Image? image)
    {
        if (image?.Picture is { } picture) image.Node.Pivot = picture.Pivot;
        else App.Log.Warning("Image or sprite is null!");
    }
}

public static class SkinAnimUtils
{
    /// <summary>
    /// A null list is passed on as an empty one.
    /// </summary>
    public static void SetSkins(Puppet skeleton, params IReadOnlyList<string>? skinNames) => skeleton.SetSkins(skinNames ?? []);

    /// <summary>
    /// The result tells whether there was a puppet to pose.
    /// </summary>
    public static bool UpdateImmediate(Puppet? skeleton, float time)
    {
        skeleton?.PoseAt(time);
        return skeleton is not null;
    }
}

public static class SceneObjectUtils
{
    /// <summary>
    /// Takes the first match in Subtree's order, or null if none has the tag.
    /// </summary>
    public static Node? FindObjectByTag(Node parent, string tag) => parent.Subtree().FirstOrDefault(node => node.Tag == tag);

    public static Node? FindObjectByName(Node parent, string name) => parent.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// Returns a new list, so changing it leaves the parent's children as they are.
    /// </summary>
    public static List<Node> GetChildren(Node parent) => [.. parent.Children];
}
