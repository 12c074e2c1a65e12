namespace Brimlow.Engine;

/// <summary>A component that sizes its node or places its children, every frame, after those below it have.</summary>
interface ILayout
{
    void Arrange();
}

/// <summary>Places the node's active children in order, from its top left corner.</summary>
public abstract class Layout : Component, ILayout
{
    public float Spacing { get; init; }
    public Insets Padding { get; init; }

    /// <summary>Whether the node takes the size of its children, instead of centring them in the size it has.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays a subtree out now, without waiting for the frame to do it.</summary>
    public static void Rebuild(Node node)
    {
        if (!node.Active) return;
        for (var i = 0; i < node.Children.Count; i++) Rebuild(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ILayout layout and Component { Enabled: true }) layout.Arrange();
    }

    void ILayout.Arrange()
    {
        var size = Measure();
        if (FitsContent) Node.Size = size + Padding.Total;
        Place(new Vector2(Padding.Left, Padding.Top) + (Node.Size - Padding.Total - size) / 2, size);
    }

    private protected abstract Vector2 Measure();

    /// <param name="corner">Where the children's area begins, from the node's top left corner, y down.</param>
    private protected abstract void Place(Vector2 corner, Vector2 size);

    private protected static void Put(Node child, Vector2 center) =>
        child.Anchored(Vector2.UnitY, new Vector2(center.X, -center.Y) + (child.Pivot - new Vector2(0.5f)) * child.Size);
}

/// <summary>Children side by side or one under another, each at its own size and centred across the line.</summary>
public abstract class Line(Vector2 along) : Layout
{
    private protected override Vector2 Measure()
    {
        var (length, breadth) = (-Spacing, Vector2.Zero);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child) continue;
            length += Vector2.Dot(child.Size, along) + Spacing;
            breadth = Vector2.Max(breadth, child.Size * (Vector2.One - along));
        }

        return along * Math.Max(length, 0) + breadth;
    }

    private protected override void Place(Vector2 corner, Vector2 size)
    {
        var next = corner + size * (Vector2.One - along) / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child) continue;
            Put(child, next + child.Size * along / 2);
            next += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : Line(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : Line(Vector2.UnitY);

/// <summary>Children centred in equal cells, row by row.</summary>
public sealed class Grid : Layout
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }

    Vector2 Pitch => Cell + new Vector2(Spacing);

    private protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Active) count++;
        return Vector2.Max(Pitch * new Vector2(Columns, (count + Columns - 1) / Columns) - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(Vector2 corner, Vector2 size)
    {
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active) continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            Put(Node.Children[i], corner + Cell / 2 + Pitch * new Vector2(column, row));
        }
    }
}
