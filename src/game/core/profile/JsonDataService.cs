using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow;

/// <summary>A store of one object per file, by paths relative to the data folder.</summary>
public interface IDataService
{
    bool SaveData<T>(string relativePath, T data);

    T? LoadData<T>(string relativePath) where T : class;

    T[]? LoadListData<T>(string relativePath);
}

/// <summary>The shape of a list file.</summary>
public sealed class Wrapper<T>
{
    public List<T> Items { get; init; } = [];
}

public sealed class JsonDataService : IDataService
{
    // A file remembers that it could not be read, and then refuses to be overwritten.
    readonly Dictionary<string, SafeFile> _files = [];

    /// <summary>Has the file written at the end of the frame, with all else that the frame saves.</summary>
    /// <returns>False when the file could not be read at start, and so is not written over.</returns>
    public bool SaveData<T>(string relativePath, T data) => FileAt(relativePath).WriteSoon(JsonConvert.SerializeObject(data));

    public T? LoadData<T>(string relativePath) where T : class
    {
        if (!Path.Exists(FullPath(relativePath))) App.Log.Info("Load data failed! File is not exists!");
        return FileAt(relativePath).ReadSave(JsonConvert.DeserializeObject<T>);
    }

    public T[]? LoadListData<T>(string relativePath)
    {
        if (!Path.Exists(FullPath(relativePath)))
        {
            App.Log.Info($"Load data from {FullPath(relativePath)} failed! File is not exists!");
            return null;
        }

        if (LoadData<JObject>(relativePath)?[nameof(Wrapper<>.Items)] is JArray items) return items.ToObject<T[]>();
        App.Log.Info($"Data of type {typeof(T).FullName} is not array");
        return null;
    }

    static string FullPath(string relativePath) => $"{App.DataFolder}/{relativePath}";

    SafeFile FileAt(string relativePath) =>
        _files.TryGetValue(relativePath, out var file) ? file : _files[relativePath] = new SafeFile(FullPath(relativePath));
}
