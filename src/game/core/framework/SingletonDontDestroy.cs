namespace Brimlow;

/// <summary>The base of a manager: the one component of its type, found in the scene or made on first use.</summary>
public abstract class SingletonDontDestroy<T> : Component where T : SingletonDontDestroy<T>
{
    /// <summary>Null once any <typeparamref name="T"/> has been destroyed; callers use it only while the scene lives.</summary>
    public static T Instance
    {
        get
        {
            var slot = App.State<Slot>();
            if (slot.ApplicationIsQuitting) return null!;
            lock (slot.Lock) return slot.Instance ??= FindOrCreate();
        }
    }

    protected override void OnDestroy() => App.State<Slot>().ApplicationIsQuitting = true;

    static T FindOrCreate()
    {
        var found = App.Scene.Root.FindAll<T>().Where(manager => manager.Node.IsActiveInTree).ToList();
        if (found.Count > 1)
        {
            App.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        if (found.Count > 0) return found[0];

        var created = new Node($"[singleton]{typeof(T).FullName}").Add(Activator.CreateInstance<T>());
        created.Node.SetParent(App.Scene.Root);
        return created;
    }

    sealed class Slot
    {
        public Lock Lock { get; } = new();
        public T? Instance { get; set; }
        public bool ApplicationIsQuitting { get; set; }
    }
}
