namespace Brimlow;

/// <summary>One place in the basket. It is in use for as long as its icon shows, which includes a good's flight out.</summary>
public sealed class SlotBasket : Component
{
    /// <summary>Its node has a <see cref="Group"/>.</summary>
    public required Image Icon { get; init; }

    /// <summary>The size at which a good lies in the basket.</summary>
    public required float RestScale { get; init; }
    public required float TimeMove { get; init; }
    public Ease MoveEase { get; init; }
    public required float TimeFly { get; init; }
    public Vector2 FlyHigh { get; init; } = new(0, 250);
    public Ease FadeEase { get; init; } = Ease.InExpo;

    /// <summary>Set from the moment a good starts to fly in until it starts to fly out.</summary>
    public SupermarketItemSO? Item { get; private set; }

    Group Fade => Icon.Node.Require<Group>();

    public void SetItem(SupermarketItemSO item, Node from, Action onDone)
    {
        Item = item;
        Icon.Show();
        Icon.SetNative(item.GetIcon());
        (Icon.Node.WorldPosition, Icon.Node.Scale, Fade.Alpha) = (from.WorldPosition, from.Parent!.Scale, 1);
        Icon.MoveLocalTo(Vector2.Zero, TimeMove, MoveEase);
        Icon.ScaleTo(RestScale, TimeMove, MoveEase);

        // Not the icon's own: the shelf gets its picture back even if the good is taken out on the way.
        this.Delay(TimeMove, onDone);
    }

    public void TakeOut()
    {
        Item = null;
        Icon.CancelTweens();
        Icon.MoveLocalTo(FlyHigh, TimeFly, Ease.OutQuad).OnDone(Icon.Node.Hide);
        Fade.FadeTo(0, TimeFly, FadeEase);
    }

    public void Clear()
    {
        Item = null;
        Icon.Hide();
    }

    protected override void OnDisable()
    {
        this.CancelTweens();
        Icon.CancelTweens();
    }
}
