namespace Brimlow.Engine;

/// <summary>The editing commands of a text field; the host maps its keys and shortcuts to them.</summary>
public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>Carries what the player types to the text field that has the focus, at the start of the next frame.</summary>
public sealed class Keyboard
{
    readonly Queue<Action<TextField>> _queue = new();

    public TextField? Focus
    {
        get;
        set
        {
            if (value == field) return;
            var left = field;
            field = value;
            if (value is null) App.Platform.EndTextInput();
            else App.Platform.BeginTextInput(value.Node.WorldRect);

            if (left is not null) App.Guard(left, static old => old.OnFocusChanged(false));
            value?.OnFocusChanged(true);
        }
    }

    public void Type(string text) => _queue.Enqueue(target => target.Type(text));

    /// <summary>Shows what an input method is still putting together; empty when it has finished or given up.</summary>
    public void Compose(string text) => _queue.Enqueue(target => target.Compose(text));

    public void Press(Key key, bool shift = false) => _queue.Enqueue(target => target.Press(key, shift));

    internal void Dispatch()
    {
        while (_queue.TryDequeue(out var deliver))
            if (Focus is { } target) App.Guard(target, deliver);
    }
}
