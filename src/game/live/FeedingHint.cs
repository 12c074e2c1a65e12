namespace Brimlow;

/// <summary>Has a hand carry a spoonful from a dish to the mouth, whenever nothing has been picked up for a while.</summary>
public sealed class FeedingHint : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>The way from the dish to the mouth, and the hand's opacity, over the seconds of one showing.</summary>
    static readonly Curve Way = new("0.5:0 1.4:1:InOutSine"), Opacity = new("0:0 0.2:1 1.8:1 2:0");

    float _untilShown;

    public required CharacterCtrl Character { get; init; }

    /// <summary>What is on the table just now.</summary>
    public required Func<IReadOnlyList<ItemMukbang>> Dishes { get; init; }

    public required Group Hand { get; init; }

    /// <summary>Seconds of nothing before the first showing of a stream, and before a later one.</summary>
    public required (float First, float Later) Patience { get; init; }

    protected override void OnEnable() => (_untilShown, Node.Require<Group>().Alpha) = (Patience.First, 0);

    protected override void OnFrame()
    {
        var dish = Uneaten();
        if (dish is null) _untilShown = Patience.First;
        else if (Character.Node.Require<StateMachine>().IsSelectItem) _untilShown = Patience.Later;
        else _untilShown -= App.Time.Delta;

        var group = Node.Require<Group>();
        group.Alpha = Math.Clamp(group.Alpha + (_untilShown > 0 ? -1 : 1) * App.Time.Delta / FadeSeconds, 0, 1);
        if (_untilShown > 0) return;

        var time = -_untilShown % 2;
        Hand.Alpha = Opacity.At(time);
        Hand.Node.WorldPosition = Vector2.Lerp(dish!.Node.WorldPosition, Character.mPoint.WorldPosition, Way.At(time));
    }

    ItemMukbang? Uneaten()
    {
        var dishes = Dishes();
        for (var i = dishes.Count - 1; i >= 0; i--)
            if (dishes[i] is { IsDone: false, IsRunning: true }) return dishes[i];
        return null;
    }
}
