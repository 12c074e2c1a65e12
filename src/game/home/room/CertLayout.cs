namespace Brimlow;

static class CertLayout
{
    public static Node Dialog()
    {
        var pet = Kit.Puppet("Pets");
        var name = Kit.Field(width: 560, maxLength: 12, "Cert.name").Named("NameField");
        var species = Kit.Value(size: 44, width: 370).Named("Species");
        var date = Kit.Value(size: 44, width: 370).Named("Date");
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

        return Kit.BareDialog(popup, Kit.Image("Home/certificate").At(0, 60).Scaled(1.08f).Holding(
            Kit.Heading("Cert.title", size: 50, width: 500).Top(132),
            pet.Scaled(0.8f).Top(530),
            name.Top(690).Holding(Kit.Icon("Icons/pencil", 76).Right(30, 24).Swaying(degrees: 8, seconds: 0.6f)),
            species.TopLeft(335, 800),
            date.TopLeft(335, 880),
            seal.TopLeft(650, 860),
            confirm.Top(1075),
            Kit.CloseButton().Named("HideBtn").TopRight(34, 38),
            popup.Stamp));
    }

    public static Stamp Stamp() =>
        Kit.Image("Home/stamp").Pivoted(0.5f, 0.2f).Hidden().Sprouting().Node.Add(new Stamp { TickSound = Kit.Sound("stamp") });
}
