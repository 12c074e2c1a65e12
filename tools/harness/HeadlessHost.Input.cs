namespace Brimlow.Harness;

// Playing as a player does: everything goes through the pointer, so a covered or hidden control cannot be used.
public partial class HeadlessHost
{
    /// <summary>The visible nodes that a path of names leads to; "AskPopup/OkBtn" skips any levels between the two.</summary>
    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[App.Scene.Root],
        (nodes, name) => nodes.SelectMany(Shown).Where(node => node.Name == name).Distinct());

    /// <summary>The frontmost visible node of that path.</summary>
    public Node Find(string path) =>
        FindAll(path).LastOrDefault() ?? throw new InvalidOperationException($"Nothing named {path} is on the screen.");

    public bool Sees(string path) => FindAll(path).Any();

    public void WaitFor(string path, float seconds = SecondsToWait) =>
        WaitUntil(() => Sees(path), seconds, $"{path} to appear");

    public void WaitUntilGone(string path) => WaitUntil(() => !Sees(path), what: $"{path} to go");

    /// <summary>What the first label of a visible node says.</summary>
    public string Read(string path) => Shown(Find(path)).Select(node => node.Get<Label>()).OfType<Label>().First().Text;

    /// <summary>Waits until a control is there, uncovered and willing, and clicks it.</summary>
    public void Click(string path) => Click(Reachable(path));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(IElement element) => ClickAt(Reach(element));

    /// <summary>Clicks a control whose click is expected to log errors, and returns them.</summary>
    public List<string> ClickWithErrors(string path)
    {
        Press(Reach(Reachable(path)));
        App.Pointer.Release();
        return StepWithErrors();
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until the pointer can get at the middle of an element, and returns that point.</summary>
    public Vector2 Reach(IElement element)
    {
        WaitUntil(() => CanReach(element.Node), what: $"{element.Node} to be within reach");
        return element.Node.WorldRect.Center;
    }

    public bool CanClick(string path) => FindAll(path).Any(CanReach);

    public bool CanReach(Node node) =>
        node.IsActiveInTree && node.Get<Button>() is not { CanClick: false }
        && App.Screen.SafeArea.Contains(node.WorldRect.Center)
        && App.Scene.Root.TargetAt(node.WorldRect.Center)?.IsWithin(node) == true;

    /// <summary>Waits until the pointer can get at a node of that path, and returns the frontmost.</summary>
    public Node Reachable(string path)
    {
        WaitUntil(() => CanClick(path), what: $"{path} to be clickable");
        return FindAll(path).Last(CanReach);
    }

    public void Press(Vector2 point)
    {
        App.Pointer.MoveTo(point);
        App.Pointer.Press();
        Step();
    }

    /// <summary>Moves the pointer in a straight line, a little in each frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.2f)
    {
        var (from, frames) = (App.Pointer.Position, Math.Max(1, (int)(seconds / FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Pointer.MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        App.Pointer.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over the scroll view that holds an element until the element is well in view.</summary>
    public void ScrollTo(IElement element)
    {
        var view = element.Node.Parent!.FindAbove<ScrollView>()!;
        App.Pointer.MoveTo(view.Node.WorldRect.Center);
        WaitUntil(what: $"{element.Node} to scroll into view", condition: () =>
        {
            var away = view.Node.ToLocal(element.Node.WorldRect.Center) - view.Node.Rect.Center;
            var (ahead, length) = view.IsVertical ? (-away.Y, view.Node.Height) : (away.X, view.Node.Width);
            var atEnd = ahead > 0 ? view.Offset >= view.Range : view.Offset <= 0;
            if (Math.Abs(ahead) < length / 4 || atEnd) return view.Velocity == Vector2.Zero;
            if (view.Velocity.Length() < 300) App.Pointer.Wheel(-Math.Sign(ahead) * 0.5f);
            return false;
        });
    }

    public void Type(string text)
    {
        App.Keyboard.Type(text);
        Step();
    }

    public void TypeOver(string field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Type(text);
    }

    public void Press(Key key, bool shift = false)
    {
        App.Keyboard.Press(key, shift);
        Step();
    }

    protected static IEnumerable<Node> Shown(Node node) => node.Active ? node.Children.SelectMany(Shown).Prepend(node) : [];
}
