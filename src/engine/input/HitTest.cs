/*
 * Walks the tree depth first, carrying the point into each node's own space, and returns the first
 * node hit, children before their parent and later siblings before earlier ones.
 */
namespace Brimlow.Engine;

/// <summary>Finds what is under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The topmost target at or below a node.</summary>
    public static Node? TargetAt(this Node root, Vector2 point) => Search(root, root.Parent?.ToLocal(point) ?? point);

    static Node? Search(Node node, Vector2 inParent)
    {
        if (!node.IsActiveInTree || node.Get<Group>() is { Enabled: true, TakesPointer: false }) return null;
        // A node scaled to zero has no inverse, so neither it nor anything below it can be hit.
        if (!Matrix3x2.Invert(node.LocalMatrix, out var inverse)) return null;

        var local = Vector2.Transform(inParent, inverse);
        if (node.Get<Mask>() is { Enabled: true } && !node.Rect.Contains(local)) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], local) is { } target) return target;
        return IsHit(node, local) ? node : null;
    }

    static bool IsHit(Node node, Vector2 local)
    {
        // The first enabled target graphic decides alone: if it is missed, the control's rectangle
        // is not tried.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true, IsTarget: true } graphic) return graphic.IsHit(local);
        return node.Get<Control>() is { Enabled: true } && node.Rect.Contains(local);
    }
}
