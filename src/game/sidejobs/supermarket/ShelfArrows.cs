namespace Brimlow;

/// <summary>The two arrows that slide the aisle from shelf to shelf. Each hides at its own end.</summary>
public sealed class ShelfArrows : Component
{
    /// <summary>A scroll goes this far past its shelf.</summary>
    const float Overshoot = 5;

    /// <summary>A shelf or an end this near counts as reached.</summary>
    const float Near = 10;

    Tween? _scrolling;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Each is in view when the aisle is scrolled by its anchored x.</summary>
    public required IReadOnlyList<Node> Shelfs { get; init; }
    public required Button LeftArrowBtn { get; init; }
    public required Button RightArrowBtn { get; init; }
    public float MoveTime { get; init; } = 1.5f;
    public Ease Ease { get; init; }

    public void ScrollToLeftChild() => ScrollToNext(direction: -1);

    public void ScrollToRightChild() => ScrollToNext(direction: 1);

    protected override void OnCreate()
    {
        LeftArrowBtn.Clicked += ScrollToLeftChild;
        RightArrowBtn.Clicked += ScrollToRightChild;
    }

    protected override void OnFrame()
    {
        LeftArrowBtn.Show(ScrollRect.Offset >= Near);
        RightArrowBtn.Show(ScrollRect.Range - ScrollRect.Offset >= Near);
    }

    protected override void OnDisable() => _scrolling?.Cancel();

    void ScrollToNext(int direction)
    {
        if (Shelfs.Where(shelf => Ahead(shelf) >= Near).MinBy(Ahead) is not { } next) return;
        _scrolling?.Cancel();
        ScrollRect.StopMoving();
        _scrolling = ScrollRect.Content.MoveXTo(-next.X - direction * Overshoot, MoveTime, Ease);

        float Ahead(Node shelf) => direction * (shelf.X - ScrollRect.Offset);
    }
}
