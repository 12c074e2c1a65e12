namespace Brimlow.LocalServices;

/// <summary>Something worth knowing about the game, which is what a house ad advertises.</summary>
/// <param name="Outfit">What Vude wears to present it.</param>
sealed record Tip(string Name, string Icon, string Picture, Color Color, string Outfit)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("request", "Icons/jelly", "Home/Offers/jelly", Palette.Strawberry, "skin_2"),
        new("market", "Icons/cart", "Home/Offers/supermarket", Palette.Mint, "skin_0"),
        new("daily", "Icons/gift", "Home/grand-gift", Palette.Lilac, "skin_5"),
        new("shift", "Icons/boba", "Home/Offers/shift", Palette.Butter, "skin_3"),
        new("gelato", "Icons/gelato", "Home/Offers/gelato", Palette.Sky, "skin_1"),
        new("pets", "Icons/Pets/cat", "Icons/Pets/puppy", Palette.Mint, "skin_4"),
        new("spin", "Icons/wheel", "UI/coins", Palette.Lilac, "skin_7"),
        new("room", "Icons/brush", "Icons/Room/bg/2", Palette.Butter, "skin_6"),
    ];

    public string TitleKey => $"Tip.{Name}.title";
    public string TextKey => $"Tip.{Name}";

    /// <summary>Its colour, pale enough to write on.</summary>
    public Color Wash => Color.Lerp(Color, Color.White, 0.68f);
}

/// <summary>Shows one tip after another in its node, each fading in over the one before.</summary>
sealed class TipCarousel : Component
{
    public const float FadeSeconds = 0.2f;
    const float SecondsEach = 25;

    Node? _shown;
    Tween? _timer;

    public required Func<Node> Next { get; init; }

    public void Advance()
    {
        var before = _shown;
        Node.Holding(_shown = Next().Stretch());
        _shown.SiblingIndex = before is null ? 0 : before.SiblingIndex + 1;
        if (before is not null) _shown.Add(new Group { Alpha = 0 }).FadeTo(1, FadeSeconds).OnDone(before.Destroy);

        _timer?.Cancel();
        _timer = this.Delay(SecondsEach, Advance);
    }

    protected override void OnCreate() => Advance();
}
