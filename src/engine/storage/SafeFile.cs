using System.Text;
using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>A saved file that survives a kill at any moment and keeps its previous good copy as ".bak".</summary>
public sealed class SafeFile(string path)
{
    readonly string _backup = path + ".bak";
    bool _unreadable;

    /// <summary>
    /// Writes a temporary file, flushes it to disk and puts it in place in one step. When any of that fails, the file
    /// there stays as it was and the temporary file is removed.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backup = null) =>
        WriteAtomically(path, bytes, backup, App.Running?.Disk ?? Disk.Real);

    internal static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backup, Disk disk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        SetAsideIfNoFile(temporary);
        if (backup is not null) SetAsideIfNoFile(backup);
        try
        {
            using (var stream = disk.Create(temporary))
            {
                disk.Write(stream, bytes);
                disk.Flush(stream);
            }

            if (backup is not null && File.Exists(path)) disk.Replace(temporary, path, backup);
            else disk.Move(temporary, path);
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
    /// <remarks>A text that the app's writer holds for the file is newer than any on disk, and wins.</remarks>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        var read = ReadFromDisk(parse);
        if (App.Running?.Writer.Waiting(path) is not { } waiting || Parse(waiting, parse) is not { } newer) return read;
        _unreadable = false;
        return newer;
    }

    /// <summary>
    /// Reads a file that the app's writer saves, as <see cref="Read"/> does. One that cannot be read holds back every save of
    /// the run from the start, as its first save would, so that nothing is stored beside the stand-in that is played.
    /// </summary>
    public T? ReadSave<T>(Func<string, T?> parse) where T : class
    {
        var read = Read(parse);
        if (_unreadable) App.Files.Hold(path);
        return read;
    }

    T? ReadFromDisk<T>(Func<string, T?> parse) where T : class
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
    /// Has the app's writer put the text in place at the end of the frame, as <see cref="Write"/> does, together with
    /// whatever else the frame saves. Until then the file on disk holds the text before, though <see cref="Read"/> finds
    /// this one.
    /// </summary>
    /// <returns>False when the file there could not be read, and so holds back every save until the next start.</returns>
    public bool WriteSoon(string text)
    {
        if (_unreadable) App.Files.Hold(path);
        else App.Files.Write(path, text, keepsBackup: true);
        return !_unreadable;
    }

    void RefuseIfUnreadable()
    {
        if (_unreadable) throw new UnreadableSaveException(path);
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
        var aside = AsideName(path);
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

    static string AsideName(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(aside => !Path.Exists(aside));

    // Only a save uses its temporary and backup names. A folder or a link there would refuse every save, or take it
    // elsewhere, so it is moved aside whole as a damaged save is.
    static void SetAsideIfNoFile(string name)
    {
        var isLink = new FileInfo(name).LinkTarget is not null;
        if (!isLink && !Directory.Exists(name)) return;
        var aside = AsideName(name);
        if (isLink) File.Move(name, aside);
        else Directory.Move(name, aside);
        App.Log.Warning($"{name} is not a file and was set aside as {Path.GetFileName(aside)}.");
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
