namespace Brimlow;

public static partial class Kit
{
    /// <summary>Makes anything a button that darkens, springs and clicks. The button is a new node around it.</summary>
    public static Button Pressable(IElement face) => Pressable(face, new Button());

    /// <summary>A pill with the text of a key, after an icon if one is given.</summary>
    public static Button Button(string key, Tone tone, float width = 420, float height = 130, string? icon = null)
    {
        var iconSize = icon is null ? 0 : height * 0.68f;
        var text = Text(key, size: height * 0.4f).Growing(width - height * 0.55f - iconSize, height * 0.7f);
        if (tone != Tone.Plain) text.Outlined();
        return Button(tone, width, height, icon is null ? [text] : [Icon(icon, iconSize), text]);
    }

    /// <summary>A pill with anything in a row on its face.</summary>
    public static Button Button(Tone tone, float width, float height, params ReadOnlySpan<IElement> content) =>
        Pressable(Pill($"UI/button-{Word(tone)}", width, height).Holding(Row(spacing: 14, content).At(0, height * 0.05f)));

    /// <summary>A button that leads to a rewarded video.</summary>
    public static Button VideoButton(string key, float width = 480, float height = 130) =>
        Button(key, Tone.Video, width, height, icon: "UI/video-badge");

    public static Button RoundButton(string icon, Tone tone = Tone.Plain) =>
        Pressable(Image($"UI/round-{Word(tone)}").Holding(Icon(icon, 78).At(0, 6)));

    /// <summary>A square with an icon and a caption across its foot.</summary>
    public static Button TileButton(string icon, string captionKey, float size = 160) => Pressable(
        Panel("UI/tile-plain", size, size + 6).Holding(Icon(icon, size * 0.72f).At(0, 14), Nameplate(TileCaption(captionKey))));

    public static Label TileCaption(string key) => Text(key, size: 32).Growing(180);

    /// <summary>The plate across a tile's foot, as wide as the captions that are shown.</summary>
    public static Image Nameplate(params ReadOnlySpan<IElement> captions) =>
        Image("UI/nameplate").Bottom(4).With(new Row { FitsContent = true, Padding = new(18, 5) }).Holding(captions);

    public static Button CloseButton() => Pressable(Image("UI/close")).Named("CloseBtn");

    public static Toggle Switch()
    {
        var face = Image("UI/toggle-off");
        var (on, off) = (Sprite("UI/toggle-on"), face.Picture);
        return Pressable(face, new Toggle { Display = isOn => face.Picture = isOn ? on : off });
    }

    /// <summary>Has a pill button swell and shine now and then, to show that it is the way on.</summary>
    public static Button Shining(this Button button)
    {
        var (face, (width, height)) = (button.Node.Children[0], (button.Node.Width, button.Node.Height));
        var shine = Image("UI/shine").Scaled(height / 150);
        var glass = new Node("Glass").Stretch(8, 8, 8, height * 0.15f).With(new Mask { CornerRadius = height * 0.4f });
        face.Holding(glass.Holding(shine));
        glass.SiblingIndex = 0;

        var reach = width / 2 + height;
        var pulse = new ShinnyButton { Shinny = shine.Node, ToScale = 1.06f, TimeScale = 0.5f, FromX = -reach, ToX = reach };
        return button.Holding(new Node("Pulse").With(pulse).Holding(face));
    }

    /// <summary>Has a pill button turn grey, and not merely dark, while it cannot be used.</summary>
    public static Button GreyWhenOff(this Button button)
    {
        var (face, grey) = (button.Node.Find<Image>()!, Pill("UI/button-off", button.Node.Width, button.Node.Height));
        button.OffTint = Color.White;
        button.Holding(grey.Scaled(0.98f)).With(new FrameBtn { Frame = face });
        grey.Node.SiblingIndex = 0;
        return button;
    }

    static T Pressable<T>(IElement face, T button) where T : Button
    {
        (button.PressedTint, button.OffTint) = (new Color(0.9f, 0.87f, 0.87f), new Color(0.74f, 0.7f, 0.7f));
        face.Node.Add(new ClickButton { LoadDefaultScale = false, DefaultScale = face.Node.Scale.X, OffsetSpringFeel = -0.12f });
        new Node("Button") { Size = face.Node.Size * face.Node.Scale, Pivot = face.Node.Pivot }
            .With(new SoundClick(), button).Holding(face.Anchored(face.Node.Pivot, Vector2.Zero));
        return button;
    }

    static string Word(Tone tone) => tone.ToString().ToLowerInvariant();
}
