namespace Brimlow;

/// <summary>Lists one category on its node, in cards from the pool. A prize is listed only once it has been won.</summary>
public sealed class ListItemDecorController : Component
{
    const float SecondsToDeal = 0.25f, SecondsBetweenCards = 0.04f;

    readonly List<ItemDecor> _listItemDecor = [];
    Action? _onClickOtherType;
    TypeItemDecor _type;

    public required Template ItemDecorTemplate { get; init; }
    public required ConfirmBuyPopup ConfirmBuyPopup { get; init; }
    public required CertPopup CertPopup { get; init; }

    /// <param name="onClickOtherType">Runs when the next category is chosen.</param>
    public void Init(TypeItemDecor type, Action onClickOtherType)
    {
        _onClickOtherType?.Invoke();
        (_type, _onClickOtherType) = (type, onClickOtherType);
        Fill();
    }

    public void DeSpawnListItemDecor()
    {
        foreach (var card in _listItemDecor) SmartPool.Instance.Despawn(card.Node);
        _listItemDecor.Clear();
    }

    // An outfit may have been won, or the language changed, since the list was last seen.
    protected override void OnEnable() => Fill();

    void Fill()
    {
        DeSpawnListItemDecor();
        foreach (var item in ItemDecorManager.Instance.GetItems(_type)!.Where(IsListed)) Deal(item);

        var scroll = Node.FindAbove<ScrollView>()!;
        scroll.StopMoving();
        scroll.Offset = 0;
    }

    bool IsListed(ItemDecorData item) => !ItemDecorManager.Instance.IsPrizeToWin(_type, item);

    void Deal(ItemDecorData item)
    {
        var card = SmartPool.Instance.Spawn(ItemDecorTemplate).Require<ItemDecor>();
        card.Node.SetParent(Node);
        card.SetData(item, _type, ConfirmBuyPopup.ActivePopup, CertPopup.ActivePopup);
        card.CancelTweens();
        card.Scaled(0.01f).ScaleTo(1, SecondsToDeal, Ease.OutBack).After(_listItemDecor.Count * SecondsBetweenCards);
        _listItemDecor.Add(card);
    }
}
