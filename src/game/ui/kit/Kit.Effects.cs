namespace Brimlow;

public static partial class Kit
{
    /// <summary>A tapping hand whose node is at its fingertip.</summary>
    public static Node Hand() => new Node("Hand").Holding(
        Image("UI/hand").With(Motion.Loop(TweenType.Move, new(26, -34, 0), Vector3.Zero, seconds: 0.45f)));

    /// <summary>The red dot that says something is waiting.</summary>
    public static Image Notice() => Image("UI/notice").Pulsing(1.2f);

    /// <summary>A slowly turning sunburst to stand a prize on.</summary>
    public static Image Rays(float size = 900) => Image("UI/rays").Sized(size, size).With(new TransformTweenAnim
    {
        Type = TweenType.LocalRotate,
        ToValue = new(0, 0, -360),
        Duration = 24,
        LoopCount = -1,
        LoopType = LoopType.Clamp,
    });

    /// <summary>Sparkles that come and go within an area.</summary>
    public static Particles Twinkles(float width, float height) => new Node("Twinkles").Sized(width, height).Add(new Particles
    {
        Pictures = [Sprite("UI/sparkle")],
        Colors = [Color.White, Color.White, Palette.Butter],
        Rate = Math.Max(2, width * height / 150_000),
        Lifetime = (0.9f, 1.6f),
        Speed = (0, 20),
        Scale = (0.5f, 1.1f),
        ScaleOverLife = new("0:0 0.5:1 1:0"),
        FollowsNode = true,
    });

    /// <summary>A burst of confetti each time it is shown or played.</summary>
    public static Particles Confetti(bool playOnEnable = true) => new Node("Confetti").Sized(200, 40).Add(new Particles
    {
        Pictures = [Sprite("UI/confetti"), Sprite("UI/confetti"), Sprite("UI/dot")],
        Colors = Palette.Party,
        Burst = 60,
        PlayOnEnable = playOnEnable,
        Lifetime = (1.6f, 2.6f),
        Direction = (35, 145),
        Speed = (700, 2100),
        Gravity = 1000,
        Drag = 2.2f,
        Scale = (0.7f, 1.3f),
        Angle = (0, 360),
        Spin = (-360, 360),
    });
}
