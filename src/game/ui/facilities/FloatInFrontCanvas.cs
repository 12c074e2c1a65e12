namespace Brimlow;

/// <summary>Lifts its node above everything on the canvas for as long as anyone asks for it.</summary>
public sealed class FloatInFrontCanvas : Component
{
    Node? _parent;
    Routine? _timed;
    int _originalSiblingIndex;
    int _countProcess;

    /// <summary>Puts back everything that is floating.</summary>
    public static void ReturnAll()
    {
        foreach (var floating in App.Scene.Root.FindAll<FloatInFrontCanvas>().Where(e => e._countProcess > 0).ToList())
            floating.ReturnOrigin(immediate: true);
    }

    public void ShowInFront()
    {
        _countProcess++;
        Node.SetParent(Node.FindAbove<UIManager>()?.GameCanvas ?? App.Scene.Root, keepWorldPosition: true);
        Node.BringToFront();
    }

    public void ReturnOrigin(bool immediate = false)
    {
        if (!immediate && --_countProcess > 0) return;
        _countProcess = 0;
        Node.SetParent(_parent, keepWorldPosition: true);
        Node.SiblingIndex = _originalSiblingIndex;
    }

    /// <summary>Replaces an earlier timed request, if one is still running.</summary>
    public void ShowInFrontForSeconds(float time, Action? callbackOnComplete = null)
    {
        if (_timed is { IsRunning: true }) _timed.Stop();
        else ShowInFront();
        _timed = Run(ReturnAfter(time, callbackOnComplete));
    }

    protected override void OnCreate() => (_parent, _originalSiblingIndex) = (Node.Parent, Node.SiblingIndex);

    IEnumerable<Wait> ReturnAfter(float time, Action? callbackOnComplete)
    {
        yield return Wait.Seconds(time);
        _timed?.Stop();
        ReturnOrigin();
        callbackOnComplete?.Invoke();
    }
}
