namespace Brimlow.Engine;

/// <summary>
/// Draws nothing, and keeps pictures that may soon be shown ready as if they were, from the moment that they are given:
/// their pixels are made in the background while it is in the scene, shown or hidden.
/// </summary>
public sealed class Stockpile : Graphic
{
    public IReadOnlyList<Picture> Pictures
    {
        get;
        set
        {
            field = value;
            KeepPictures(App.Screen.Rasterizer);
        }
    } = [];

    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint) { }

    internal override void KeepPictures(Rasterizer rasterizer)
    {
        foreach (var picture in Pictures) rasterizer.Keep(picture);
    }
}
