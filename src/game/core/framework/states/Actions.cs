namespace KV;

/// <summary>Something that is started, stepped, and calls back when it is done.</summary>
public interface IAction
{
    void Action(Action? callbackOnComplete);

    void UpdateAction(float time);

    void ResetAction();
}

/// <summary>An action that is done at once.</summary>
public class BaseAction : IAction
{
    public virtual void Action(Action? callbackOnComplete) => callbackOnComplete?.Invoke();

    public virtual void UpdateAction(float time) { }

    public virtual void ResetAction() { }
}

/// <summary>An action on a node, which counts as running until a subclass calls back.</summary>
public class ComponentAction : Component, IAction
{
    public virtual void Action(Action? callbackOnComplete) { }

    public virtual void UpdateAction(float time) { }

    public virtual void ResetAction() { }
}
