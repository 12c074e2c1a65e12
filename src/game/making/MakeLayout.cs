/*
 * Builds the nodes that the make screens' layouts put together, such as the step bar, the tray and
 * the sparkles. Each call makes new nodes, so two screens do not share one. Where a panel has to
 * drive a piece later, the method returns the controller on the node, a StepBarCtrl or a UIAnim
 * for example, and the layout gives that to its panel.
 */
namespace Brimlow;

/// <summary>The pieces that the make screens share.</summary>
static class MakeLayout
{
    /// <summary>The step bar and its captions. A step's name is that of its picture and of its caption's key.</summary>
    public static StepBarCtrl StepBar(params string[] steps)
    {
        const float pitch = 148, down = 246;
        // The gaps set the length, not the icons, and taking half of it off each x centres the
        // row. Five steps give 148 * 4 = 592, so the icons stand at -296, -148, 0, 148 and 296.
        var length = pitch * (steps.Length - 1);
        StepIconCtrl[] icons = [.. steps.Select((step, i) => StepIcon(step).Top(down, x: i * pitch - length / 2))];

        // The captions hang on the bar rather than on their discs, so the swelling of a disc does
        // not scale its caption.
        return new Node("StepBar").Stretch()
            .Holding([Kit.Pill("UI/pill", length, 30).Top(down), .. icons, .. icons.Select(icon => icon.Caption)])
            .Add(new StepBarCtrl { StepIcons = icons });
    }

    /// <summary>Calms the top of the backdrop, under the step bar.</summary>
    public static Stockpile Choices() => new Node("Choices").Add(new Stockpile());

    public static Image Veil() => Kit.Panel("Making/veil", 1600, 440).Top(220);

    public static Button DoneButton(string key = "Done") =>
        Kit.Button(key, Tone.Go, width: 310).Shining().Named("DoneBtn").Sprouting();

    /// <summary>The tray along the bottom. It reaches below the screen, so that its entry can overshoot.</summary>
    public static UIAnim Tray(IElement row)
    {
        var tray = Kit.Panel("UI/tray", 1130, 600).Named("Tray").Bottom(Kit.BannerHeight + 40);
        tray.IsTarget = true;
        // The UIAnim returned is the tray's own, with which a panel brings it in and sends it out
        // around each choice.
        return tray.Holding(Kit.Hem().Top(340), row.Top(178)).SlidingIn(y: -680).Node.Require<UIAnim>();
    }

    /// <summary>
    /// Adds the phone, tied to the picker's scroll area, and the Done button to the plain tray.
    /// Their negative heights lift them over its upper edge.
    /// </summary>
    public static UIAnim Tray(DecorItemSelectionLayout picker, Button done) => Tray(picker)
        .Holding(PhotoLayout.PhoneWidget(picker.ScrollRect).Scaled(0.62f).TopLeft(125, -96), done.TopRight(220, -84));

    public static Button RequestButton() =>
        Kit.Pressable(Kit.Panel("UI/tile-plain", 130, 136).Holding(Kit.Icon("Live/phone", 112).At(0, 6).Swaying(degrees: 6)))
            .Named("PhoneBtn").TopLeft(100, 102);

    public static AudioIconTimer AudioAd(float? firstAfter = null)
    {
        var spot = new Node("AudioAd").Sized(150, 150);
        return spot.Add(new AudioIconTimer { Rect = spot, DelayFirstShowAudioAds = firstAfter });
    }

    /// <summary>
    /// With PlayOnEnable off, the burst waits for a call to Play, which the gelato's steps make at
    /// each choice.
    /// </summary>
    public static Particles Sparkles() => new Node("Sparkles").Sized(420, 300).Add(new Particles
    {
        Pictures = [Kit.Sprite("UI/sparkle")],
        Colors = [Color.White, Palette.Butter],
        Burst = 14,
        PlayOnEnable = false,
        Lifetime = (0.5f, 0.9f),
        Speed = (600, 1200),
        Drag = 4,
        Scale = (0.6f, 1.3f),
        Spin = (-150, 150),
    });

    /// <summary>
    /// Symbol and tick share one place, and StepIconCtrl shows one of them at a time. The order of
    /// the disc's pictures must match StepState, whose number is the index: Process is 1 and picks
    /// round-gold. The scale of 0.76 is also the one to which the controller returns a disc whose
    /// step is not running.
    /// </summary>
    static StepIconCtrl StepIcon(string step)
    {
        var symbol = Kit.Icon($"Making/Steps/{step}", 76).At(0, 6);
        var tick = Kit.Icon("Making/Steps/done", 76).At(0, 6).Sprouting();
        var disc = Kit.Image("UI/round-plain").Named($"Step-{step}").Scaled(0.76f).Holding(symbol, tick);

        return disc.Node.Add(new StepIconCtrl
        {
            Icon = disc,
            StateSprites = [Kit.Sprite("UI/round-plain"), Kit.Sprite("UI/round-gold"), Kit.Sprite("UI/round-go")],
            Symbol = symbol.Node,
            Tick = tick.Node,
            Caption = Kit.Text($"Make.{step}", size: 60, width: 520).TopLeft(452, 98).Hidden().Sprouting().Node,
        });
    }
}
