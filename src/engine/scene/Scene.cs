namespace Brimlow.Engine;

/// <summary>The tree of nodes, and the components that are running in it.</summary>
public sealed class Scene
{
    // In the order they were enabled. One that stops leaves a gap until the frame ends, so hooks can do as they like.
    readonly List<Component?> _running = [];
    readonly Queue<Node> _condemned = new();

    /// <summary>The node that covers the screen. A node comes to life when it is put under it.</summary>
    public Node Root { get; } = Node.NewRoot();

    internal void Enlist(Component component)
    {
        component.Slot = _running.Count;
        _running.Add(component);
    }

    internal void Dismiss(Component component)
    {
        _running[component.Slot] = null;
        component.Slot = -1;
    }

    internal void Condemn(Node node) => _condemned.Enqueue(node);

    /// <summary>Calls a hook of every running component. One enabled meanwhile has its first frame now, the rest later.</summary>
    internal void Broadcast(Hook hook)
    {
        var count = _running.Count;
        for (var i = 0; i < (hook == Hook.FirstFrame ? _running.Count : count); i++) _running[i]?.Call(hook);
    }

    /// <summary>Calls a hook of every component on an active node, enabled or not, in scene order.</summary>
    internal void Announce(Hook hook)
    {
        foreach (var component in Root.FindAll<Component>().Where(c => c.Node.IsActiveInTree).ToList())
            if (!component.IsDestroyed) component.Call(hook);
    }

    internal void Sweep()
    {
        while (_condemned.TryDequeue(out var node)) node.DestroyNow();

        if (_running.RemoveAll(static component => component is null) == 0) return;
        for (var i = 0; i < _running.Count; i++) _running[i]!.Slot = i;
    }
}
