namespace Brimlow;

/// <summary>The tab of one category. That of the outfits starts out selected.</summary>
public sealed class ButtonTypeDecor : Component
{
    public required TypeItemDecor Type { get; init; }
    public required ListItemDecorController Controller { get; init; }
    public required Button Button { get; init; }

    /// <summary>Shown while the tab is selected.</summary>
    public required Image Active { get; init; }

    protected override void OnCreate()
    {
        Button.Clicked += Select;
        if (Type == TypeItemDecor.skin) Select();
    }

    void Select()
    {
        SetSelected(true);
        ItemDecorManager.ResetPreview.OnNext(true);
        Controller.Init(Type, onClickOtherType: () => SetSelected(false));
    }

    void SetSelected(bool selected)
    {
        Active.Show(selected);
        Button.Interactable = !selected;
    }
}
