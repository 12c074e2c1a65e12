using System.Text;
using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>
/// The texts of files that are saved as one, put in place whole before any of them, and removed once they all are. What
/// it holds is newer than those files' own texts.
/// </summary>
sealed class Journal(string folder)
{
    public string Path { get; } = System.IO.Path.Combine(folder, "saving.json");

    public bool IsThere => File.Exists(Path);

    public void Write(IReadOnlyDictionary<string, Text> files)
    {
        var entries = files.Select(file => new Entry(Relative(file.Key), file.Value.Content, file.Value.KeepsBackup));
        SafeFile.WriteAtomically(Path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entries)));
    }

    public void Delete() => File.Delete(Path);

    /// <summary>By full path. A damaged journal is set aside as a damaged save is, and holds nothing.</summary>
    public IEnumerable<(string Path, Text Text)> Read() =>
        from entry in new SafeFile(Path).Read(JsonConvert.DeserializeObject<Entry[]>) ?? []
        where entry is { File: not null, Text: not null }
        select (System.IO.Path.GetFullPath(entry.File, folder), new Text(entry.Text, entry.KeepsBackup, 0));

    // Within the data folder, by a path that still holds when the folder moves.
    string Relative(string path)
    {
        var relative = System.IO.Path.GetRelativePath(folder, path);
        return relative.StartsWith("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(relative) ? path : relative;
    }

    sealed record Entry(string File, string Text, bool KeepsBackup);
}
