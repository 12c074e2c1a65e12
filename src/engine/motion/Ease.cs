/*
 * Turns linear progress into eased progress for the tweens and curves. At reads an ease's family
 * and form from its number, works out only the In form of a family and mirrors it for the other
 * two. The order of the enum is therefore part of the arithmetic, while its names are what the
 * text of a curve's keys is parsed against.
 */
namespace Brimlow.Engine;

/// <summary>The Penner easing curves.</summary>
public enum Ease
{
    /// <summary>
    /// Must stay 0, with the families after it in the order In, Out, InOut.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates eases.</summary>
public static class Easing
{
    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // Makes both ends exact, which the formulas alone do not: InExpo would give about 0.001 at
        // 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Math.Clamp(t, 0, 1);

        // The members come in threes, and the other two of each are mirrors of the first.
        var form = ((int)ease - 1) % 3;
        // OutBack is 23, so its form is 22 % 3 = 1 and its shape is 22, InBack.
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, t, 1),
            1 => 1 - In(shape, 1 - t, 1),
            _ => t < 0.5f ? In(shape, 2 * t, 1.525f) / 2 : 1 - In(shape, 2 - 2 * t, 1.525f) / 2,
        };
    }

    static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + 1.70158f * overshoot * (t - 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (0.3f * overshoot)),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at 1. At t = 0.5 the scaled time is 1.375, in the second, which
    /// gives 0.125² + 0.75 = 0.766.
    /// </summary>
    static float Bounce(float t)
    {
        var (peak, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - peak, 2) + floor;
    }
}
