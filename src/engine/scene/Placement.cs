/*
 * Provides chainable calls that place, size, nest and equip a node, starting from the node itself
 * or from a component already on it. The edge and corner methods all go through Anchored, turning
 * inward distances into signed offsets with y up. Each call writes to the node at once and returns
 * the same element, so order matters where one setting is computed from another, as Stretch is
 * from the pivot.
 */
namespace Brimlow.Engine;

/// <summary>The words in which screens are laid out. Distances run from the parent's edges, inwards, to the pivot.</summary>
public static class Placement
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>From the parent's centre, y up.</summary>
        public T At(float x, float y) => element.Anchored(new(0.5f, 0.5f), new(x, y));

        public T Top(float down, float x = 0) => element.Anchored(new(0.5f, 1), new(x, -down));

        public T Bottom(float up, float x = 0) => element.Anchored(new(0.5f, 0), new(x, up));

        public T Left(float across, float y = 0) => element.Anchored(new(0, 0.5f), new(across, y));

        public T Right(float across, float y = 0) => element.Anchored(new(1, 0.5f), new(-across, y));

        public T TopLeft(float across, float down) => element.Anchored(new(0, 1), new(across, -down));

        public T TopRight(float across, float down) => element.Anchored(new(1, 1), new(-across, -down));

        public T BottomLeft(float across, float up) => element.Anchored(new(0, 0), new(across, up));

        public T BottomRight(float across, float up) => element.Anchored(new(1, 0), new(-across, up));

        // Both anchors meet in one point, so the parent's size no longer adds to the node's. The
        // position is the pivot's: with a centred pivot, Left(20) on a node 100 wide puts its left
        // edge at -30.
        public T Anchored(Vector2 anchor, Vector2 position)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            element.Node.Position = position;
            return element;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.ExtraSize = -new Vector2(left + right, top + bottom);
            // Margins of left 10 and right 30 give an extra width of -40; with the pivot at 0.5, x
            // is 10 - 20 = -10, which leaves the left edge 10 inside the parent. Set the pivot
            // before stretching, since a later change shifts the rectangle.
            node.Position = new Vector2(left, bottom) + node.ExtraSize * node.Pivot;
            return element;
        }

        // Under stretched anchors the size is stored relative to the parent's present size, so set
        // the parent and anchors first.
        public T Sized(float width, float height)
        {
            element.Node.Size = new Vector2(width, height);
            return element;
        }

        public T Pivoted(float x, float y)
        {
            element.Node.Pivot = new Vector2(x, y);
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.Scale = new Vector2(scale);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Hide();
            return element;
        }

        /// <summary>Adds children, back to front.</summary>
        public T Holding(params ReadOnlySpan<IElement> children)
        {
            // A node that is already a child here keeps its place in the order.
            foreach (var child in children) child.Node.SetParent(element.Node);
            return element;
        }

        /// <summary>Adds components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            // On an active node each component is created and enabled before the next is added, so
            // its first hooks find only the earlier ones.
            foreach (var component in components) element.Node.Add(component);
            return element;
        }

        /// <summary>Activates the node, or deactivates it when <paramref name="shown"/> is false.</summary>
        public void Show(bool shown = true) => element.Node.Active = shown;

        public void Hide() => element.Node.Active = false;
    }
}
