using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brimlow.Engine;

/// <summary>
/// The calls that put a saved file in place, one by one, so that a test can have the disk refuse any of them.
/// </summary>
class Disk
{
    // The errors of a flush to disk that has nothing to flush: EINVAL, and ENOTSUP.
    const int Invalid = 22;
    static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    // Asks the drive to empty its own cache as well, which a plain flush does not on macOS.
    const int FullFlush = 51;

    public static readonly Disk Real = new();

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <summary>Flushes the file to the disk itself.</summary>
    /// <remarks>On Unix the runtime's flush to disk says nothing when the disk fails it, so the file is flushed here.</remarks>
    public virtual void Flush(FileStream file)
    {
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        file.Flush();
        if (Sync(file.SafeFileHandle) == 0) return;
        var error = Marshal.GetLastPInvokeError();

        // Some file systems have nothing to flush and say so.
        if (error != Invalid && error != NotSupported)
            throw new IOException($"{file.Name} could not be flushed to disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    public virtual void Replace(string temporary, string path, string backup) => File.Replace(temporary, path, backup);

    public virtual void Move(string temporary, string path) => File.Move(temporary, path, overwrite: true);

    /// <summary>The system's flush of a file's data: 0, or -1 with the error left for the caller.</summary>
    /// <remarks>Where the drive cannot empty its cache on request, a plain flush is the most there is.</remarks>
    protected virtual int Sync(SafeFileHandle file) =>
        OperatingSystem.IsMacOS() && Fcntl(file, FullFlush) == 0 ? 0 : Fsync(file);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(SafeFileHandle file);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    static extern int Fcntl(SafeFileHandle file, int command);
}
