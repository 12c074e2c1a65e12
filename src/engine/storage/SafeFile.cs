using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>A saved file that survives a kill at any moment and keeps its previous good copy as ".bak".</summary>
public sealed class SafeFile(string path)
{
    // The errors of a flush to disk that has nothing to flush: EINVAL, and ENOTSUP.
    const int Invalid = 22;
    static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    readonly string _backup = path + ".bak";
    bool _unreadable;

    /// <summary>
    /// Writes a temporary file, flushes it to disk and puts it in place in one step. When any of that fails, the file
    /// there stays as it was and the temporary file is removed.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backup = null) =>
        WriteAtomically(path, bytes, backup, FlushToDisk);

    internal static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backup, Action<FileStream> flush)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                flush(stream);
            }

            if (backup is not null && File.Exists(path)) File.Replace(temporary, path, backup);
            else File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            RemoveTemporary(temporary);
            throw;
        }
    }

    /// <summary>
    /// The file's content, or the last good copy's when it is damaged or cannot be opened; null when there is neither.
    /// Text is damaged when <paramref name="parse"/> yields null or throws a JSON exception.
    /// </summary>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        _unreadable = false;
        if (!Path.Exists(path)) return null;

        try
        {
            if (IsNoFile(path)) return Recover(parse, isFile: false);
            return Parse(File.ReadAllText(path), parse) ?? Recover(parse, isFile: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            _unreadable = true;
            App.Log.Warning($"{path} cannot be read and is left as it is: {failure.Message}");
            return ReadBackup(parse);
        }
    }

    /// <exception cref="IOException">The disk refuses, or the file there could not be read and would be lost.</exception>
    public void Write(string text)
    {
        RefuseIfUnreadable();
        WriteAtomically(path, Encoding.UTF8.GetBytes(text), _backup);
    }

    /// <summary>
    /// Has the app's writer put the text in place, now or soon, as <see cref="Write"/> does. Until the app pauses or quits,
    /// reading the file may find the text before.
    /// </summary>
    /// <param name="failed">Told on the main thread when the disk refuses, and at once when the file there could not be read
    /// and would be lost.</param>
    public void WriteSoon(string text, Action<Exception> failed)
    {
        if (_unreadable) App.Files.Refuse(path, Unreadable(), failed);
        else App.Files.Write(path, Encoding.UTF8.GetBytes(text), _backup, failed);
    }

    void RefuseIfUnreadable()
    {
        if (_unreadable) throw Unreadable();
    }

    UnreadableSaveException Unreadable() => new(path);

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // On Unix the runtime's flush to disk says nothing when the disk fails it, so the file is flushed here.
    static void FlushToDisk(FileStream stream)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        stream.Flush();
        if (Fsync(stream.SafeFileHandle) == 0) return;
        var error = Marshal.GetLastPInvokeError();

        // Some file systems have nothing to flush and say so.
        if (error != Invalid && error != NotSupported)
            throw new IOException($"{stream.Name} could not be flushed to disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    static void RemoveTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // What the disk refused to write, it may refuse to remove as well; the next write replaces it.
        }
    }

    /// <param name="isFile">False for a folder or a link to nothing, which is moved aside whole.</param>
    T? Recover<T>(Func<string, T?> parse, bool isFile) where T : class
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (isFile) File.Copy(path, aside);
        else if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        App.Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");

        // The damaged file must be gone before the next save, which would make it the good copy.
        var good = File.Exists(_backup) ? Parse(File.ReadAllText(_backup), parse) : null;
        if (good is null && isFile) File.Delete(path);
        else if (good is not null) WriteAtomically(path, File.ReadAllBytes(_backup));
        return good;
    }

    // A folder where the file should be, or a link to one or to nothing.
    static bool IsNoFile(string path) => Directory.Exists(path)
        || new FileInfo(path) is { LinkTarget: not null } link && link.ResolveLinkTarget(true) is not { Exists: true };

    T? ReadBackup<T>(Func<string, T?> parse) where T : class
    {
        try
        {
            return Parse(File.ReadAllText(_backup), parse);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(SafeFileHandle file);

    static T? Parse<T>(string text, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
