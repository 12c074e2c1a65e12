using System.Collections;
using System.Collections.Concurrent;

namespace Pelmar;

/// <summary>A dictionary in which each change holds its key's lock from the read to the write. Null stands for absent.</summary>
public class PConcurrentDict<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, TValue> _values = new();
    readonly LockMap<TKey> _locks = new();

    public TValue this[TKey key]
    {
        get => _values[key];
        set => Compute(key, (_, _) => value);
    }

    public bool Contains(TKey key) => _values.ContainsKey(key);

    public TValue GetOrDefault(TKey key, TValue defaultValue) => _values.GetValueOrDefault(key, defaultValue);

    public TValue GetOrSet(TKey key, TValue valueIfNotExist) => ComputeIfAbsent(key, () => valueIfNotExist);

    /// <summary>Stores and returns what the function makes of whether the key is present, and of its value.</summary>
    public TValue? Compute(TKey key, Func<bool, TValue?, TValue?> function)
    {
        using var held = _locks.Lock(key);
        var result = function(_values.TryGetValue(key, out var value), value);
        if (result is null) _values.TryRemove(key, out _);
        else _values[key] = result;
        return result;
    }

    public TValue? ComputeIfPresent(TKey key, Func<TValue, TValue?> function)
    {
        using var held = _locks.Lock(key);
        return Contains(key) ? Compute(key, (_, value) => function(value!)) : default;
    }

    public void ComputeIfPresent(TKey key, Action<TValue> action)
    {
        using var held = _locks.Lock(key);
        if (_values.TryGetValue(key, out var value)) action(value);
    }

    public TValue ComputeIfAbsent(TKey key, Func<TValue> function) =>
        Compute(key, (present, value) => present ? value : function())!;

    public void ComputeIfAbsent(TKey key, Action action)
    {
        using var held = _locks.Lock(key);
        if (!Contains(key)) action();
    }

    /// <exception cref="ArgumentException">The key is present.</exception>
    public void Add(TKey key, TValue value) =>
        Compute(key, (present, _) => present ? throw new ArgumentException($"{key} is already present.", nameof(key)) : value);

    /// <summary>Changes the value of a key that is present, and adds none.</summary>
    public void Replace(TKey key, TValue value) => ComputeIfPresent(key, _ => value);

    /// <summary>Returns the value that the key had.</summary>
    public TValue? Remove(TKey key)
    {
        using var held = _locks.Lock(key);
        return _values.TryRemove(key, out var value) ? value : default;
    }

    public void Clear()
    {
        using var held = _locks.LockAll();
        _values.Clear();
    }

    /// <summary>Goes through a snapshot.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _values.ToArray().AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal IDisposable Lock(TKey key) => _locks.Lock(key);
}

/// <inheritdoc/>
public sealed class PConcurrentDictionary<TKey, TValue> : PConcurrentDict<TKey, TValue> where TKey : notnull;
