namespace Brimlow;

/// <summary>One item in the picker, with whatever stands between the player and it.</summary>
public class DecorItemSlot : Component
{
    /// <summary>The tile that everything is drawn on, and that takes the selection mark.</summary>
    public required Node Face { get; init; }

    public required Image Icon { get; init; }
    public required Image AdsIcon { get; init; }

    /// <summary>The face of the viewer who asked for this item.</summary>
    public required Image Highlight { get; init; }

    /// <summary>Its parent is the price box.</summary>
    public required Label PriceTxt { get; init; }

    public required Label LevelRequire { get; init; }
    public required Image LockOverlay { get; init; }
    public float DefaultOffset { get; init; } = 1;
    public DecorItemSO Info { get; private set; } = null!;

    /// <summary>Whether it can be chosen as it is, with nothing to pay or watch.</summary>
    public bool IsOpen => EnoughLevel() && (Info.UnlockType == UnlockType.Free || UserData.Instance.IsOwnedItem(Info.Name));

    public virtual bool Init(DecorItemSO data, bool isRequested = false)
    {
        Info = data;
        Node.Name = data.Name;
        Icon.SetNative(data.Icon);
        Icon.Node.Require<ScaleByParent>().Fit(DefaultOffset);

        var forSale = EnoughLevel() && !IsOpen;
        TurnAdsIcon(forSale && data.UnlockType == UnlockType.Ads);
        TurnPriceTxt(forSale && data.UnlockType == UnlockType.Coin);
        PriceTxt.Text = $"{data.Price}";
        LockOverlay.Show(!EnoughLevel());
        LevelRequire.Text = $"{App.Strings["Level"]} {data.LevelRequire}";
        Highlight.Picture = DataCache.RequestInfo?.BotAvt;
        Highlight.Show(isRequested);
        return true;
    }

    public bool EnoughLevel() => LevelUtils.GetUserLevel() >= Info.LevelRequire;

    public void TurnPriceTxt(bool val) => PriceTxt.Node.Parent!.Show(val);

    public void TurnAdsIcon(bool val) => AdsIcon.Show(val);
}
