/*
 * Works out, as its node is created, the name, anchor position, offsets and size that describe the
 * node as an icon's placement. With FillsItself off, the values set from outside stand. The
 * conversions are static and take the node as an argument, so they also serve nodes without this
 * component.
 */
namespace Brimlow;

public enum IconPosition
{
    /// <summary>
    /// The order matters: ConvertAnchorPosition reads a value as three times the row plus the
    /// column, counted from the top left.
    /// </summary>
    TopLeft, TopCenter, TopRight,
    CenterLeft, Centered, CenterRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Describes its node in the terms of an audio icon's placement.</summary>
public sealed class IconAdsPacement : Component
{
    public const int MinimumSize = 70, MaximumSize = 120;

    /// <summary>A desktop does not say how large its pixels are; this is the customary figure.</summary>
    const float DotsPerInch = 96;

    public bool FillsItself { get; init; } = true;
    public string PlacementID { get; set; } = "";
    public int XOffset { get; set; }
    public int YOffset { get; set; }
    public int Size { get; set; }
    public IconPosition Position { get; set; }

    public static IconPosition ConvertAnchorPosition(Node rect)
    {
        foreach (var position in Enum.GetValues<IconPosition>())
        {
            // BottomLeft is 6, so row 2 and column 0, which gives the point (0, 0). TopRight is 2,
            // which gives (1, 1), as y runs upwards.
            var (row, column) = Math.DivRem((int)position, 3);
            var point = new Vector2(column / 2f, 1 - row / 2f);
            if (IsAt(rect.AnchorMin, point) && IsAt(rect.AnchorMax, point)) return position;
        }

        // Stretched nodes, whose two anchors differ, end here, as do anchors away from the nine
        // points.
        return IconPosition.Centered;

        static bool IsAt(Vector2 anchor, Vector2 point) => Vector2.DistanceSquared(anchor, point) < 1e-10f;
    }

    public static Vector2 ConvertToDPI(Node rect) => rect.WorldPosition / DotsPerInch;

    public static Vector2 GetOffsetFromAnchor(Node rect) => rect.Parent is { } parent
        ? rect.Position + parent.Size * (rect.AnchorMin - rect.Pivot)
        : throw new InvalidOperationException($"{rect} has no parent rectangle.");

    protected override void OnCreate()
    {
        if (!FillsItself) return;
        var offset = ConvertToDPI(Node);
        (PlacementID, Position) = (Node.Name, ConvertAnchorPosition(Node));
        (XOffset, YOffset) = ((int)offset.X, (int)offset.Y);
        // A node 200 wide gives 120, and one 40 wide gives 70.
        Size = Math.Clamp((int)Node.Width, MinimumSize, MaximumSize);
    }
}
