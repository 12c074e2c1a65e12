namespace Brimlow;

/// <summary>A click on its node's button has the equipped pet call out and do its trick.</summary>
public sealed class PlayAnimPet : Component
{
    public required Puppet Skeleton { get; init; }

    protected override void OnCreate() => Node.Require<Button>().Clicked += Act;

    void Act()
    {
        // The puppet is asked, since an act that another pet cuts short never reports its end.
        if (ItemDecorManager.Instance.GetDataNamePet() is not { } name || Skeleton.AnimationName == $"act-{name}") return;
        AudioManager.Instance.PlaySoundEffect(GameManager.Instance.GameSound.GetPetSound(name));
        Skeleton.Play($"act-{name}", onComplete: () => Skeleton.Play($"idle-{name}", loop: true));
    }
}
