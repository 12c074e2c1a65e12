namespace Brimlow;

/// <summary>The themed pieces that every screen is built from. This file has the pictures, puppets and containers.</summary>
public static partial class Kit
{
    /// <summary>The strip along the bottom of every screen that is kept clear for the banner.</summary>
    public const float BannerHeight = 120;

    /// <summary>A picture by its path under "Sprites/".</summary>
    public static Picture Sprite(string path) => App.Resources.Load<Picture>($"Sprites/{path}");

    /// <summary>A sound by its name under "Sounds/Effects/".</summary>
    public static Sound Sound(string name) => App.Resources.Load<Sound>($"Sounds/Effects/{name}");

    /// <summary>A picture at its native size, on its own pivot.</summary>
    public static Image Image(string path)
    {
        var picture = Sprite(path);
        return new Node(picture.Name) { Size = picture.Size, Pivot = picture.Pivot }.Add(new Image { Picture = picture });
    }

    /// <summary>An image that is given its picture later.</summary>
    public static Image EmptyImage(string name) => new Node(name).Add(new Image());

    /// <summary>A picture fitted into a square; with no path, it is given later.</summary>
    public static Image Icon(string? path, float size) =>
        new Node("Icon").Sized(size, size).Add(new Image { Picture = path is null ? null : Sprite(path), KeepsShape = true });

    /// <summary>A nine-slice picture whose borders keep their size.</summary>
    public static Image Panel(string path, float width, float height) => Image(path).Sized(width, height);

    /// <summary>A nine-slice picture with round ends, which are scaled to its height.</summary>
    public static Image Pill(string path, float width, float height)
    {
        var pill = Panel(path, width, height);
        pill.BorderScale = height / pill.Picture!.Size.Y;
        return pill;
    }

    public static Image Card(float width, float height) => Panel("UI/card", width, height);

    public static Image Well(float width, float height) => Panel("UI/well", width, height);

    /// <summary>A gingham hem for the foot of a tray, which is what shows in the banner's place while there is none.</summary>
    public static Image Hem() => Image("UI/hem").Pivoted(0.5f, 1);

    /// <summary>A puppet by its folder under "Puppets/", looping an animation if one is named.</summary>
    public static Puppet Puppet(string name, string? animation = null)
    {
        var puppet = new Node(name).Add(new Puppet(App.Resources.Load<Rig>($"Puppets/{name}/puppet")));
        if (animation is not null) puppet.Play(animation, loop: true);
        return puppet;
    }

    /// <summary>Children from left to right, in a node that takes their size.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<IElement> children) =>
        new Node("Row").With(new Row { Spacing = spacing, FitsContent = true }).Holding(children);

    /// <summary>Children from top to bottom, in a node that takes their size.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<IElement> children) =>
        new Node("Column").With(new Column { Spacing = spacing, FitsContent = true }).Holding(children);

    /// <summary>A window onto content that is larger than it.</summary>
    public static ScrollView Scroll(Node content, float width, float height, bool vertical = false)
    {
        if (vertical) content.Pivoted(0.5f, 1).Top(0);
        else content.Pivoted(0, 0.5f).Left(0);
        return new Node("Scroll").Sized(width, height).With(new Mask()).Holding(content)
            .Add(new ScrollView { Content = content, IsVertical = vertical });
    }

    /// <summary>Fills its parent and stops the pointer; clear unless a colour is given.</summary>
    public static Block Blocker(Color? color = null) =>
        new Node("Blocker").Stretch().Add(new Block { Color = color ?? Color.Clear, IsTarget = true });

    /// <summary>A picture that covers the screen, whatever its shape, and stops the pointer.</summary>
    public static Image Backdrop(string path)
    {
        var backdrop = Image(path).Pivoted(0.5f, 0.5f).Named("Backdrop").With(new FitToScreen());
        backdrop.IsTarget = true;
        return backdrop;
    }

    /// <summary>A full screen, named after its panel, that starts out hidden.</summary>
    public static Node Screen(Component panel, string? backdrop, params ReadOnlySpan<IElement> children) =>
        new Node(panel.GetType().Name).Stretch().Hidden().With(panel)
            .Holding(backdrop is null ? [] : [Backdrop(backdrop)]).Holding(children);
}
