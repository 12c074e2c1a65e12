namespace Brimlow;

/// <summary>A folder among the user's pictures.</summary>
sealed class PhotoAlbum(string name)
{
    public bool Has(string fileName) => Path.Exists(PathOf(fileName));

    /// <returns>The path of the PNG, or null when the disk refuses it.</returns>
    public string? Save(Picture photo, string fileName)
    {
        try
        {
            SafeFile.WriteAtomically(PathOf(fileName), photo.ToPng());
            return PathOf(fileName);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return null;
        }
    }

    string PathOf(string fileName) => Path.Combine(App.Platform.PicturesFolder, name, fileName);
}
