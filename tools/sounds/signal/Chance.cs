namespace Brimlow.Sounds;

/// <summary>Repeatable randomness. Each sound is seeded from its name, so editing one never changes another.</summary>
static class Chance
{
    static readonly ThreadLocal<Random> Source = new();

    public static void Seed(string name) =>
        Source.Value = new Random(name.Aggregate(0, (hash, letter) => hash * 31 + letter));

    public static double Between(double low, double high) => double.Lerp(low, high, Source.Value!.NextDouble());

    /// <summary>A value, give or take a fraction of it.</summary>
    public static double Around(double value, double spread) => value * Between(1 - spread, 1 + spread);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Source.Value!.Next(choices.Count)];
}
