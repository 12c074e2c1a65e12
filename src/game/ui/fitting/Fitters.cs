namespace Brimlow;

/// <summary>Scales its node, keeping its shape, until it covers the canvas.</summary>
public sealed class FitToScreen : Component
{
    public void Fit(Node canvas) => this.Scaled(Math.Max(canvas.Width / Node.Width, canvas.Height / Node.Height));

    public void Fit() => Fit(Node.FindAbove<UIManager>()?.GameCanvas ?? App.Scene.Root);

    protected override void OnFirstFrame() => Fit();
}

/// <summary>Takes another node's width, height or both, once the first frame has laid it out.</summary>
public sealed class FitToTarget : Component
{
    public required Node Target { get; init; }
    public bool FitW { get; init; }
    public bool FitH { get; init; }

    protected override void OnFirstFrame() => Run(FitAtEndOfFrame());

    IEnumerable<Wait> FitAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Node.Size = new Vector2(FitW ? Target.Width : Node.Width, FitH ? Target.Height : Node.Height);
    }
}

/// <summary>Scales its node so that its longer side is a fraction of the parent's height or width.</summary>
public sealed class ScaleByParent : Component
{
    public float DefaultOffset { get; init; } = 1;
    public bool ByParentW { get; init; }

    public void Fit(float offset)
    {
        var room = ByParentW ? Node.Parent!.Width : Node.Parent!.Height;
        this.Scaled(DefaultOffset * offset * room / Math.Max(Node.Width, Node.Height));
    }
}

/// <summary>Moves its node up and down with a scroll view's content, counted from the bottom of the range.</summary>
public sealed class FollowScrollRect : Component
{
    public required ScrollView ScrollRect { get; init; }
    public float YOffset { get; init; }

    protected override void OnCreate() => ScrollRect.Scrolled += () =>
        Node.Y = YOffset - (ScrollRect.Content.Height - ScrollRect.Node.Height - ScrollRect.Content.Y);
}

/// <summary>Scales the canvas on its node to the screen: by height on a tablet, by width on a phone.</summary>
public sealed class DetectDeviceIpad : Component
{
    public required Vector2 ReferenceSize { get; init; }
    public bool IsTablet { get; private set; }

    protected override void OnCreate()
    {
        var screen = App.Screen.Size;
        IsTablet = screen.X / screen.Y > 0.59f;
        var scale = IsTablet ? screen.Y / ReferenceSize.Y : screen.X / ReferenceSize.X;
        this.Scaled(scale).Node.Size = screen / scale;
    }
}
