/*
 * Builds the adoption certificate and the CertPopup that runs it, sharing the same controls
 * between the two. The species, date and name are left for CertPopup to fill in each time it
 * opens.
 */
namespace Brimlow;

static class CertLayout
{
    public static Node Dialog()
    {
        var pet = Kit.Puppet("Pets");
        // Uses the same limit to which ItemDecorManager shortens stored names, so the two stay in
        // step.
        var name = Kit.Field(width: 440, maxLength: ItemDecorManager.PetNameLength, "Cert.name").Named("NameField");
        var species = Kit.Value(size: 40, width: 240).Named("Species");
        var date = Kit.Value(size: 40, width: 240).Named("Date");
        var seal = Kit.Image("Home/paw-seal").Named("Seal").Rotated(-8).Sprouting();
        var confirm = Kit.Button("Done", Tone.Go).Named("ConfirmBtn").Shining();
        var popup = new CertPopup
        {
            SkeletonPet = pet,
            TextNamePet = name,
            TextGuardian = species,
            TextDate = date,
            Seal = seal,
            Stamp = Stamp(),
            ButtonConfirm = confirm,
        };

        // The stamp is a child of the certificate, like the seal, because Stamp.Press converts the
        // seal's centre into the space of the stamp's parent.
        return Kit.BareDialog(popup, Kit.Image("Home/certificate").At(0, 60).Scaled(1.08f).Holding(
            Kit.Heading("Cert.title", size: 50, width: 500).Top(132),
            pet.Scaled(0.8f).Top(530),
            Entry("Cert.given", down: 690),
            name.TopLeft(530, 690).Holding(Kit.Icon("Icons/pencil", 76).Right(30, 24).Swaying(degrees: 8, seconds: 0.6f)),
            Entry("Cert.species", down: 804),
            species.TopLeft(440, 802),
            Entry("Cert.date", down: 884),
            date.TopLeft(440, 882),
            seal.TopLeft(680, 860),
            confirm.Top(1075),
            Kit.CloseButton().Named("HideBtn").TopRight(34, 38),
            popup.Stamp));
    }

    /// <summary>
    /// Starts hidden, and Stamp.Press shows it.
    /// </summary>
    public static Stamp Stamp() =>
        Kit.Image("Home/stamp").Pivoted(0.5f, 0.2f).Hidden().Sprouting().Node.Add(new Stamp { TickSound = Kit.Sound("stamp") });

    /// <summary>
    /// Equal left offsets and widths with right alignment make the captions end at one edge.
    /// </summary>
    static Label Entry(string key, float down) =>
        Kit.Text(key, size: 36, width: 190).Colored(Palette.Latte).Aligned(Align.Right).TopLeft(195, down);
}
