namespace Brimlow.Engine;

enum Hook { Create, Enable, FirstFrame, Frame, Animate, Disable, Destroy, ParentChanged, Pause, Resume, Focus, Blur, Quit }

/// <summary>A behaviour on a node, driven by the engine through its hooks.</summary>
public abstract class Component : IElement
{
    Node? _node;
    bool _enabled = true;
    bool _created;
    bool _hadFirstFrame;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning => Slot >= 0;

    public bool IsDestroyed { get; private set; }

    internal bool IsOnNode => _node is not null;

    /// <summary>Its place in the scene's list of running components.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsStale => NeedsCreation || IsRunning != ShouldRun;

    bool IsPresent => !IsDestroyed && _node is { IsActiveInTree: true };
    bool NeedsCreation => IsPresent && !_created;
    bool ShouldRun => IsPresent && _enabled;

    /// <summary>Runs a routine at once, up to its first wait. It ends when this node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Takes this component off its node at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        Call(Hook.Destroy);
        Node.Remove(this);
    }

    /// <summary>Once, the first time the node is active in the tree.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>After tweens and routines have had their turn.</summary>
    private protected virtual void OnAnimate() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on {_node}.");

    internal void Refresh()
    {
        if (NeedsCreation)
        {
            _created = true;
            Call(Hook.Create);
        }

        if (IsRunning == ShouldRun) return;
        if (ShouldRun) App.Scene.Enlist(this);
        else App.Scene.Dismiss(this);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        if (!_created || hook == Hook.Frame && !_hadFirstFrame || hook == Hook.FirstFrame && _hadFirstFrame) return;
        _hadFirstFrame |= hook == Hook.FirstFrame;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnFocus(hook == Hook.Focus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            App.Log.Exception(failure);
        }
    }
}
