namespace Brimlow;

/// <summary>Squashes its node at each click of the button on it or above it.</summary>
public sealed class ClickButton : SpringCtrl
{
    /// <summary>Whether it rests at the scale the node has in its first frame.</summary>
    public bool LoadDefaultScale { get; init; } = true;

    protected override void OnFirstFrame()
    {
        if (LoadDefaultScale) DefaultScale = Node.Scale.X;
        Node.FindAbove<Button>()!.Clicked += PlaySpring;
    }
}

/// <summary>Plays the click sound for the button on its node.</summary>
public sealed class SoundClick : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += () => AudioManager.Instance.PlayAudioClick();
}

/// <summary>Shows a frame exactly while the button on its node is interactable.</summary>
public sealed class FrameBtn : Component
{
    bool _lastVal = true;

    public required Image Frame { get; init; }

    protected override void OnCreate() => Enabled = Frame.Enabled;

    protected override void OnFrame()
    {
        var interactable = Node.Require<Button>().Interactable;
        if (interactable != _lastVal) Frame.Enabled = _lastVal = interactable;
    }
}
