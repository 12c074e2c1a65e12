namespace Brimlow;

/// <summary>The kitchen, where a jelly is molded, cooled, turned out and dressed.</summary>
public sealed class MakeJellyPanel : MakePanel
{
    public required DecorCtrl Jelly { get; init; }

    /// <summary>The mold that is chosen, filled and cooled.</summary>
    public required Puppet MoldSelection { get; init; }

    /// <summary>The mold turned over on the plate; its node also has the <see cref="Puppet"/>.</summary>
    public required Button MoldTop { get; init; }

    /// <summary>Makes ready the pictures of the molds and flavours on offer, which are shown the moment one is picked.</summary>
    public required Stockpile Upcoming { get; init; }

    public required FanCtrl Fan { get; init; }
    public required Image BlinkJar { get; init; }
    public required ProcessCtrl TimeProcess { get; init; }

    /// <summary>The hint for sprinkling.</summary>
    public required Node Arrow { get; init; }

    /// <summary>The hint for cooling.</summary>
    public required Node Infinity { get; init; }

    public required Button PhoneBtn { get; init; }
    public required Sound SoundBGM { get; init; }
    public float TimeMoveJelly { get; init; } = 0.4f;

    public DecorItemSO Mold => DecorItems.First(item => item.ItemType == DecorType.Mold);
    public DecorItemSO Jellywater => DecorItems.First(item => item.ItemType == DecorType.Jellywater);

    public void MoveJellyTo(Vector2 toPos) => Jelly.MoveTo(toPos, TimeMoveJelly);

    protected override void OnCreate()
    {
        base.OnCreate();
        PhoneBtn.Clicked += () => UIManager.Instance.ViewerRequest.ShowPanel(DataCache.RequestInfo);
    }

    protected override IEnumerable<DecorType> Offered =>
        [DecorType.Mold, DecorType.Jellywater, DecorType.Topping1, DecorType.Topping2];

    protected override void Prepare()
    {
        foreach (var prop in (IElement[])[Fan, TimeProcess, Arrow, Infinity, MoldTop, Jelly, BlinkJar]) prop.Hide();
        HidePicker();
        DataCache.IsPlayMainGamePlay = true;
        Jelly.Clear();
        Jelly.ReloadItem();
        AudioManager.Instance.PlayBMG(SoundBGM);
        AddDecorItem(DecorItemData.GetDecorItemByType(DecorType.Plate)[0]);
        Jelly.SetDecorItems(DecorItems);
    }

    protected override void HandOver()
    {
        DataCache.LiveItem = new(MakeJellyUtils.GetMukbangJellyItem(Mold, Jellywater), DecorItems);
        UIManager.Instance.ShowCompletedPanel(StillOf(Jelly));
    }
}

/// <summary>A step of the jelly.</summary>
public abstract class BaseMakeJellyStep : MakeStep<MakeJellyPanel>;
