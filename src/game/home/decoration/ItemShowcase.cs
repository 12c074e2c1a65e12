namespace Brimlow;

/// <summary>Shows an item of any category: an outfit on Vude, a pet at its ease, or a picture.</summary>
public sealed class ItemShowcase : Component
{
    public required Puppet SkeletonCharacter { get; init; }
    public required Puppet SkeletonPet { get; init; }
    public required Image Image { get; init; }

    public void Display(TypeItemDecor type, ItemDecorData item)
    {
        Image.Picture = item.icon;
        SkeletonCharacter.Show(type == TypeItemDecor.skin);
        SkeletonPet.Show(type == TypeItemDecor.pet);
        if (type == TypeItemDecor.skin) SkeletonCharacter.SetSkins(ItemDecorManager.SkinName(item.id));
        if (type == TypeItemDecor.pet) SkeletonPet.Play($"idle-{item.name}", loop: true);
    }
}
