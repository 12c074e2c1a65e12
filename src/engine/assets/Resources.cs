using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>Pictures, sounds, puppets and data by their path in the content folder, less extension, each loaded once.</summary>
public sealed class Resources
{
    readonly Dictionary<(Type, string), object> _loaded = [];
    readonly Dictionary<string, Func<Node>> _templates = [];
    readonly JsonSerializerSettings _json;

    internal Resources(string folder)
    {
        Index = new ContentIndex(folder);
        _json = new() { Converters = { new AssetConverter(this) }, ObjectCreationHandling = ObjectCreationHandling.Replace };
    }

    internal ContentIndex Index { get; }

    /// <exception cref="ResourceException">It is missing or malformed.</exception>
    public T Load<T>(string path) where T : class => (T)Load(typeof(T), path);

    /// <summary>Null when there is no such resource, and also, with an error in the log, when it is malformed.</summary>
    public T? Find<T>(string path) where T : class
    {
        if (Locate(typeof(T), path) is null) return null;
        try
        {
            return Load<T>(path);
        }
        catch (ResourceException failure)
        {
            App.Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>Every resource of one kind directly in a folder, in the ordinal order of their names.</summary>
    public List<T> LoadAll<T>(string folder) where T : class => [.. PathsIn<T>(folder).Select(Find<T>).OfType<T>()];

    /// <summary>The paths of every resource of one kind directly in a folder, in ordinal order.</summary>
    public IEnumerable<string> PathsIn<T>(string folder) =>
        Paths<T>(folder).Where(path => path.LastIndexOf('/') == folder.TrimEnd('/').Length);

    /// <summary>The paths of every resource of one kind in a folder or below it, in ordinal order.</summary>
    public IEnumerable<string> Paths<T>(string folder) => Index.Paths(folder.TrimEnd('/') + "/", Extension(typeof(T)));

    /// <summary>Gives a template, a function that builds a node, a resource path.</summary>
    public void AddTemplate(string path, Func<Node> template) => _templates[path] = template;

    public Func<Node>? FindTemplate(string path) => _templates.GetValueOrDefault(path);

    internal object Load(Type type, string path)
    {
        if (_loaded.TryGetValue((type, path), out var loaded)) return loaded;

        var source = Locate(type, path) ?? throw new ResourceException($"The resource {path} is missing.");
        try
        {
            loaded = Read(type, path, source) ?? throw new InvalidDataException("It is empty.");
        }
        catch (Exception failure)
        {
            throw new ResourceException($"The resource {path} is malformed: {failure.Message}", failure);
        }

        if (loaded is Asset asset) asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return _loaded[(type, path)] = loaded;
    }

    // A picture's path may end in "#part": one top-level group of that drawing.
    ContentSource? Locate(Type type, string path) => Index.Find(path.Split('#')[0] + Extension(type));

    static string Extension(Type type) => type == typeof(Picture) ? ".svg" : type == typeof(Sound) ? ".ogg" : ".json";

    object? Read(Type type, string path, ContentSource source)
    {
        if (type == typeof(Picture)) return SvgReader.Open(path, source);
        if (type == typeof(Sound)) return new Sound(source.File);
        if (type == typeof(Rig)) return new RigReader(this, path).Read(source.ReadText());
        if (type == typeof(string)) return source.ReadText();
        return JsonConvert.DeserializeObject(source.ReadText(), type, _json);
    }
}
