namespace KV;

/// <summary>The topic bus between components that do not know each other. Handlers run before a post returns.</summary>
public sealed class Observer : Singleton<Observer>
{
    readonly Dictionary<string, HashSet<Action<object?>>> _observerTopics = [];

    public void AddObserver(string topicName, Action<object?> observer) => CreateObserverTopic(topicName).Add(observer);

    public void RemoveObserver(string topicName, Action<object?> observer) => CreateObserverTopic(topicName).Remove(observer);

    public void RemoveObserverTopic(string topicName) => _observerTopics.Remove(topicName);

    public void Notify(string topicName) => NotifyWithData(topicName, null);

    public void NotifyWithData(string topicName, object? data)
    {
        // A handler may activate a listener of its own topic.
        foreach (var observer in CreateObserverTopic(topicName).ToArray()) observer(data);
    }

    public HashSet<Action<object?>> CreateObserverTopic(string topicName) =>
        _observerTopics.TryGetValue(topicName, out var observers) ? observers : _observerTopics[topicName] = [];
}
