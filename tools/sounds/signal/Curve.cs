namespace Brimlow.Sounds;

/// <summary>A value that changes with time in seconds: a pitch, a cutoff or a gain. A number is a flat curve.</summary>
sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);
    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Eases through values spread evenly over a time, then stays on the last.</summary>
    public static Curve Through(double seconds, params double[] values) => new(time =>
    {
        var position = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return double.Lerp(values[index], values[index + 1], Ease(position - index));
    });

    /// <summary>Moves by equal ratios, which the ear takes for a straight line.</summary>
    public static Curve Glide(double seconds, double from, double to) =>
        new(time => from * Math.Pow(to / from, Math.Min(time / seconds, 1)));

    /// <summary>Swings evenly around 1: vibrato on a pitch, tremolo on a gain.</summary>
    public static Curve Wobble(double hertz, Curve depth) => new(time => 1 + depth[time] * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Strays at random around 1, changing course so many times a second.</summary>
    public static Curve Wander(double seconds, double hertz, double depth) =>
        Through(seconds, [.. Enumerable.Range(0, 2 + (int)(seconds * hertz)).Select(_ => Chance.Around(1, depth))]);

    /// <summary>An S from 0 to 1.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
