using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.Engine;

/// <summary>The file behind a resource and, for a member of a family, what fills its placeholders.</summary>
sealed record ContentSource(string File, Variant? Variant = null)
{
    const int Chunk = 1024;

    public string ReadText() => Filled(System.IO.File.ReadAllText(File));

    /// <summary>
    /// The text from the start through the first <paramref name="end"/> after <paramref name="start"/>, with no more of the
    /// file read than that; null when there is no such text. What a file says of itself is at its top.
    /// </summary>
    public string? ReadThrough(string start, char end)
    {
        using var reader = new StreamReader(File);
        var (text, buffer) = (new StringBuilder(), new char[Chunk]);
        for (int read; (read = reader.Read(buffer)) > 0;)
        {
            text.Append(buffer, 0, read);
            var head = text.ToString();
            var opened = head.IndexOf(start, StringComparison.Ordinal);
            var closed = opened < 0 ? -1 : head.IndexOf(end, opened + start.Length);
            if (closed >= 0) return Filled(head[..(closed + 1)]);
        }

        return null;
    }

    string Filled(string text) => Variant?.Fill(text) ?? text;
}

/// <summary>Every file of the content folder, and every member of the families that "*.family.json" files declare.</summary>
sealed class ContentIndex
{
    const string FamilySuffix = ".family.json";
    static readonly string[] FamilyExtensions = [".svg", ".json"];

    readonly SortedDictionary<string, ContentSource> _sources = new(StringComparer.Ordinal);

    public ContentIndex(string folder)
    {
        if (!Directory.Exists(folder)) throw new ResourceException($"The content folder {folder} is missing.");

        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (File: file, Path: Path.GetRelativePath(folder, file).Replace('\\', '/')))
            .ToLookup(entry => entry.Path.EndsWith(FamilySuffix, StringComparison.Ordinal));
        foreach (var (file, path) in files[false]) _sources[path] = new ContentSource(file);
        foreach (var (file, path) in files[true]) AddFamilies(file, path);
    }

    public ContentSource? Find(string pathWithExtension) => _sources.GetValueOrDefault(pathWithExtension);

    public IEnumerable<string> Paths(string prefix, string extension) => _sources.Keys
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal))
        .Select(path => path[..^extension.Length])
        .Order(StringComparer.Ordinal);

    void AddFamilies(string file, string path)
    {
        var folder = path[..(path.LastIndexOf('/') + 1)];
        try
        {
            foreach (var family in JsonConvert.DeserializeObject<Family[]>(File.ReadAllText(file)) ?? [])
                foreach (var variant in Variant.Combine(family.Axes?.Properties() ?? [], this))
                {
                    var drawing = variant.Fill(family.Source);
                    var extension = Array.Find(FamilyExtensions, kind => _sources.ContainsKey(drawing + kind))
                        ?? throw new ResourceException($"The resource {drawing} is missing.");
                    _sources[folder + variant.Fill(family.Name) + extension] = new(_sources[drawing + extension].File, variant);
                }
        }
        catch (Exception failure) when (failure is JsonException or ResourceException or ArgumentException)
        {
            App.Log.Error($"The family {path} is malformed: {failure.Message}");
        }
    }

    sealed record Family(string Name, string Source, JObject? Axes);
}
