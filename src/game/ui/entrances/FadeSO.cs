namespace Brimlow;

/// <summary>What every entry and exit has. From and to values are absolute, whatever <see cref="Relative"/> says.</summary>
public abstract record FadeSO
{
    public float Duration { get; init; } = 1;
    public bool Relative { get; init; } = true;
    public float FromFade { get; init; }
    public float ToFade { get; init; } = 1;
}

/// <summary>A move of the anchored position, on the axes that are used.</summary>
public record MoveFadeSO : FadeSO
{
    public bool UseX { get; init; }
    public float FromX { get; init; }
    public float ToX { get; init; }
    public bool UseY { get; init; }
    public float FromY { get; init; }
    public float ToY { get; init; }

    public Vector2 From(Vector2 current) => new(UseX ? FromX : current.X, UseY ? FromY : current.Y);

    public Vector2 To(Vector2 current) => new(UseX ? ToX : current.X, UseY ? ToY : current.Y);

    public MoveFadeSO Reversed() =>
        this with { FromFade = ToFade, ToFade = FromFade, FromX = ToX, ToX = FromX, FromY = ToY, ToY = FromY };
}

public sealed record MoveFadeElementSO : MoveFadeSO
{
    public float TransTime { get; init; } = 1;
}

/// <summary>A change of scale. The fade starts from the element's present opacity.</summary>
public sealed record ScaleFadeSO : FadeSO
{
    public Vector2 FromScale { get; init; }
    public Vector2 ToScale { get; init; }
}
