namespace Brimlow.Engine;

/// <summary>The random id that stands in for a device id, made once per data folder.</summary>
static class InstallationId
{
    public static string ReadOrCreate(string dataFolder)
    {
        var file = new SafeFile(Path.Combine(dataFolder, "installation-id"));
        if (file.Read(text => Guid.TryParse(text, out _) ? text.Trim() : null) is { } stored) return stored;

        var id = Guid.NewGuid().ToString("N");
        try
        {
            file.Write(id);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            App.Log.Warning($"The installation id could not be saved: {failure.Message}");
        }

        return id;
    }
}
