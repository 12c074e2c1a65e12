namespace Brimlow;

/// <summary>What the lobby and both streams have in common: Vude at the table, in the player's room, on air.</summary>
public static class StreamStage
{
    /// <summary>The table's far edge, from the top of the screen.</summary>
    public const float TableEdge = 1180;

    const float StreamerScale = 1.2f;

    /// <summary>The room around a streamer, with the live badge and the viewer count. It fills the screen.</summary>
    public static Node Around(CharacterCtrl streamer) => new Node("Stage").Stretch().Holding(
        RoomLayout.Wallpaper(),
        RoomLayout.Decoration(),
        streamer.Top(TableEdge + 135 * StreamerScale),
        RoomLayout.Tabletop().Top(TableEdge + 400),
        Hearts(rate: 1.2f).Sized(90, 0).TopRight(80, TableEdge - 40),
        LiveBadge().TopLeft(135, 100),
        AudienceLayout.Viewers().TopLeft(385, 96));

    /// <summary>Vude, who eats whatever <see cref="ItemMukbang"/> is brought to the mouth.</summary>
    /// <param name="selfieBtn">Makes Vude pose while it is held.</param>
    public static CharacterCtrl Streamer(Button? selfieBtn = null)
    {
        var puppet = RoomLayout.Vude(StateMachine.Hungry);
        var (crumbs, hearts) = (Crumbs(), Hearts(burst: 7).Sized(680, 60).At(0, 420));
        var mouth = new Node("Mouth").At(0, 400).Holding(crumbs);
        var body = new Node("Body").Holding(puppet, mouth);
        var character = new CharacterCtrl { Skeleton = puppet, mPoint = mouth };

        // The mouth opens early and soon may bite, so that even a quick flick of the mouse is never too quick.
        new Node("Streamer").Scaled(StreamerScale).Holding(hearts, body).With(
            character,
            new StateMachine { DistanceBeforeEat = 380, DistanceEating = 140 },
            new IdleState(),
            new BeforeEatState { WaitTime = 0.15f },
            new EatingState { Effects = [crumbs, hearts] },
            new AfterEatState(),
            new StunState(),
            new EagerLean { Body = body, Reach = new(50, 26) });
        if (selfieBtn is null) return character;

        var phoneEvent = selfieBtn.Node.Add(new PhoneLiveEvent());
        return character.With(new SelfieState { PhoneEvent = phoneEvent, AnimList = ["selfie1", "selfie2", "selfie3"] });
    }

    /// <summary>A caption, and a hand that shows the way to the mouth with whatever it is given to carry.</summary>
    public static Node Hint(
        string key, CharacterCtrl streamer, Func<IReadOnlyList<ItemMukbang>> dishes, params IElement[] carried)
    {
        var hand = new Node("Hand").Holding([.. carried, Kit.Image("UI/hand").At(20, -10)]).Add(new Group());
        var caption = Kit.Image("Live/chat-own").With(new Row { FitsContent = true, Padding = new(40, 14) })
            .Holding(Kit.Text(key, size: 44).Growing(800));

        return new Node("Hint") { IsOffCamera = true }.Stretch().Holding(hand, caption.Top(1030).Bobbing(height: 8))
            .With(new Group(), new FeedingHint { Character = streamer, Dishes = dishes, Hand = hand, Patience = (1, 6) });
    }

    static Image LiveBadge() => Kit.Pill("Live/live-badge", 210, 96).Named("LiveBadge").Holding(
        Kit.Icon("UI/dot", 24).Left(42, 5).Pulsing(1.35f),
        Kit.Text("Live.badge", size: 42, width: 125).Colored(Color.White).At(18, 5));

    static Particles Hearts(float rate = 0, int burst = 0) => new Node("Hearts").Add(new Particles
    {
        Pictures = [Kit.Sprite("UI/heart")],
        Rate = rate,
        Burst = burst,
        PlayOnEnable = rate > 0,
        Lifetime = (1.6f, 2.4f),
        Direction = (72, 108),
        Speed = (160, 320),
        Scale = (0.7f, 1.3f),
        Angle = (-18, 18),
    });

    static Particles Crumbs() => new Node("Crumbs").Sized(90, 20).Add(new Particles
    {
        Pictures = [Kit.Sprite("UI/sparkle"), Kit.Sprite("UI/dot")],
        Colors = Palette.Party,
        Burst = 14,
        PlayOnEnable = false,
        Lifetime = (0.4f, 0.7f),
        Direction = (-20, 200),
        Speed = (450, 900),
        Gravity = 1500,
        Drag = 3,
        Scale = (0.45f, 0.9f),
        Spin = (-240, 240),
    });
}
