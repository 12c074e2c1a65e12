/*
 * Supplies what MakePanel leaves open for a gelato: the item types to keep ready, the reset before
 * a new one, and the handing over after the last step.
 */
namespace Brimlow;

/// <summary>The gelateria, where a cup is filled scoop by scoop and topped.</summary>
public sealed class MakeGelatoPanel : MakePanel
{
    public required GelatoDecorItem GelatoItem { get; init; }

    protected override IEnumerable<DecorType> Offered => [DecorType.Cup, DecorType.Icecream, DecorType.GelatoTopping];

    /// <summary>
    /// A topping is also drawn as separate pieces, so their pictures have to be kept ready too.
    /// </summary>
    protected override IEnumerable<Picture?> PicturesOf(DecorItemSO item) =>
        base.PicturesOf(item).Concat(item.ItemType == DecorType.GelatoTopping ? GelatoItem.PiecesOf(item) : []);

    protected override void Prepare()
    {
        GelatoItem.ResetItem();
        GelatoItem.Show();
        DataCache.IsPlayMainGamePlay = false;
        AudioManager.Instance.PlayBMG(GameManager.Instance.GameSound.BG_MakeJelly);
    }

    protected override void HandOver()
    {
        // The completed screen gets a still copy, made before the gelato is hidden, so the
        // original can be reset for the next dessert.
        UIManager.Instance.ShowCompletedPanel(StillOf(GelatoItem));
        DataCache.LiveItem = new(null, DecorItems);
        GelatoItem.Hide();
    }
}
