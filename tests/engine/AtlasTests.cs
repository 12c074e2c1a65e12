/*
 * Checks Shelves, which hands out corners for rectangles on one page and takes rectangles back.
 * One test throws random sizes at a page until twenty have been refused, then compares the placed
 * ones pair by pair. The other fills a small page exactly, gives back chosen pieces and checks
 * which sizes the gaps accept.
 */
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class AtlasTests
{
    [Theory]
    [InlineData(3, 8)]
    [InlineData(7, 13)]
    [InlineData(30, 9)]
    [InlineData(64, 64)]
    [InlineData(250, 41)]
    public void Rectangles_never_overlap_and_fill_the_page_until_none_fits(int width, int height)
    {
        var shelves = new Shelves(new SKSizeI(256, 256));
        // Seeding from the case's own sizes makes a failing case repeat with the same rectangles.
        var dice = new Random(width * 1000 + height);
        var taken = new List<SKRectI>();
        // Misses add up over the whole run and a success does not reset them, so smaller
        // rectangles can still fill gaps after a large one is refused.
        for (var misses = 0; misses < 20;)
        {
            var size = new SKSizeI(dice.Next(1, width + 1), dice.Next(1, height + 1));
            if (shelves.Take(size) is { } corner) taken.Add(SKRectI.Create(corner, size));
            else misses++;
        }

        Assert.All(taken, rect => Assert.True(SKRectI.Create(256, 256).Contains(rect)));
        for (var i = 0; i < taken.Count; i++)
            for (var j = i + 1; j < taken.Count; j++)
                Assert.False(taken[i].IntersectsWith(taken[j]), $"{taken[i]} and {taken[j]}");
        var covered = taken.Sum(rect => rect.Width * rect.Height);
        Assert.InRange(covered, 256 * 256 / 4, 256 * 256);
        Assert.Equal(taken.Count, shelves.Count);
    }

    [Fact]
    public void What_is_given_back_is_taken_again_and_an_emptied_page_takes_the_whole()
    {
        var shelves = new Shelves(new SKSizeI(64, 64));
        // 30 + 34 is the full width of 64, and four shelves of 16 are the full height, so not even
        // a single pixel is left over.
        var rows = Enumerable.Range(0, 4).Select(_ => new[] { Take(30, 16), Take(34, 16) }).ToList();
        Assert.Null(shelves.Take(new SKSizeI(1, 1)));

        // With no room for another shelf, a lower rectangle takes a gap in a higher one.
        shelves.Give(rows[1][0]);
        Assert.Null(shelves.Take(new SKSizeI(31, 16)));
        var low = Take(20, 5);
        Assert.Equal(rows[1][0].Location, low.Location);
        shelves.Give(low);
        Assert.Equal(rows[1][0], Take(30, 16));

        // A shelf left empty in the middle takes a shorter rectangle.
        shelves.Give(rows[2][0]);
        shelves.Give(rows[2][1]);
        var wide = Take(64, 9);
        Assert.Equal(rows[2][0].Location, wide.Location);

        // Both pieces of rows[2] are back already and wide lies at their Top, so the filter skips
        // that row and wide is given back in its place.
        foreach (var rect in rows.SelectMany(row => row).Where(rect => rect.Top != wide.Top).Append(wide)) shelves.Give(rect);
        Assert.Equal((0, SKRectI.Create(64, 64)), (shelves.Count, Take(64, 64)));

        SKRectI Take(int width, int height)
        {
            var size = new SKSizeI(width, height);
            return SKRectI.Create(shelves.Take(size) ?? throw new InvalidOperationException($"No room for {size}"), size);
        }
    }
}
