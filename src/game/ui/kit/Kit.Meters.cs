namespace Brimlow;

public static partial class Kit
{
    /// <summary>The fill of a progress bar. Its parent is the track, and that is the node to place.</summary>
    public static Image Bar(float width, Tone tone = Tone.Go, float height = 56)
    {
        var rim = height / 7;
        var fill = Pill($"UI/bar-fill-{Word(tone)}", width - 2 * rim, height - 2 * rim);
        Pill("UI/bar-track", width, height).Holding(fill);
        return fill;
    }

    /// <summary>The coin counter, in the top right corner where every screen has it.</summary>
    public static CoinBarCtrl CoinBar()
    {
        var (icon, amount) = (Image("UI/coin"), Value(size: 46, width: 170).Named("Amount"));
        return Pill("UI/pill", 300, 96).Named("CoinBar").TopRight(190, 100).Holding(icon.Left(40, 4), amount.At(36, 6)).Node
            .Add(new CoinBarCtrl { CoinIcon = icon, CoinTxt = amount });
    }

    /// <summary>The label of a small tag with a coin on it. Its parent is the tag, and that is the node to place.</summary>
    public static Label PriceTag()
    {
        var price = Value(size: 34, width: 88).Named("Price");
        Image("UI/price-tag").Holding(Icon("UI/coin", 50).Left(32, 3), price.At(22, 3));
        return price;
    }

    /// <summary>The multiplier bar of the end screens.</summary>
    public static RandBonusBar BonusBar()
    {
        const float segmentWidth = 150, rim = 22;
        var bonuses = App.Resources.Load<float[]>("SO/Bonuses");
        var ranks = bonuses.Distinct().Order().ToList();
        var segments = bonuses.Select(Segment).ToList();
        var needle = Image("UI/needle").Top(-14).Node;
        var bar = Card(bonuses.Length * segmentWidth + 2 * rim, 150).Named("BonusBar").Holding([.. segments, needle]).Node;

        return bar.Add(new RandBonusBar
        {
            SliderBar = bar,
            Point = needle,
            BonusRects = segments,
            Bonuses = bonuses,
            Offset = rim,
            MoveTime = 0.9f,
            PointEaseType = Ease.InOutSine,
            TimeScaleBonus = 0.12f,
            ToScaleBonus = 1.18f,
            BonusEaseType = Ease.OutQuad,
        });

        Node Segment(float bonus, int i) =>
            Panel($"UI/bonus-{Math.Min(ranks.IndexOf(bonus) + 1, 3)}", segmentWidth - 6, 100)
                .Left(rim + (i + 0.5f) * segmentWidth, 5)
                .Holding(Value(size: 52, width: 120, text: FormattableString.Invariant($"×{bonus}")).Outlined().At(0, 4)).Node;
    }
}
