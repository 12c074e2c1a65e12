namespace Brimlow.Engine;

/// <summary>Uniform draws from a random source.</summary>
public static class Dice
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>An index below <paramref name="count"/> that is not <paramref name="last"/>, when there is a choice.</summary>
    public static int NextOtherThan(this Random random, int count, int last) =>
        count < 2 || last < 0 ? random.Next(count) : (last + random.Next(1, count)) % count;
}
