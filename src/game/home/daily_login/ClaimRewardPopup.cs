namespace Brimlow;

/// <summary>Shows off the outfit that the calendar has given.</summary>
public sealed class ClaimRewardPopup : Popup
{
    public required Puppet Skeleton { get; init; }
    public required Button ClaimBtn { get; init; }

    /// <param name="item">The name of the outfit's skin.</param>
    public void ShowPanel(string item)
    {
        Skeleton.SetSkins(item);
        ShowPopup();
    }

    protected override void OnCreate() => ClaimBtn.Clicked += () => HidePopup();
}
