namespace Brimlow;

/// <summary>The sums and the little motions that the basket's total and the bill share.</summary>
static class Till
{
    public static int TotalPrice(this IEnumerable<SupermarketItemSO> goods) => goods.Sum(good => good.Price);

    /// <summary>Grows an element of scale 1 and lets it shrink back, taking so many seconds each way.</summary>
    public static Tween Swell(this IElement element, float scale, float seconds) =>
        Tween.Value(element, 1, scale, seconds, value => element.Node.Scale = new Vector2(value)).PingPong(legs: 2);

    public static Tween Count(this Label label, int from, int to, float seconds) =>
        Tween.Value(label, from, to, seconds, value => label.Text = $"{(int)value}");
}
