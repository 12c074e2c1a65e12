namespace Brimlow;

/// <summary>The member names are those of the string tables and of the stored preference.</summary>
public enum GameLanguage { English, Vietnamese, France, Russia, Chinese, Korean }

/// <summary>A component that follows the language from its creation until it is destroyed.</summary>
public abstract class Localized : Component
{
    public abstract void Localize();

    protected override void OnCreate()
    {
        App.Strings.Changed += Localize;
        Localize();
    }

    protected override void OnDestroy() => App.Strings.Changed -= Localize;
}

/// <summary>Keeps the label on its node showing the text of a key.</summary>
public sealed class TextLocalized : Localized
{
    public string? LocalizationKey { get; set; }

    public override void Localize()
    {
        if (!string.IsNullOrEmpty(LocalizationKey)) Node.Require<Label>().Text = App.Strings[LocalizationKey];
    }
}

/// <summary>Keeps the image on its node showing the picture for the language.</summary>
public class ImageByLanguage : Localized
{
    public required IReadOnlyDictionary<GameLanguage, Picture> Languages { get; init; }

    protected virtual IReadOnlyDictionary<GameLanguage, Picture> Pictures => Languages;

    public override void Localize() => Node.Require<Image>().SetNative(Pictures[Enum.Parse<GameLanguage>(App.Strings.Language)]);
}

/// <summary>An <see cref="ImageByLanguage"/> with a second set of pictures for when a switch is off.</summary>
public sealed class ABTestImageByLanguage : ImageByLanguage
{
    public required IReadOnlyDictionary<GameLanguage, Picture> LanguagesB { get; init; }

    public bool AB_Value
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    }

    protected override IReadOnlyDictionary<GameLanguage, Picture> Pictures => AB_Value ? Languages : LanguagesB;
}
