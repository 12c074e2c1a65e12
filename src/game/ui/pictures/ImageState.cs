namespace Brimlow;

public enum IMGState { ON, OFF }

/// <summary>Shows one of two pictures in the image on its node.</summary>
public sealed class ImageState : Component
{
    public required Picture On { get; init; }
    public required Picture Off { get; init; }

    public void SetState(IMGState state) => Node.Require<Image>().Picture = state == IMGState.ON ? On : Off;
}
