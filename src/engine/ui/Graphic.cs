namespace Brimlow.Engine;

/// <summary>Something with an opacity that can be tweened.</summary>
public interface IFadeable : IElement
{
    float Alpha { get; set; }
}

/// <summary>A component that colours everything drawn on its node and below it.</summary>
interface ITinting
{
    Color Tint { get; }
}

/// <summary>A component that is drawn: before the node's children, in the order of the node's components.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer hits it, and so does not reach what lies behind.</summary>
    public bool IsTarget { get; set; }

    /// <summary>
    /// Whether what lies behind it stands still while it covers the screen and has stopped changing. Everything up to
    /// it is then drawn once and shown as one picture, which spares a dimmed screen behind a dialog being drawn anew in
    /// every frame.
    /// </summary>
    public bool StillsBehind { get; set; }

    /// <summary>Whether a point, measured from the node's pivot, is on the graphic.</summary>
    public virtual bool IsHit(Vector2 local) => Node.Rect.Contains(local);

    /// <param name="tint">What the groups and buttons above it add to its own colour.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 world, Color tint);

    /// <summary>Names the pictures that it may draw, so that they are ready when it does.</summary>
    internal virtual void KeepPictures(Rasterizer rasterizer) { }
}

/// <summary>A plain rectangle: a dimming overlay or, when clear, a place for the pointer to land.</summary>
public sealed class Block : Graphic
{
    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint) => painter.Fill(Node.Rect, world, tint * Color);
}

/// <summary>Fades its node and all below it, and can take them out of the pointer's way.</summary>
public sealed class Group : Component, IFadeable, ITinting
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;

    Color ITinting.Tint => Color.White.Faded(Math.Clamp(Alpha, 0, 1));
}

/// <summary>Confines the node's children, for the eye and for the pointer, to its rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
