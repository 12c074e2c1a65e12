namespace Brimlow;

/// <summary>Moves a piece of a dialog between its own layout and one that leaves room for the medium-rectangle ad.</summary>
public sealed class ContentByMREC : Component
{
    (Vector2 Position, Vector2 Scale, Vector2 Size)? _origin;

    /// <summary>Whether positions are local, or else in the world.</summary>
    public bool ChangeLocal { get; init; } = true;

    /// <summary>Whether the size is switched too.</summary>
    public bool UserSize { get; init; }

    public required Vector2 MrecPos { get; init; }
    public Vector2 MrecScale { get; init; } = Vector2.One;
    public Vector2 MrecSize { get; init; }

    /// <returns>True only for the call that took the layout.</returns>
    public bool LoadOrigin()
    {
        if (_origin is not null) return false;
        _origin = (ChangeLocal ? Node.LocalPosition : Node.WorldPosition, Node.Scale, Node.ExtraSize);
        return true;
    }

    public void SetContentMREC(bool isMREC)
    {
        LoadOrigin();
        (var position, Node.Scale, var size) = isMREC ? (MrecPos, MrecScale, MrecSize) : _origin!.Value;
        if (ChangeLocal) Node.LocalPosition = position;
        else Node.WorldPosition = position;
        if (UserSize) Node.ExtraSize = size;
    }

    protected override void OnCreate() => LoadOrigin();
}
