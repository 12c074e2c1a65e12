namespace Brimlow;

/// <summary>Greys the picture on its node for as long as the player is below a level.</summary>
public sealed class UnlockByLevel : Component
{
    public required int LevelRequire { get; init; }

    public bool Unlocked() => LevelUtils.GetUserLevel() >= LevelRequire;

    protected override void OnEnable() => Node.Require<GrayscaleImage>().SetState(grey: !Unlocked());
}
