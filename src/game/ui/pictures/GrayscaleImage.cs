namespace Brimlow;

/// <summary>Switches the image on its node between its picture and a grey copy.</summary>
public sealed class GrayscaleImage : Component
{
    static readonly float[] Luma = [0.299f, 0.587f, 0.114f, 0, 0];
    static readonly float[] ToGrey = [.. Luma, .. Luma, .. Luma, 0, 0, 0, 1, 0];

    Picture? _original;
    Picture? _grey;

    Image Image => Node.Require<Image>();

    public void SetState(bool grey)
    {
        if (_original is null) LoadOriginTexture();
        Image.Picture = grey ? _grey : _original;
    }

    /// <summary>Takes the image's present picture as the original, unless that is the grey copy.</summary>
    public bool LoadOriginTexture()
    {
        if (Image.Picture != _grey) (_original, _grey) = (Image.Picture, Image.Picture?.Recolored(ToGrey));
        return true;
    }
}
