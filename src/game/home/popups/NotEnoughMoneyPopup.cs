namespace Brimlow;

/// <summary>Says that the coins do not suffice, with a bunny who knows the feeling.</summary>
public sealed class NotEnoughMoneyPopup : MrecPopup
{
    public required Puppet Bunny { get; init; }

    protected override void OnEnable()
    {
        Bunny.Play("animation", onComplete: () => Bunny.Play("idle", loop: true));
        ShowMrec();
    }
}
