namespace Brimlow;

/// <summary>A play-or-skip dialog. Skipping closes it; what playing does is left to whoever opens it.</summary>
public sealed class SpecialLevelPopup : Popup
{
    public required Button PlayBtn { get; init; }
    public required Button SkipBtn { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SkipBtn.Clicked += () => HidePopup();
    }
}
