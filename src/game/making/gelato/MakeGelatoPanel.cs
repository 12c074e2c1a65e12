namespace Brimlow;

/// <summary>The gelateria, where a cup is filled scoop by scoop and topped.</summary>
public sealed class MakeGelatoPanel : MakePanel
{
    public required GelatoDecorItem GelatoItem { get; init; }

    protected override void Prepare()
    {
        GelatoItem.ResetItem();
        GelatoItem.Show();
        DataCache.IsPlayMainGamePlay = false;
        AudioManager.Instance.PlayBMG(GameManager.Instance.GameSound.BG_MakeJelly);
    }

    protected override void HandOver()
    {
        UIManager.Instance.ShowCompletedPanel(StillOf(GelatoItem));
        DataCache.LiveItem = new(null, DecorItems);
        GelatoItem.Hide();
    }
}
