namespace Brimlow;

/// <summary>A function that builds a node, with the name that its instances are called after.</summary>
public sealed record Template(string Name, Func<Node> Build);

/// <summary>Keeps one <see cref="Pool"/> of reusable instances for each template.</summary>
public sealed class SmartPool : SingletonDontDestroy<SmartPool>
{
    const int DEFAULT_POOL_SIZE = 3;

    readonly Dictionary<Template, Pool> _pools = [];

    public bool Init(Template? template, int quantify = DEFAULT_POOL_SIZE) =>
        template is not null && !_pools.ContainsKey(template) && _pools.TryAdd(template, new Pool(template, quantify));

    public Pool GetPool(Template template)
    {
        Init(template);
        return _pools[template];
    }

    public Node Spawn(Template template, Vector2 position = default, float rotation = 0) =>
        GetPool(template).Spawn(position, rotation);

    /// <summary>Fills a template's pool, unless it has one already.</summary>
    public void Preload(Template template, int count)
    {
        if (Init(template)) _pools[template].Preload(count);
    }

    public void Despawn(Node instance)
    {
        if (instance.Get<PoolIdentify>()?.Pool is { } pool)
        {
            pool.Despawn(instance);
            return;
        }

        App.Log.Error($"{instance.Name} is not exist pool. It will be destroyed");
        instance.DestroyNow();
    }

    public void ReturnPool(Template template) => _pools.GetValueOrDefault(template)?.ReturnPool();
}

/// <summary>Tells which pool an instance belongs to.</summary>
public sealed class PoolIdentify : Component
{
    public Pool? Pool { get; set; }
}

/// <summary>Returns its instance to the pool a while after each activation.</summary>
public sealed class DeSpawnByTime : Component
{
    public required float Time { get; init; }

    protected override void OnEnable() => Run(DespawnLater());

    IEnumerable<Wait> DespawnLater()
    {
        yield return Wait.Seconds(Time);
        SmartPool.Instance.Despawn(Node);
    }
}
