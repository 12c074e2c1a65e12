namespace Brimlow;

/// <summary>A toy phone: its figure poses when clicked, and its charm swings as a list scrolls.</summary>
public sealed class PhoneLiveCtrl : PlayAnimClick
{
    public required ScrollView ScrollRect { get; init; }
    public required Node Charm { get; init; }

    /// <summary>The speed, in units a second, below which the swing falls off with its square.</summary>
    public float ConvertAngle { get; init; } = 40000;

    public float MinAngle { get; init; } = -30;
    public float MaxAngle { get; init; } = 10;

    protected override void OnFrame()
    {
        var speed = ScrollRect.Velocity.X;
        Charm.Rotation = Math.Clamp(speed * Math.Min(Math.Abs(speed / ConvertAngle), 1), MinAngle, MaxAngle);
    }
}
