namespace Pelmar;

/// <summary>The popup that asks for an update, or insists on one. The game supplies its template.</summary>
public sealed class PelmarPopupForceUpdate : Component
{
    public const string Template = "PelmarPopupForceUpdate";

    public required Node GroupOkCancel { get; init; }
    public required Node GroupOk { get; init; }
    public required Label TextTitle { get; init; }
    public required Label TextUpdate { get; init; }
    public required Label TextUpdate1 { get; init; }
    public required Label TextCancel { get; init; }

    /// <summary>The app's own page, for a machine that has no store to look its identifier up in.</summary>
    public string? StorePage { get; init; }

    public void ShowOkOnly() => (GroupOkCancel.Active, GroupOk.Active) = (false, true);

    public void ShowOkCancel() => (GroupOkCancel.Active, GroupOk.Active) = (true, false);

    /// <summary>Puts the texts in the system's language; without an entry for it, the template's own stay.</summary>
    public void UpdateUI()
    {
        var languages = App.Resources.Find<PelmarPopupForceUpdateLanguage>(nameof(PelmarPopupForceUpdateLanguage));
        if (languages?.LocalizeInfos.FirstOrDefault(info => info.Language == PDeviceInfoRepo.Language) is not { } texts) return;

        TextTitle.Text = texts.Title;
        TextUpdate.Text = TextUpdate1.Text = texts.Update;
        TextCancel.Text = texts.Cancel;
    }

    /// <summary>The link comes from the network, so one that is not a store's gives way to the app's own page.</summary>
    public void ButtonUpdate()
    {
        var link = PelmarConfig.Instance<ForceUpdateConfig>().p_core_popupUpdate_url_store_android;
        if (!App.OpenLink(link) && !App.OpenLink(StorePage)) App.OpenLink($"market://details?id={App.Identifier}");
    }

    public void ButtonCancel() => Node.Hide();

    // Whatever has opened since, an ad included, goes behind it.
    protected override void OnFrame() => Node.BringToFront();
}
