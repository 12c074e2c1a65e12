namespace KV;

/// <summary>The base of a plain service that exists once per run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => App.State<T>();
}

/// <summary>A component of which the first, active or not, is the one; it is made when there is none.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    public static T Instance => App.State<LiveSlot<T>>().Value ??= FindOrCreate();

    protected override void OnCreate() => InitializeSingleton();

    protected virtual void InitializeSingleton() => App.State<LiveSlot<T>>().Value ??= (T)this;

    static T FindOrCreate()
    {
        var found = App.Scene.Root.FindAll<T>().ToList();
        if (found.Count > 1) App.Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        if (found.Count > 0) return found[0];

        var created = new Node($"{typeof(T).Name}_AutoCreated").Add(new T());
        created.Node.SetParent(App.Scene.Root);
        return created;
    }
}

/// <summary>Remembers the first active component of a type; it never makes one.</summary>
public class SingletonSelfBehaviour<T> where T : Component
{
    public static T? Instance
    {
        get
        {
            var slot = App.State<LiveSlot<T>>();
            slot.Value ??= App.Scene.Root.FindAll<T>().FirstOrDefault(component => component.Node.IsActiveInTree);
            if (slot.Value is null) App.Log.Error($"{typeof(T).Name} == null");
            return slot.Value;
        }
    }

    public static void Clear() => App.State<LiveSlot<T>>().Value = null;
}

/// <summary>Holds a component until it is destroyed.</summary>
sealed class LiveSlot<T> where T : Component
{
    public T? Value { get => field is { IsDestroyed: false } ? field : null; set; }
}
