namespace Brimlow;

/// <summary>A style of outline. Its widths are fractions of the thickest sensible outline, a quarter of the font size.</summary>
public sealed class TextMaterialSO : Asset
{
    public Color OutlineColor { get; init; }
    public float OutlineThickness { get; init; }

    /// <summary>How much further the letters spread, which here widens the outline.</summary>
    public float FaceDilate { get; init; }
}

/// <summary>Gives the label on its node an outline from a style.</summary>
public sealed class OutlineText : Component
{
    public required TextMaterialSO? SO { get; init; }

    protected override void OnFirstFrame()
    {
        if (SO is not null) Node.Get<Label>()?.SetOutline(SO.OutlineThickness + SO.FaceDilate, SO.OutlineColor);
    }
}

/// <summary>Sets the outline of the label on its node each time it is enabled.</summary>
public sealed class TextOutlineColor : Component
{
    public required float Width { get; init; }
    public required Color C { get; set; }

    protected override void OnEnable() => Run(ApplyAtEndOfFrame());

    IEnumerable<Wait> ApplyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Node.Require<Label>().SetOutline(Width, C);
    }
}

public static class TextOutlines
{
    /// <param name="width">From 0 to 1, as in <see cref="TextMaterialSO"/>.</param>
    public static void SetOutline(this Label label, float width, Color color) =>
        (label.OutlineWidth, label.OutlineColor) = (width * label.FontSize / 4, color);
}
