/*
 * Keeps components under a holder node for each pool name and finds a free one by its state,
 * without separate bookkeeping of what is lent out. Getting an object activates it, which is what
 * marks it as taken; the borrower deactivates it when done. Pools can be filled from a template,
 * by hand, or on demand. Lookups of unknown names mostly log a warning and yield null or false.
 */
namespace KV;

/// <summary>Named pools of components. An inactive one is free; deactivating it gives it back.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    readonly Dictionary<string, Entry> _pools = [];

    /// <summary>
    /// Starts an empty pool without a template, so AddMoreObject cannot grow it. A name already in
    /// use throws, because the dictionary refuses duplicates.
    /// </summary>
    public Node CreatePool<T>(string poolName) where T : Component => Register(poolName, null, null).Holder;

    public Node CreatePool<T>(string poolName, Func<T> template, int size, Node? holder = null) where T : Component
    {
        // An existing pool is returned as it is; the template, size and holder passed are then
        // ignored.
        if (_pools.TryGetValue(poolName, out var pool)) return pool.Holder;

        pool = Register(poolName, holder, template);
        for (var i = 0; i < size; i++) pool.Add(template().Hidden());
        return pool.Holder;
    }

    /// <summary>
    /// The object joins in its present state, so one that is active is not handed out until it is
    /// deactivated.
    /// </summary>
    public bool AddObject<T>(string poolName, T obj) where T : Component =>
        Lookup(poolName, "AddMoreObject")?.Add(obj) is not null;

    /// <summary>Grows a pool from the template it was created with.</summary>
    public bool AddMoreObject(string poolName, int amount)
    {
        if (Lookup(poolName, "AddMoreObject") is not { } pool) return false;
        // All is true for an empty list, so a pool without members is refused as well as one whose
        // members are all destroyed.
        if (pool.Template is null || pool.Members.All(member => member.IsDestroyed))
        {
            App.Log.Info("Can't find Prefab");
            return false;
        }

        for (var i = 0; i < amount; i++) pool.Add(pool.Template().Hidden());
        return true;
    }

    public T? GetObject<T>(string poolName, bool addIfNotEnough = false, Func<T>? template = null) where T : Component
    {
        if (Lookup(poolName, "GetObject") is not { } pool) return null;
        // Growth here uses the template passed in, not the stored one, and only when no member is
        // free.
        var found = pool.Free.FirstOrDefault() ?? (addIfNotEnough && template is not null ? pool.Add(template().Hidden()) : null);
        found?.Show();
        // The cast throws if the pool's free member is of another type than the one asked for.
        return (T?)found;
    }

    public T? GetRandomObject<T>(string poolName) where T : Component
    {
        // The pattern needs at least one free member, so the random pick never gets an empty list.
        if (Lookup(poolName, "GetObject")?.Free.ToList() is not [_, ..] free) return null;
        var found = App.Random.Pick(free);
        found.Show();
        return (T)found;
    }

    /// <summary>
    /// Only lists the free members: nothing is activated, and an unknown name gives an empty list
    /// without a warning.
    /// </summary>
    public List<Component> GetSuiableObjects(string poolName) => [.. _pools.GetValueOrDefault(poolName)?.Free ?? []];

    public void DestroyPool(string poolName) => Lookup(poolName, "DestroyPool")?.Holder.Destroy();

    Entry Register(string poolName, Node? holder, Func<Component>? template)
    {
        var pool = new Entry(holder ?? new Node($"[Pool]: {poolName}"), template);
        _pools.Add(poolName, pool);
        // Only a holder made here is attached to the scene root; one supplied by the caller stays
        // where it is.
        if (holder is null) App.Scene.Root.Holding(pool.Holder.BottomLeft(0, 0));
        return pool;
    }

    Entry? Lookup(string poolName, string operation)
    {
        if (!_pools.TryGetValue(poolName, out var pool))
            App.Log.Warning($"{operation} failed! Because PoolName: {poolName} is not exists!");
        return pool;
    }

    sealed record Entry(Node Holder, Func<Component>? Template)
    {
        public List<Component> Members { get; } = [];

        public IEnumerable<Component> Free => Members.Where(member => member is { IsDestroyed: false, Node.Active: false });

        public Component Add(Component member)
        {
            member.Node.SetParent(Holder, keepWorldPosition: true);
            Members.Add(member);
            return member;
        }
    }
}
