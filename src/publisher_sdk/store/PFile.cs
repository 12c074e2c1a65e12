/*
 * Reads and writes one text file under the data folder's "data" directory, with SafeFile doing the
 * disk work. The object overloads go through JsonUtil and end in the text ones.
 */
namespace Pelmar;

/// <summary>A text file in the SDK's data folder. Saving replaces it in one step, so a kill cannot cut it short.</summary>
public sealed class PFile(string fileName)
{
    const string Extension = ".txt";

    public static string PersistentDataPath => App.State<State>().Folder;

    SafeFile Safe => field ??= new SafeFile(GetFilePath());

    public static void OnStart() => App.State<State>();

    /// <summary>
    /// "Log" and "Log.txt" lead to the same file, but "Log.TXT" becomes "Log.TXT.txt", because case
    /// counts.
    /// </summary>
    public string GetFilePath() => Path.Combine(
        PersistentDataPath, "data", fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName : fileName + Extension);

    public void Save(string text) => Safe.Write(text);

    public void Save(object value) => Save(JsonUtil.ToJson(value));

    /// <summary>
    /// Rewrites the whole file; a null from Load adds nothing.
    /// </summary>
    public void Append(string text) => Save(Load() + text);

    public void Append(object value) => Append(JsonUtil.ToJson(value));

    public string? Load() => Safe.Read(text => text);

    /// <summary>
    /// Boxing lets null stand for unreadable text even when T is a value type, which then gives
    /// default.
    /// </summary>
    public T? Load<T>() =>
        Safe.Read(text => JsonUtil.TryRead(text, out T value) ? (object?)value : null) is T read ? read : default;

    public void Delete()
    {
        if (File.Exists(GetFilePath())) File.Delete(GetFilePath());
    }

    sealed class State
    {
        public readonly string Folder = App.DataFolder;
    }
}
