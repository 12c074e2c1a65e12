namespace Brimlow.Engine;

/// <summary>A puppet's bones, slots, skins and animations, in the coordinates of its drawings: y down, clockwise.</summary>
public sealed class Rig : Asset
{
    public required Vector2 Size { get; init; }

    /// <summary>The point of the drawings that sits on the puppet's node.</summary>
    public required Vector2 Origin { get; init; }

    public IEnumerable<string> SkinNames => Skins.Keys;
    public IEnumerable<string> AnimationNames => Animations.Keys;

    internal string Path { get; init; } = "";
    internal Bone[] Bones { get; init; } = [];
    internal Slot[] Slots { get; init; } = [];

    /// <summary>Each skin maps the names of parts to the resource paths of their pictures.</summary>
    internal Dictionary<string, Dictionary<string, string>> Skins { get; init; } = [];

    internal Dictionary<string, Animation> Animations { get; init; } = [];

    public float DurationOf(string animation) => AnimationNamed(animation).Duration;

    internal Animation AnimationNamed(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ResourceException($"The puppet {Path} has no animation {name}.");

    internal Dictionary<string, string> SkinNamed(string name) =>
        Skins.GetValueOrDefault(name) ?? throw new ResourceException($"The puppet {Path} has no skin {name}.");
}

enum RevealFrom { Bottom, Top, Centre }

/// <param name="Parent">The index of an earlier bone, or -1.</param>
sealed record Bone(int Parent, Vector2 Joint);

sealed record Slot(int Bone, string? Show, float Alpha, RevealFrom RevealFrom);

/// <summary>Tracks in the order of the rig's bones and slots; null for those that the animation leaves at rest.</summary>
sealed record Animation(float Duration, BoneTracks?[] Bones, SlotTracks?[] Slots);

sealed record BoneTracks(Curve? X, Curve? Y, Curve? Rotate, Curve? Scale, Curve? ScaleX, Curve? ScaleY)
{
    public BonePose At(float time) => new(
        new Vector2(X?.At(time) ?? 0, Y?.At(time) ?? 0),
        Rotate?.At(time) ?? 0,
        new Vector2(ScaleX?.At(time) ?? 1, ScaleY?.At(time) ?? 1) * (Scale?.At(time) ?? 1));
}

sealed record SlotTracks((float Time, string Part)[]? Show, Curve? Alpha, Curve? Reveal)
{
    public string? PartAt(float time)
    {
        if (Show is null) return null;
        var key = Show.Length - 1;
        while (key > 0 && Show[key].Time > time) key--;
        return Show[key].Part;
    }
}

readonly record struct BonePose(Vector2 Offset, float Degrees, Vector2 Scale)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One);

    public static BonePose Lerp(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        float.Lerp(from.Degrees, to.Degrees, t),
        Vector2.Lerp(from.Scale, to.Scale, t));

    public Matrix3x2 About(Vector2 joint) =>
        Matrix3x2.CreateScale(Scale, joint) * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), joint)
        * Matrix3x2.CreateTranslation(Offset);
}
