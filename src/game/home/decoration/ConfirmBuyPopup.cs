/*
 * Asks whether to buy one item, then carries the purchase out. ActivePopup stores the item and
 * fills in the dialog, and Buy works on what was stored, so ActivePopup has to come first. Payment
 * decides the rest: only when it succeeds is the item unlocked, equipped and logged.
 */
namespace Brimlow;

/// <summary>Asks before coins are spent on an item. It stays open when there are too few.</summary>
public sealed class ConfirmBuyPopup : MrecPopup
{
    const string NameMarker = "<name_item>";

    /// <summary>
    /// Keeps the field from being null until ActivePopup brings a real item.
    /// </summary>
    ItemDecorData _data = new() { name = "" };
    TypeItemDecor _typeDecor;

    public required Button ButtonBuy { get; init; }
    public required Label TextQuestion { get; init; }
    public required Label TextPrice { get; init; }
    public required ItemShowcase Showcase { get; init; }
    public required CoinBarCtrl CoinBar { get; init; }
    public required CertPopup CertPopup { get; init; }
    public required Sound PurchaseSound { get; init; }

    public Image currentImageShow => Showcase.Image;

    public void ActivePopup(TypeItemDecor type, ItemDecorData data)
    {
        (_typeDecor, _data) = (type, data);
        ShowPopup();
        ShowMrec();
        Showcase.Display(type, data);
        TextPrice.Text = $"{data.price}";
        TextQuestion.Text = type switch
        {
            TypeItemDecor.pet => AskByName("D.whichPet"),
            TypeItemDecor.skin => AskByName("D.whichOutfit"),
            _ => App.Strings["C.ask"],
        };
    }

    public void Buy()
    {
        var itemId = ItemDecorManager.Instance.GetItemId(_typeDecor, _data.id);
        // Pays before anything is unlocked; on failure the item stays locked and this dialog stays
        // open beneath the other.
        if (!UserData.Instance.Buy(itemId, _data.price))
        {
            UIManager.Instance.NotEnoughMoney.ShowPopup();
            return;
        }

        ItemDecorManager.Instance.UnlockAndEquipItem(_typeDecor, _data.id);
        Earnings.LogSpent(itemId, _data.price);
        // The bar is told of the change separately, as a negative amount: a price of 300 is passed
        // as -300.
        CoinBar.AddCoin(-_data.price);
        AudioManager.Instance.PlaySoundEffect(PurchaseSound);
        if (_typeDecor == TypeItemDecor.pet) CertPopup.ActivePopup(_data, firstCert: true);
        HidePopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonBuy.Clicked += Buy;
    }

    /// <summary>
    /// The title is first put into the category's own phrase, which then replaces the marker on a
    /// new line. A translation without the marker would show no name.
    /// </summary>
    string AskByName(string key) => App.Strings["D.purchase"].Replace(NameMarker, " \r\n" + App.Strings.Format(key, _data.Title));
}
