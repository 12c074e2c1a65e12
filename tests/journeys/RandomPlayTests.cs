namespace Brimlow.Tests;

/// <summary>A short run of the random player; tools/soak has the long one, and shows the moves that led to a failure.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)] // a newcomer
    [InlineData(8)] // the supermarket first, and failing ads
    [InlineData(15)] // every kind of ad
    public void Random_play_breaks_nothing(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(frames: 10_000);

        Assert.InRange(player.Reached.Count(view => view.Value), 6, int.MaxValue);
    }
}
