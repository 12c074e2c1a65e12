using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Pelmar;

/// <summary>A first-in, first-out queue for any thread. Enumerating it gives a snapshot.</summary>
public class PQueue<T> : IReadOnlyCollection<T>
{
    readonly ConcurrentQueue<T> _items = new();

    public int Count => _items.Count;

    public virtual void Enqueue(T item) => _items.Enqueue(item);

    /// <summary>Appends them all, whatever limit the queue has.</summary>
    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items) _items.Enqueue(item);
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T item) => _items.TryDequeue(out item);

    /// <summary>Takes every item out and returns them in order.</summary>
    public List<T> Clear()
    {
        var items = new List<T>();
        while (TryDequeue(out var item)) items.Add(item);
        return items;
    }

    public void Remove(T item)
    {
        if (_items.Contains(item)) EnqueueAll(Clear().Where(other => !Equals(other, item)));
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A queue that drops its oldest items so that at most <paramref name="maxSize"/> wait before a new one.</summary>
public sealed class PLimitQueue<T>(int maxSize) : PQueue<T>
{
    public override void Enqueue(T item)
    {
        while (Count > maxSize) TryDequeue(out _);
        base.Enqueue(item);
    }
}
