namespace Brimlow.Desktop;

/// <summary>Keeps a second game out of a data folder. The system drops the lock with the process, however that ends.</summary>
static class InstanceLock
{
    public static IDisposable Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return File.Open(Path.Combine(dataFolder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == HeldByAnother)
        {
            throw new StartupException($"{App.Name} is already running.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {StartupException.ReasonOf(failure)}");
        }
    }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
