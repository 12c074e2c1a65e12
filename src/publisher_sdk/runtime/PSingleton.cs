namespace Pelmar;

/// <summary>A plain object of which a run has one, made on first use from any thread.</summary>
public abstract class PSingleton<T> where T : PSingleton<T>, new()
{
    public static T Instance => App.State<T>();
}

/// <summary>A component of which a run has one, by default on the host object. A second one destroys itself.</summary>
public abstract class PMonoSingleton<T> : Component where T : PMonoSingleton<T>, new()
{
    public static T Instance => Living ?? (T)PGameObj.AddIfNotExist(typeof(T));

    static T? Living => App.State<State>().Instance is { IsDestroyed: false } instance ? instance : null;

    protected override void OnEnable()
    {
        if (Living is null) App.State<State>().Instance = (T)this;
        else if (Living != this) DestroyNow();
    }

    sealed class State
    {
        public T? Instance;
    }
}
