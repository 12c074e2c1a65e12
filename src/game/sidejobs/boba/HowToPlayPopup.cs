namespace Brimlow;

/// <summary>The picture that explains the shift.</summary>
public sealed class HowToPlayPopup : Popup
{
    public required Button ButtonStart { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonStart.Clicked += () => HidePopup();
    }
}
