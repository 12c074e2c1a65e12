/*
 * Provides helpers for cycling through arrays, shuffling, random picks and clamping vectors, with
 * App.Random behind the shuffle and the pick.
 */
namespace Brimlow;

public static class ArrayUtils
{
    /// <summary>
    /// Advances the caller's index and wraps at the end: with three elements, index 2 becomes (2 +
    /// 1) % 3 = 0. The array must not be empty.
    /// </summary>
    public static T GetNext<T>(T[] array, ref int currentIndex) => array[currentIndex = (currentIndex + 1) % array.Length];

    /// <summary>
    /// Steps the caller's index back; 0 wraps to the last element, so with three elements it
    /// becomes 2.
    /// </summary>
    public static T GetPrevious<T>(T[] array, ref int currentIndex) =>
        array[currentIndex = currentIndex > 0 ? currentIndex - 1 : array.Length - 1];

    /// <summary>
    /// Gives -1 when the item is absent.
    /// </summary>
    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(T[] array)
    {
        T[] copy = [.. array];
        App.Random.Shuffle(copy);
        return copy;
    }
}

public static class RandomUtils
{
    public static T Random<T>(IReadOnlyList<T> array) => App.Random.Pick(array);

    /// <summary>Always empty.</summary>
    public static List<int> RandomFrequence(int getCount, List<int> source) => [];
}

public static class VectorUtils
{
    /// <summary>Where the limits cross, the minimum wins.</summary>
    public static Vector3 ClampVector3(Vector3 value, Vector3 min, Vector3 max) => Vector3.Max(Vector3.Min(value, max), min);

    /// <summary>Where the limits cross, the maximum wins.</summary>
    public static Vector2 ClampVector2(Vector2 value, Vector2 min, Vector2 max) => Vector2.Min(Vector2.Max(value, min), max);
}
