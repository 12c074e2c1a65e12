namespace Brimlow;

/// <summary>The card of one item: what it is, what it takes to get it, and whether it is in use.</summary>
public sealed class ItemDecor : CollectionListener
{
    ItemDecorData _data = new() { name = "" };
    TypeItemDecor _typeDecor;
    Action<TypeItemDecor, ItemDecorData>? _onBuy;
    Action<ItemDecorData, bool>? _openCert;

    public required ItemShowcase Showcase { get; init; }

    /// <summary>The whole card.</summary>
    public required Button ButtonFrame { get; init; }

    public required Button ButtonOwner { get; init; }
    public required Button ButtonBuy { get; init; }
    public required Button ButtonChangeName { get; init; }

    /// <summary>Covers <see cref="ButtonOwner"/> while the item is in use.</summary>
    public required Node ButtonEquip { get; init; }

    public required Node EquipFrame { get; init; }
    public required Node IconAds { get; init; }
    public required Node PriceTag { get; init; }
    public required Label TextPrice { get; init; }
    public required Label TextOwner { get; init; }
    public required Label TextEquip { get; init; }

    /// <summary>The item's title, or a pet's given name.</summary>
    public required Label TextName { get; init; }

    public Image currentImageShow => Showcase.Image;
    public bool notshow => Collection.IsPrizeToWin(_typeDecor, _data);

    bool IsOwned => Collection.IsOwnerItem(_typeDecor, _data.id);
    bool IsPet => _typeDecor == TypeItemDecor.pet;
    bool IsForVideo => _data.typeUnlock == TypeUnlockItemDecor.ad;

    /// <param name="openCert">Takes a pet, and whether it has only just been adopted.</param>
    public void SetData(
        ItemDecorData data, TypeItemDecor type, Action<TypeItemDecor, ItemDecorData> onBuy, Action<ItemDecorData, bool> openCert)
    {
        (_data, _typeDecor, _onBuy, _openCert) = (data, type, onBuy, openCert);
        Node.Name = Collection.GetItemId(type, data.id);
        Showcase.Display(type, data);
        TextPrice.Text = $"{data.price}";
        TextOwner.Text = App.Strings[IsPet ? "D.adopted" : "D.owned"];
        TextEquip.Text = App.Strings[IsPet ? "D.adopting" : "D.equip"];
        ShowName();
        SetStateButton();
    }

    public void SetStateButton()
    {
        var (owned, equipped) = (IsOwned, IsOwned && Collection.GetIdEquipCurrent(_typeDecor) == _data.id);
        ButtonOwner.Show(owned || _data.typeUnlock == TypeUnlockItemDecor.free);
        ButtonBuy.Show(!owned && !IsForVideo);
        IconAds.Show(!owned && IsForVideo);
        PriceTag.Show(!owned && _data.typeUnlock == TypeUnlockItemDecor.coin);
        ButtonChangeName.Show(owned && IsPet);
        ButtonEquip.Show(equipped);
        EquipFrame.Show(equipped);
    }

    public void Equip() => Collection.SetEquip(_typeDecor, _data.id);

    public void Buy()
    {
        _onBuy?.Invoke(_typeDecor, _data);
        ItemDecorManager.ResetPreview.OnNext(true);
    }

    public void ClickFrame()
    {
        if (IsOwned) Equip();
        else if (IsForVideo) UnlockByVideo(_typeDecor, _data);
        else Buy();
    }

    protected override void OnCreate()
    {
        ButtonFrame.Clicked += ClickFrame;
        ButtonOwner.Clicked += Equip;
        ButtonBuy.Clicked += Buy;
        ButtonChangeName.Clicked += () => _openCert?.Invoke(_data, false);
        Listen(ItemDecorManager.EquipOtherItem, _ => SetStateButton());
        Listen(ItemDecorManager.ChangeNameInCert, _ => ShowName());
    }

    // The item is handed in, since the pool may have given this card another by the time the video pays.
    void UnlockByVideo(TypeItemDecor type, ItemDecorData item) => AdsManager.Instance.ShowVideo(() =>
    {
        Collection.UnlockAndEquipItem(type, item.id);
        if (type == TypeItemDecor.pet) _openCert?.Invoke(item, true);
    }, MukbangRewardFor.BuyDecorItem);

    void ShowName() => TextName.Text = IsPet ? Collection.GetNamePet(_data.id, _data.Title) : _data.Title;
}
