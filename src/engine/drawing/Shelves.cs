using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>
/// Where rectangles go on a page: side by side on shelves, each as high as the rectangles it takes, give or take a
/// little. A shelf that empties, or any shelf once the page has no room for another, takes rectangles of any height it can
/// hold.
/// </summary>
sealed class Shelves(SKSizeI page)
{
    // Heights are rounded up to this, so that one shelf serves rectangles of a few heights.
    const int HeightStep = 8;

    readonly List<Shelf> _shelves = [];
    int _bottom;

    /// <summary>How many rectangles are on the page.</summary>
    public int Count { get; private set; }

    /// <summary>The top left corner of a place for a rectangle of this size, null if the page has none.</summary>
    public SKPointI? Take(SKSizeI size)
    {
        if (size.Width > page.Width || size.Height > page.Height) return null;
        var height = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = Best(height, size.Width, wasteful: false);
        if (shelf is null && _bottom + height <= page.Height)
        {
            _shelves.Add(shelf = new Shelf(_bottom, height, page.Width));
            _bottom += height;
        }

        // Rather than another page, a taller shelf: pages only go once they are empty.
        shelf ??= Best(height, size.Width, wasteful: true);

        if (shelf?.Take(size.Width) is not { } left) return null;
        Count++;
        return new SKPointI(left, shelf.Top);
    }

    /// <summary>Makes room again where a rectangle was taken.</summary>
    public void Give(SKRectI taken)
    {
        var shelf = _shelves.Find(shelf => shelf.Top == taken.Top)
            ?? throw new ArgumentException("Not taken here", nameof(taken));
        shelf.Give(taken.Left, taken.Width);
        Count--;
        while (_shelves.Count > 0 && _shelves[^1].IsEmpty)
        {
            _bottom = _shelves[^1].Top;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }

    // The lowest shelf that fits, among those that are empty or would not leave much of their height unused, or else any.
    Shelf? Best(int height, int width, bool wasteful)
    {
        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            var fits = shelf.Height <= height * 5 / 4 || shelf.IsEmpty || wasteful;
            var suits = shelf.Height >= height && fits && shelf.HasRoom(width);
            if (suits && (best is null || shelf.Height < best.Height)) best = shelf;
        }

        return best;
    }

    sealed class Shelf(int top, int height, int width)
    {
        // The free stretches, left to right, none touching another.
        readonly List<(int Left, int Right)> _free = [(0, width)];

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => _free is [(0, var right)] && right == width;

        public bool HasRoom(int wanted) => _free.Exists(span => span.Right - span.Left >= wanted);

        public int? Take(int wanted)
        {
            var i = _free.FindIndex(span => span.Right - span.Left >= wanted);
            if (i < 0) return null;
            var (left, right) = _free[i];
            if (right - left == wanted) _free.RemoveAt(i);
            else _free[i] = (left + wanted, right);
            return left;
        }

        public void Give(int left, int length)
        {
            var right = left + length;
            var i = _free.FindIndex(span => span.Left >= right);
            if (i < 0) i = _free.Count;
            if (i < _free.Count && _free[i].Left == right) (right, i) = (_free[i].Right, Remove(i));
            if (i > 0 && _free[i - 1].Right == left) (left, i) = (_free[i - 1].Left, Remove(i - 1));
            _free.Insert(i, (left, right));
        }

        int Remove(int i)
        {
            _free.RemoveAt(i);
            return i;
        }
    }
}
