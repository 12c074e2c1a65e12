namespace Brimlow.Engine;

/// <summary>A node, or a component standing for the node it sits on.</summary>
public interface IElement
{
    Node Node { get; }
}

/// <summary>A rectangle in the scene tree that carries components. Later siblings are drawn in front.</summary>
public sealed partial class Node(string name) : IElement
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;
    bool _hooksPending;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Keeps this node and all below it out of screen captures.</summary>
    public bool IsOffCamera { get; set; }

    /// <summary>Lets the tweens, puppets and particles on this node and below it ignore the time scale.</summary>
    public bool KeepsRealTime { get => field || Parent is { KeepsRealTime: true }; set; }

    /// <summary>The seconds that pass for this node in this frame.</summary>
    public float Delta => KeepsRealTime ? App.Time.RealDelta : App.Time.Delta;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and every node above it, up to the scene's root, is active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Setting this runs the creation, enable or disable hooks below it before returning.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    internal static Node NewRoot() => new("Root") { IsActiveInTree = true };

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node to the front of another, keeping its placement within the parent or else in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var world = WorldPosition;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition) WorldPosition = world;

        Refresh();
        for (var i = 0; i < _components.Count; i++) _components[i].Call(Hook.ParentChanged);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => App.Scene.Condemn(this);

    public void DestroyChildrenNow()
    {
        foreach (var child in _children.ToArray()) child.DestroyNow();
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var component in _components.ToArray()) component.DestroyNow();
        DestroyChildrenNow();
        Parent?._children.Remove(this);
        Parent = null;
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    // The whole subtree changes state before any hook runs, so a hook sees the tree as it will be.
    void Refresh()
    {
        Mark(_active && !IsDestroyed && Parent is { IsActiveInTree: true });
        RunPendingHooks();
    }

    void Mark(bool activeInTree)
    {
        if (activeInTree == IsActiveInTree) return;
        IsActiveInTree = activeInTree;
        _hooksPending = true;
        if (!activeInTree) Deactivations++;
        foreach (var child in _children) child.Mark(activeInTree && child._active);
    }

    /// <summary>Lets a routine notice that its node was switched off, even if it is on again by now.</summary>
    internal int Deactivations { get; private set; }

    void RunPendingHooks()
    {
        if (!_hooksPending) return;
        _hooksPending = false;

        // Hooks may add, remove and reorder components and children, so each search starts over.
        while (_components.Find(static component => component.IsStale) is { } component) component.Refresh();
        while (_children.Find(static child => child._hooksPending) is { } child) child.RunPendingHooks();
    }
}
