namespace Brimlow;

/// <summary>Passes an animation's named events on to whoever listens.</summary>
public sealed class AnimEventReceiver : Component
{
    public event Action<string>? OnTriggerEvents;

    public void OnTriggerEvent(string eventName) => OnTriggerEvents?.Invoke(eventName);
}
