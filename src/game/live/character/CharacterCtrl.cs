namespace Brimlow;

/// <summary>The streamer at the table.</summary>
public sealed class CharacterCtrl : Component
{
    public required Puppet Skeleton { get; init; }

    /// <summary>The middle of the open mouth.</summary>
    public required Node mPoint { get; init; }

    /// <summary>Plays an animation in place of the present one. A looping one never calls back.</summary>
    public void PlayAnimByName(string animName, bool loop, Action? callbackOnComplete = null) =>
        Skeleton.Play(animName, loop, loop ? null : callbackOnComplete);
}
