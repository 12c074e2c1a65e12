namespace Brimlow;

/// <summary>An image that lets the pointer through where its picture is transparent.</summary>
public sealed class AlphaCheckImage : Image
{
    public override bool IsHit(Vector2 local)
    {
        if (Picture is null || !base.IsHit(local)) return false;
        var pixel = Vector2.Round((local - Node.Rect.Min) / Node.Size * Picture.Size);
        return Picture.PixelAt((int)pixel.X, (int)pixel.Y).A > 0.1f;
    }
}
