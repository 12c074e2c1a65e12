namespace Brimlow;

/// <summary>How the lucky spin and the calendar present what has been won.</summary>
static class PrizeLayout
{
    /// <summary>Prizes in a sunburst. The claim button is the only way out.</summary>
    public static Node Dialog(Popup popup, Button claim, params ReadOnlySpan<IElement> prizes)
    {
        popup.PopupSound = Kit.Sound("prize");
        return Kit.Dialog(popup, "Prize.title", width: 940, height: 1340, dismissable: false, body:
        [
            Kit.Well(790, 940).Top(590).With(new Mask { CornerRadius = 40 })
                .Holding(Kit.Rays(1600).Colored(Palette.Butter), Kit.Image("UI/glow").Scaled(2))
                .Holding(prizes)
                .Holding(Kit.Twinkles(720, 860)),
            claim.Bottom(175),
            Kit.Confetti().Top(300),
        ]);
    }

    public static Button ClaimButton() => Kit.Button("Claim", Tone.Go, width: 460, height: 140).Named("ClaimBtn").Shining();

    /// <summary>Vude showing off an outfit.</summary>
    public static Puppet Model() => Kit.Puppet("Vude", "wave").Scaled(0.88f).Bottom(56);
}
