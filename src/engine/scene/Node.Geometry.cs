namespace Brimlow.Engine;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners, as fractions of the parent, that this node hangs from. When apart, it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point, as a fraction of this node, that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The anchored position: where the pivot is, measured from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger this node is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public Vector2 Size { get => AnchorSpan + ExtraSize; set => ExtraSize = value - AnchorSpan; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>This node's rectangle, measured from its pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Where the pivot is, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point measured from this node's pivot; the pivot itself while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
