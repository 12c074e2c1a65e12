namespace Brimlow;

/// <summary>Shows, in a frame, the part of a full-screen capture that lay under an area.</summary>
public sealed class Screenshot : Component
{
    /// <summary>Within a mask of the area's size.</summary>
    public required Image ScreenshootIMG { get; init; }

    public void SetInfo(Picture? image, Node screenshotArea)
    {
        ScreenshootIMG.SetNative(image);
        ScreenshootIMG.Node.Position = -screenshotArea.LocalPosition;
    }
}
