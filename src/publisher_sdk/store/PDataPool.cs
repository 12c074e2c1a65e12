namespace Pelmar;

/// <summary>The SDK's store: a JSON text for each key, held in memory and written when the game stops.</summary>
/// <remarks>A text that cannot be read as the type asked for counts as absent.</remarks>
public sealed class PDataPool : PSingleton<PDataPool>, ITerminalService
{
    public static readonly string DataFile = Path.Combine("Sdk", "Data");

    readonly PFile _file = new(DataFile);

    // Lazy, because the host makes a pool of its own only to hear of stops, and that one must leave the file alone.
    readonly Lazy<PConcurrentDict<string, string>> _cache;

    public PDataPool() => _cache = new(Load);

    PConcurrentDict<string, string> Cache => _cache.Value;

    public bool HasKey(string key) => Cache.Contains(key);

    public void Delete(string key) => Cache.Remove(key);

    /// <summary>Saving null removes the key.</summary>
    public void Save<T>(string key, T value) => Cache.Compute(key, (_, _) => value is null ? null : JsonUtil.ToJson(value));

    public T GetOrDefault<T>(string key, T defaultValue) => TryGet(key, out T value) ? value : defaultValue;

    public T GetOrSet<T>(string key, T valueIfNotExist) => ComputeIfAbsent(key, () => valueIfNotExist);

    /// <summary>Stores and returns what the function makes of whether the key is present, and of its value.</summary>
    public T Compute<T>(string key, Func<bool, T?, T> function)
    {
        using var held = Cache.Lock(key);
        var result = function(TryGet(key, out T value), value);
        Save(key, result);
        return result;
    }

    public T? ComputeIfPresent<T>(string key, Func<T, T?> function)
    {
        using var held = Cache.Lock(key);
        return TryGet(key, out T value) ? Compute<T?>(key, (_, _) => function(value)) : default;
    }

    public void ComputeIfPresent<T>(string key, Action<T> action)
    {
        using var held = Cache.Lock(key);
        if (TryGet(key, out T value)) action(value);
    }

    public T ComputeIfAbsent<T>(string key, Func<T> function)
    {
        using var held = Cache.Lock(key);
        return TryGet(key, out T value) ? value : Compute<T>(key, (_, _) => function());
    }

    public void ComputeIfAbsent(string key, Action action) => Cache.ComputeIfAbsent(key, action);

    /// <summary>When the disk refuses, everything stays in memory for the next stop.</summary>
    public void SaveData()
    {
        try
        {
            _file.Save(new SortedDictionary<string, string>(Cache.ToDictionary(), StringComparer.Ordinal));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            CoreLogger.Instance.Warning($"The store could not be saved: {failure.Message}");
        }
    }

    public void OnPostStop() => Instance.SaveData();

    bool TryGet<T>(string key, out T value) => JsonUtil.TryRead(Cache.GetOrDefault(key, null!), out value);

    PConcurrentDict<string, string> Load()
    {
        var cache = new PConcurrentDict<string, string>();
        foreach (var (key, text) in _file.Load<Dictionary<string, string?>>() ?? [])
            if (text is not null) cache[key] = text;
        return cache;
    }
}
