/*
 * Builds the posters and the video that fill the screen. Poster and Welcome share one private
 * layout, and Video adds a HouseVideo component that animates the parts built around it. Page puts
 * a backdrop behind the content and the ad mark in front; the close button is made separately, and
 * callers hold it after the page so that it lies on top.
 */
namespace Brimlow.LocalServices;

/// <summary>The layouts of the ads that take the whole screen.</summary>
static class FullScreenLayout
{
    public static Button CloseButton() => Kit.CloseButton().Named("CloseAdBtn").TopRight(100, 100);

    public static Node Poster(Tip tip) => Poster(tip, "Ad.tip", "wave");

    public static Node Welcome(Tip tip) => Poster(tip, "Ad.welcome", "happyface");

    public static HouseVideo Video(Skit skit)
    {
        var vude = Vude(skit.Outfit, "hungry").Scaled(0.95f).At(0, -325);
        // Each skit needs images by this pattern, such as "Items/MukbangItem/heart-strawberry_1"
        // for the whole jelly, and the same with _2 and _3 for what is left of it.
        var dish = $"Items/MukbangItem/{skit.Mold}-{skit.Flavour}";
        // It has the size and place of the plate below, so that the two line up; change both
        // together.
        var jelly = Kit.Image($"{dish}_1").Named("Jelly").Sized(500, 547).At(0, -290);
        var spoon = Kit.Image($"Items/Tools/jelly-{skit.Flavour}").Scaled(0.9f).Hidden().Node;
        // The order is back to front: Vude sits behind the table, and the spoon passes over the
        // jelly. Spoon and jelly share this parent, so HouseVideo can copy a position from one to
        // the other.
        var picture = new Node("Picture").Sized(900, 1180).At(0, 6).With(new Mask { CornerRadius = 30 }).Holding(
            Kit.Image($"Room/bg/{skit.Room}").Scaled(0.85f).At(0, -60),
            vude,
            Kit.Image($"Room/tabletop/{skit.Table}").Scaled(0.85f).At(0, -510),
            Kit.Image("Items/DecorItem/Plate/china").Sized(500, 547).At(0, -290),
            jelly,
            spoon,
            Kit.Twinkles(900, 1100)).Add(new Button());

        // Kit.Bar returns the part that fills, so the whole bar is placed through its parent.
        var (progress, countdown) = (Kit.Bar(620, Tone.Video), Kit.Value(size: 68, width: 90).Outlined().Named("Countdown"));
        var waiting = new Node("Waiting").At(0, -680).Holding(
            Kit.Image("UI/round-video").At(-350, 30).Pulsing(seconds: 0.5f).Holding(countdown.At(0, 6)),
            progress.Node.Parent!.At(50, 30),
            Kit.Text("Ad.wait", size: 42, width: 900).At(0, -90));
        var claim = Kit.Button("Ad.claim", Tone.Go, width: 620, height: 160, icon: "Icons/gift").Shining().Named("ClaimAdBtn");
        // Hidden until HouseVideo.End shows it where Waiting was.
        var finale = new Node("Finale").At(0, -690).Hidden().Holding(Kit.Confetti(), claim.Sprouting());

        // The component gets the very nodes held here, since it animates them in place. Three
        // leftovers make three spoonfuls, the last of which leaves nothing.
        return Page(
            Kit.Card(950, 1240).At(0, 70).Holding(picture),
            Kit.Ribbon(Kit.Heading("Ad.video", size: 56), 720).At(0, 700),
            waiting,
            finale).Add(new HouseVideo
            {
                Picture = picture,
                Vude = vude,
                Reaction = skit.Reaction,
                Jelly = jelly,
                Leftovers = [Kit.Sprite($"{dish}_2"), Kit.Sprite($"{dish}_3"), null],
                Spoon = spoon,
                Mouth = new(0, 55),
                Progress = progress,
                Countdown = countdown,
                Waiting = waiting,
                Finale = finale,
                ClaimBtn = claim,
            });
    }

    static Node Poster(Tip tip, string headlineKey, string animation) => Page(
        Kit.Rays(1300).At(0, 330),
        Kit.Icon(tip.Picture, 520).Sized(760, 520).At(0, 340).Bobbing().Sprouting(delay: 0.1f),
        Kit.Twinkles(1000, 800).At(0, 330),
        Kit.Ribbon(Kit.Heading(headlineKey, size: 60), 720).At(0, 720),
        Kit.Panel("UI/dialog", 920, 390).At(0, -150).Holding(
            BannerLayout.Title(tip, size: 68, width: 780).Top(110),
            Kit.Text(tip.TextKey, size: 46, width: 780, lines: 2).Top(232)),
        Vude(tip.Outfit, animation).Scaled(0.6f).At(-130, -890),
        Kit.Puppet("Pets", "idle-cat").Scaled(0.75f).At(230, -885));

    static Node Page(params ReadOnlySpan<IElement> content)
    {
        // The game goes on behind an ad, and need not be drawn while the page hides it.
        var backdrop = Kit.Backdrop("Backgrounds/celebration");
        backdrop.StillsBehind = true;
        return new Node("Page").Stretch().Holding(backdrop).Holding(content)
            .Holding(BannerLayout.Mark().Scaled(1.2f).TopLeft(120, 100));
    }

    static Puppet Vude(string outfit, string animation)
    {
        var vude = Kit.Puppet("Vude", animation);
        vude.SetSkins(outfit);
        return vude;
    }
}
