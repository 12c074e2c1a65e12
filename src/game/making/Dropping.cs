namespace Brimlow;

/// <summary>How a part arrives on a dessert.</summary>
static class Dropping
{
    const float Height = 170, Seconds = 0.16f;

    /// <summary>Lets it fall into its place, taking over from a fall that is still under way.</summary>
    public static void DropOnto(this IElement part, float restY, Action onLanded)
    {
        part.CancelTweens();
        part.Node.Y = restY + Height;
        part.MoveYTo(restY, Seconds, Ease.InQuad).OnDone(onLanded);
    }

    /// <summary>Has it spring to its full size from a squashed or shrunken one.</summary>
    public static void SpringFrom(this IElement part, Vector2 scale, float delay = 0)
    {
        part.CancelTweens();
        part.Node.Scale = scale;
        part.ScaleTo(1, 0.35f, Ease.OutBack).After(delay);
    }
}
