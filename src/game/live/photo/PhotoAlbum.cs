namespace Brimlow;

/// <summary>A folder among the user's pictures.</summary>
sealed class PhotoAlbum(string name)
{
    public bool Has(string fileName) => Path.Exists(PathOf(fileName));

    /// <summary>Makes the PNG and writes it on a worker.</summary>
    /// <returns>The path of the PNG, or null when the disk refuses it, which is logged.</returns>
    public async Task<string?> Save(Picture photo, string fileName)
    {
        var (png, path) = (photo.ToPngSoon(), PathOf(fileName));
        var bytes = await png.ConfigureAwait(false);
        try
        {
            SafeFile.WriteAtomically(path, bytes);
            return path;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            App.Log.Warning($"The photo could not be saved as {path}: {failure.Message}");
            return null;
        }
    }

    string PathOf(string fileName) => Path.Combine(App.Platform.PicturesFolder, name, fileName);
}
