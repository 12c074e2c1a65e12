namespace Brimlow;

/// <summary>Keeps the image or puppet on its node showing the equipped item of a category, or for a while a preview.</summary>
public sealed class DecorItem : CollectionListener
{
    bool _canPreview;
    bool _inPreview;

    public required TypeItemDecor Type { get; init; }

    /// <summary>Whether a table is shown as the stream's camera sees it.</summary>
    public bool IsCloseUp { get; init; }

    public void ChangeSkin() => Display(Collection.GetEquipped(Type));

    protected override void OnCreate()
    {
        Listen(ItemDecorManager.EquipOtherItem, OnEquipped);
        Listen(ItemDecorManager.PreviewItemDecor, type => _canPreview |= type == Type);
        Listen(ItemDecorManager.DataPreviewItemDecor, Preview);
        Listen(ItemDecorManager.ResetPreview, _ => EndPreview());
        ChangeSkin();
    }

    void OnEquipped(TypeItemDecor type)
    {
        if (type != Type) return;
        ChangeSkin();
        Node.Get<SpringCtrl>()?.PlaySpring();
    }

    void Preview(ItemDecorData item)
    {
        if (!_canPreview) return;
        (_canPreview, _inPreview) = (false, true);
        Display(item);
    }

    void EndPreview()
    {
        if (!_inPreview) return;
        (_canPreview, _inPreview) = (false, false);
        ChangeSkin();
    }

    void Display(ItemDecorData? item)
    {
        Node.Get<Image>()?.Picture = IsCloseUp ? item?.closeUp : item?.sprite;
        if (Type == TypeItemDecor.pet) this.Show(item is not null);
        if (item is null || Node.Get<Puppet>() is not { } skeleton) return;
        if (Type == TypeItemDecor.pet) skeleton.Play($"idle-{item.name}", loop: true);
        else skeleton.SetSkins(ItemDecorManager.SkinName(item.id));
    }
}
