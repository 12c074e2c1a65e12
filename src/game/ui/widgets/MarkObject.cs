namespace Brimlow;

/// <summary>Where a mark goes among its new siblings; on the background is right after the first.</summary>
public enum DisplayType { Non, OnBackground, Lowest, Highest }

/// <summary>A selection mark, which settles into whatever node it is put under.</summary>
public class MarkObject : Component
{
    public DisplayType DisplayType { get; init; } = DisplayType.OnBackground;

    public virtual void ChangeSibling(DisplayType displayType) => Node.SiblingIndex = displayType switch
    {
        DisplayType.OnBackground => 1,
        DisplayType.Lowest => 0,
        DisplayType.Highest => int.MaxValue,
        _ => Node.SiblingIndex,
    };

    public virtual void UpdateTransform() => (Node.LocalPosition, Node.Scale) = (Vector2.Zero, Vector2.One);

    protected override void OnParentChanged()
    {
        ChangeSibling(DisplayType);
        UpdateTransform();
    }
}

/// <summary>A mark that glides to its new place.</summary>
public sealed class MarkObjectAnim : MarkObject
{
    public required float TimeMove { get; init; }
    public Ease Ease { get; init; }

    public override void UpdateTransform()
    {
        this.CancelTweens();
        this.MoveLocalTo(Vector2.Zero, TimeMove, Ease);
    }
}
