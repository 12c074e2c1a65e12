/*
 * Hands out nodes built from a template and takes them back for reuse. Spawning pops a waiting
 * instance or builds one, then places and shows it; despawning hides it, returns it to the holder
 * and pushes it. Each instance carries a component that points back to this pool.
 */
namespace Brimlow;

/// <summary>The instances of one template. The last one returned is the first handed out again.</summary>
public sealed class Pool
{
    readonly Template _template;
    readonly Stack<Node> _inactive;
    readonly Node _holder;
    int _nextId;

    public Pool(Template template, int initQuantify)
    {
        (_template, _inactive, _holder) = (template, new Stack<Node>(initQuantify), new Node($"{template.Name}_pool"));
        _holder.SetParent(SmartPool.Instance.Node);
    }

    public Node Spawn(Vector2 position = default, float rotation = 0)
    {
        Node? instance;
        // Discards instances destroyed while they waited; an emptied stack leaves null, which
        // leads to a new build.
        while (_inactive.TryPop(out instance) && instance.IsDestroyed) { }

        instance ??= Create();
        (instance.WorldPosition, instance.WorldRotation) = (position, rotation);
        instance.Show();
        return instance;
    }

    public void Despawn(Node instance)
    {
        instance.Hide();
        instance.SetParent(_holder);
        // A second despawn must not push the node again, or two later spawns would share it.
        if (!_inactive.Contains(instance)) _inactive.Push(instance);
    }

    public void Preload(int count)
    {
        // All are spawned before any returns, otherwise each turn would reuse the same instance.
        for (var i = 0; i < count; i++) Spawn();
        ReturnPool();
    }

    public void ReturnPool()
    {
        // Finds only active instances still under the holder. The list is a copy because
        // despawning reparents the children.
        foreach (var instance in _holder.Children.Where(child => child.Active).ToList()) Despawn(instance);
    }

    public void DestroyAll()
    {
        _inactive.Clear();
        _holder.Destroy();
    }

    public bool CheckPoolExist() => !_holder.IsDestroyed;

    Node Create()
    {
        var instance = _template.Build().Named($"{_template.Name}_{_nextId++:00}");
        if (instance.Get<PoolIdentify>() is not null) App.Log.Info($"PoolIdentify exist in object: {instance.Name}");
        (instance.Get<PoolIdentify>() ?? instance.Add(new PoolIdentify())).Pool = this;
        instance.SetParent(_holder);
        return instance;
    }
}
