/*
 * Shows one pet's certificate, either for a new adoption or for renaming. ActivePopup fills it in
 * and remembers the pet, and Confirm later stores the name for that pet, so ActivePopup must come
 * first.
 */
namespace Brimlow;

/// <summary>A pet's adoption certificate, on which the player names it.</summary>
public sealed class CertPopup : Popup
{
    const float SecondsBeforeStamp = 1, SecondsOfHover = 0.2f;

    Routine? _stamping;
    int _petId;

    public required Puppet SkeletonPet { get; init; }
    public required TextField TextNamePet { get; init; }
    public required Label TextDate { get; init; }

    /// <summary>The species.</summary>
    public required Label TextGuardian { get; init; }

    public required Button ButtonConfirm { get; init; }
    public required Stamp Stamp { get; init; }
    public required Image Seal { get; init; }

    static ItemDecorManager Collection => ItemDecorManager.Instance;

    /// <param name="firstCert">True for an adoption, which is dated and stamped; false to rename.</param>
    public void ActivePopup(ItemDecorData data, bool firstCert)
    {
        _petId = data.id;
        // Stopping the routine ends a stamping that is still waiting, and hiding the stamp cancels
        // one already moving, so an earlier showing cannot stamp this one.
        _stamping?.Stop();
        Stamp.Hide();
        Seal.Show(!firstCert);
        ShowPopup();
        SkeletonPet.Play($"idle-{data.name}", loop: true);
        TextGuardian.Text = data.Title;
        // Saved before it is read back, so a new adoption shows its own date; renaming keeps the
        // old one.
        if (firstCert) Collection.SaveDateCertPet(data.id);
        TextDate.Text = Collection.GetDateCertPet(data.id);
        TextNamePet.Text = Collection.GetNamePet(data.id, data.Title);
        if (firstCert) _stamping = Run(StampLater());
    }

    public void Confirm()
    {
        HidePopup();
        // Stored before the event, which carries only the id, so listeners can look up the new
        // name.
        Collection.SaveNamePet(_petId, TextNamePet.Text);
        ItemDecorManager.ChangeNameInCert.OnNext(_petId);
        Collection.SetEquip(TypeItemDecor.pet, _petId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonConfirm.Clicked += Confirm;
    }

    /// <summary>
    /// With the stamp's default timing the seal appears after about 1.55 seconds: 1 waiting, 0.2
    /// hovering and 0.35 coming down.
    /// </summary>
    IEnumerable<Wait> StampLater()
    {
        yield return Wait.Seconds(SecondsBeforeStamp);
        Stamp.Press(Seal, SecondsOfHover, () => Seal.Show());
    }
}
