namespace Brimlow;

public static class PhotoLayout
{
    /// <summary>The camera behind a button: its flash, and the dialog that shows the photo.</summary>
    public static Node Camera(Button shutter, params Node[] controls)
    {
        const float shrink = 0.56f;
        var photo = Kit.EmptyImage("Photo").Scaled(shrink);
        var save = Kit.Button("Photo.save", Tone.Go).Named("SaveBtn");
        var (preview, flash) = (new Popup(), Flash().Hidden());
        var size = App.Screen.Size * shrink;

        var dialog = Kit.Dialog(preview, "Live.photo", width: size.X + 140, height: size.Y + 350, body:
        [
            Kit.Well(size.X + 24, size.Y + 24).Top(size.Y / 2 + 112).Holding(
                new Node("Window") { Size = size }.With(new Mask { CornerRadius = 26 }).Holding(photo)),
            save.Bottom(135),
        ]);

        return new Node("Camera") { IsOffCamera = true }.Stretch().Holding(flash, dialog.Named("PhotoPopup")).With(new TakePhoto
        {
            ImageHolder = photo,
            Preview = preview,
            SaveBtn = save,
            ShutterSound = Kit.Sound("photo"),
            Plash = flash,
            ScreenshotBtn = shutter,
            DisnableObjects = controls,
        });
    }

    /// <summary>A phone 220 by 340 whose charm swings with a scroll view.</summary>
    public static Node PhoneWidget(ScrollView scroll)
    {
        var figure = Kit.Puppet("PhoneBuddy", "idle").TopLeft(110, 280);
        var charm = Kit.Image("Live/Widget/charm").TopLeft(204, 74).Node;
        var toy = new PhoneLiveCtrl { Skeleton = figure, AnimList = ["wave", "hop", "love"], ScrollRect = scroll, Charm = charm };

        return Kit.Pressable(Kit.Image("Live/Widget/phone").Holding(figure, charm)).Named("PhoneWidget").With(toy).Node;
    }

    public static Particles Flash() => new Node("Flash").Add(new Particles
    {
        Pictures = [Kit.Sprite("UI/glow")],
        Burst = 2,
        PlayOnEnable = false,
        Lifetime = 0.4f,
        Speed = 0,
        Scale = 8,
        AlphaOverLife = new("0.2:1 1:0"),
    });
}
