namespace Brimlow;

/// <summary>The player's room, whole or piece by piece. Every piece follows the item equipped in its category.</summary>
public static class RoomLayout
{
    /// <summary>The room as home shows it, filling its parent. Vude and the pet answer to a click.</summary>
    public static Node Room()
    {
        var vude = Vude().Sized(540, 770).Pivoted(0.5f, 0);
        var pet = Kit.Puppet("Pets").Named("Pet").Sized(300, 330).Pivoted(0.5f, 0);
        var greeting = new PlayAnimClick { Skeleton = vude, AnimList = ["wave", "selfie1", "happyface"] };
        vude.With(new Button(), new SoundClick(), greeting);
        pet.With(new Button(), new PlayAnimPet { Skeleton = pet }, Follow(TypeItemDecor.pet));

        // The floor goes on, mirrored, below the screen, for when the room is lifted.
        var floor = Kit.EmptyImage("Floor").Pivoted(0.5f, 0).Stretch(bottom: 2).With(Follow(TypeItemDecor.bg));
        floor.Node.Scale = new(1, -1);

        return new Node("Room").Stretch().With(new MainDecorPanel()).Holding(
            Wallpaper().Holding(floor),
            Springy(Decoration()),
            Kit.Image("Room/stool").At(0, -395),
            Springy(vude.At(0, -395)),
            Springy(Table()),
            Springy(pet.Scaled(0.85f).At(360, -585)));

        static Node Springy(IElement piece) =>
            piece.Node.With(new SpringCtrl { DefaultScale = piece.Node.Scale.X, DampingRatio = 0.3f });
    }

    /// <summary>A backdrop: it covers the screen and stops the pointer.</summary>
    public static Image Wallpaper() => Kit.Backdrop("Room/bg/0").Named("Wallpaper").With(Follow(TypeItemDecor.bg));

    /// <summary>Already in its corner.</summary>
    public static Image Decoration() =>
        Kit.Image("Room/decor/0").Named("Decoration").At(-405, -425).With(Follow(TypeItemDecor.decor));

    /// <summary>Already in its place on the rug.</summary>
    public static Image Table() => Kit.Image("Room/table/0").Named("Table").At(0, -410).With(Follow(TypeItemDecor.table));

    /// <summary>The table close up, already in its place across the foot of the screen.</summary>
    public static Image Tabletop() => Kit.Image("Room/tabletop/0").Named("Tabletop").Bottom(400)
        .With(new DecorItem { Type = TypeItemDecor.table, IsCloseUp = true });

    /// <summary>Vude in the equipped outfit, placed by the feet.</summary>
    public static Puppet Vude(string animation = "idle") => Kit.Puppet("Vude", animation).With(Follow(TypeItemDecor.skin));

    static DecorItem Follow(TypeItemDecor type) => new() { Type = type };
}
