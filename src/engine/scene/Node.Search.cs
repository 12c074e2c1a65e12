namespace Brimlow.Engine;

public sealed partial class Node
{
    /// <summary>The first <typeparamref name="T"/> on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, active or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this node or below it in scene order, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Subtree().SelectMany(node => node._components).OfType<T>();

    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>This node and all below it, in scene order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--) pending.Push(node._children[i]);
        }
    }
}
