namespace Brimlow.Harness;

// Decorating, the lucky spin and the calendar. An item goes by its ownership id, such as "bg3".
public partial class Player
{
    /// <summary>From home to the decoration screen.</summary>
    public void GoDecorating()
    {
        ClickAtHome("DecorBtn");
        WaitFor(nameof(DecorPanel));
    }

    public void LeaveDecorating() => Dismiss(nameof(DecorPanel), "CloseBtn");

    public void OpenTab(TypeItemDecor type)
    {
        var tab = Find($"DecorPanel/{type}Tab").Require<Button>();
        if (tab.Interactable) Click(tab);
        Wait(0.6f);
    }

    /// <summary>Brings an item's card into view, and clicks it or something on it.</summary>
    public void ClickCard(string item, string control = "Showcase")
    {
        OpenTab(Enum.Parse<TypeItemDecor>(item.TrimEnd([.. "0123456789"])));
        var card = Find($"DecorPanel/{item}");
        ScrollTo(card);
        Reach(card);
        ClickAt(Find($"{item}/{control}").WorldRect.Center);
    }

    public void BuyDecor(string item)
    {
        ClickCard(item, "BuyBtn");
        Dismiss(nameof(ConfirmBuyPopup), "BuyBtn");
    }

    /// <summary>Types over the name on the open certificate, and confirms it.</summary>
    public void NamePet(string name)
    {
        TypeOver("CertPopup/NameField", name);
        Dismiss(nameof(CertPopup), "ConfirmBtn");
    }

    public void OpenLuckySpin() => ClickAtHome("GachaBtn");

    /// <summary>Turns the open wheel, for a video if it asks for one, and waits for the prize.</summary>
    public void SpinWheel()
    {
        var forVideo = Sees("SpinBtn/Video");
        Click("GachaPopup/SpinBtn");
        if (forVideo) WatchVideo();
        WaitFor(nameof(PopupClaimRewardGacha));
    }

    public void ClaimSpin() => Dismiss(nameof(PopupClaimRewardGacha), "ClaimBtn");

    /// <summary>Claims today's slot of the open calendar, and closes it.</summary>
    public void ClaimDailyGift()
    {
        Click("DailyLoginPopup/ClaimBtn");
        if (DailyLoginPopup.IsComplete) Dismiss(nameof(ClaimRewardPopup), "ClaimBtn");
        Dismiss(nameof(DailyLoginPopup));

        // Home's buttons close ranks a frame after the calendar's has gone.
        Step();
    }
}
