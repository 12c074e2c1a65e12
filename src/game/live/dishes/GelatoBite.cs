namespace Brimlow;

/// <summary>A gelato as it looks after so many bites. Only the scoops and pieces that are left are switched on.</summary>
/// <param name="BittenScoop">The index of the scoop that has a spoonful out of it.</param>
public sealed record GelatoBite(GelatoDecorItem Picture, int? BittenScoop)
{
    public void Compose(DecorItemSO? cup, List<DecorItemSO> scoops, DecorItemSO? topping)
    {
        if (cup is not null) Picture.ShowCup(cup);
        if (topping is not null) Picture.ShowTopping(topping);
        foreach (var (index, scoop) in scoops.Index())
        {
            Picture.ShowIcecream(scoop, index);
            if (index != BittenScoop) continue;
            Picture.DecorSlots[DecorType.Icecream][index].Picture = Kit.Sprite($"Items/BittenScoop/{scoop.Name}");
        }
    }
}
