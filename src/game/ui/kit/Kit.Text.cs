namespace Brimlow;

public static partial class Kit
{
    /// <summary>The text of a key, in the current language, shrunk if need be to fit so many lines.</summary>
    public static Label Text(string key, float size = 40, float width = 600, int lines = 1) =>
        Value(size, width, lines).With(new TextLocalized { LocalizationKey = key });

    /// <summary>A large <see cref="Text"/> in outlined white, which reads on any background.</summary>
    public static Label Heading(string key, float size = 64, float width = 800, int lines = 1) =>
        Text(key, size, width, lines).Outlined();

    /// <summary>A label that the game fills in.</summary>
    public static Label Value(float size = 40, float width = 300, int lines = 1, string text = "") =>
        new Node("Text").Sized(width, size * 1.25f * lines)
            .Add(new Label { Text = text, FontSize = size, Color = Palette.Cocoa });

    /// <summary>A line to type in.</summary>
    public static TextField Field(float width, int maxLength, string? placeholderKey = null)
    {
        var text = Value(size: 42).Aligned(Align.Left).Stretch();
        var hint = placeholderKey is null ? null : Text(placeholderKey).Colored(Palette.Latte).Aligned(Align.Left).Stretch().Node;
        var window = new Node("Window").Stretch(40, 12, 40, 12).With(new Mask()).Holding(hint is null ? [text] : [hint, text]);

        return Pill("UI/field", width, 110).Holding(window).Node
            .Add(new TextField { Label = text, Placeholder = hint, MaxLength = maxLength });
    }

    extension(Label label)
    {
        public Label Outlined()
        {
            // A thick outline would close up the holes of small letters.
            label.SetOutline(label.FontSize < 60 ? 0.38f : 0.48f, Palette.Cocoa);
            return label.Colored(Color.White);
        }

        public Label Aligned(Align align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Makes the node as large as its text, within a limit, so that it can stand in a row.</summary>
        public Label Growing(float maxWidth, float maxHeight = 0)
        {
            label.GrowsTo = new Vector2(maxWidth, Math.Max(maxHeight, label.FontSize * 1.25f));
            return label;
        }
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
