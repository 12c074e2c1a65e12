using System.Text;
using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>A saved file that survives a kill at any moment and keeps its previous good copy as ".bak".</summary>
public sealed class SafeFile(string path)
{
    readonly string _backup = path + ".bak";
    bool _unreadable;

    /// <summary>Writes a temporary file, flushes it to disk and puts it in place in one step.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path)) File.Replace(temporary, path, backup);
        else File.Move(temporary, path, overwrite: true);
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
            return Parse(File.ReadAllText(path), parse) ?? Recover(parse);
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
        if (_unreadable) failed(Unreadable());
        else App.Files.Write(path, Encoding.UTF8.GetBytes(text), _backup, failed);
    }

    void RefuseIfUnreadable()
    {
        if (_unreadable) throw Unreadable();
    }

    IOException Unreadable() => new($"{path} could not be read, so it is not overwritten.");

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    T? Recover<T>(Func<string, T?> parse) where T : class
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Copy(path, aside);
        App.Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");

        // The damaged file must be gone before the next save, which would make it the good copy.
        var good = File.Exists(_backup) ? Parse(File.ReadAllText(_backup), parse) : null;
        if (good is null) File.Delete(path);
        else WriteAtomically(path, File.ReadAllBytes(_backup));
        return good;
    }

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
