using System.Collections.Concurrent;

namespace Pelmar;

/// <summary>A lock for each key, which the thread that holds it may take again.</summary>
public sealed class LockMap<TKey> where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, LockKey> _held = new();
    readonly ReaderWriterLockSlim _whole = new(LockRecursionPolicy.SupportsRecursion);

    public LockKey Lock(TKey key)
    {
        _whole.EnterReadLock();
        var mine = new LockKey(this, key);
        LockKey held;
        while ((held = _held.GetOrAdd(key, mine)).ThreadId != mine.ThreadId) Thread.Yield();
        held.Depth++;
        return held;
    }

    /// <summary>Waits until every key is free and locks the whole map. Not for a thread that holds a key.</summary>
    public LockAllKey LockAll()
    {
        _whole.EnterWriteLock();
        return new LockAllKey(this);
    }

    public sealed class LockKey(LockMap<TKey> map, TKey key) : IDisposable
    {
        internal int ThreadId { get; } = Environment.CurrentManagedThreadId;
        internal int Depth { get; set; }

        public void Dispose()
        {
            if (--Depth == 0) map._held.TryRemove(key, out _);
            map._whole.ExitReadLock();
        }
    }

    public sealed class LockAllKey(LockMap<TKey> map) : IDisposable
    {
        public void Dispose() => map._whole.ExitWriteLock();
    }
}
