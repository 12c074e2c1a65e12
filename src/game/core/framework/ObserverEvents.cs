/*
 * Delivers data to the handlers registered for an event type, synchronously and within the
 * notifying call. Handlers are kept in a set per type, so registering the same one twice still
 * calls it once.
 */
namespace KV;

/// <summary>A typed event bus.</summary>
public class ObserverEvents<EventType, DataType> where EventType : notnull
{
    readonly Dictionary<EventType, HashSet<Action<DataType>?>> _events = [];

    public virtual void Clear() => _events.Clear();

    public virtual void ClearType(EventType eventType) => _events.GetValueOrDefault(eventType)?.Clear();

    public virtual void RegisterEvent(EventType eventType, Action<DataType>? observer)
    {
        _events.TryAdd(eventType, []);
        _events[eventType].Add(observer);
    }

    public virtual void UnRegisterEvent(EventType eventType, Action<DataType>? observer)
    {
        if (_events.TryGetValue(eventType, out var observers)) observers.Remove(observer);
        else App.Log.Warning($"Event Type: {eventType} is not exists!");
    }

    public virtual void Notify(EventType eventType, DataType data)
    {
        if (!_events.TryGetValue(eventType, out var observers)) return;
        // Iterates over a copy, because a handler may register or unregister during the call and
        // changing a set while enumerating it throws.
        foreach (var observer in observers.ToArray()) observer?.Invoke(data);
        if (observers.Contains(null)) App.Log.Warning($"Event Type: {eventType} has 1 null!");
    }
}
