namespace Brimlow.Engine;

/// <summary>A file of lines that starts afresh when full, keeping the previous lines beside it as ".1".</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    readonly Lock _gate = new();

    /// <summary>Adds a line; false when the disk refuses. Safe from any thread.</summary>
    public bool Append(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".1", overwrite: true);
                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
