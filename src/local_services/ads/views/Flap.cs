namespace Brimlow.LocalServices;

/// <summary>The part of the collapsible banner that rises out of its strip. It folds by itself, or at any press.</summary>
sealed class Flap : Component
{
    const float OpenSeconds = 3.5f, SlideSeconds = 0.35f;

    bool _isFolding;

    public required Node Sheet { get; init; }

    /// <summary>Where the sheet is out of sight, behind the strip.</summary>
    public required float FoldedY { get; init; }

    protected override void OnCreate()
    {
        Sheet.Y = FoldedY;
        Sheet.MoveYTo(0, SlideSeconds, Ease.OutCubic);
        this.Delay(OpenSeconds, Fold);
    }

    protected override void OnFrame()
    {
        if (App.Pointer.IsDown) Fold();
    }

    void Fold()
    {
        if (_isFolding) return;
        _isFolding = true;
        Sheet.CancelTweens();
        Sheet.MoveYTo(FoldedY, SlideSeconds, Ease.InCubic).OnDone(Node.Destroy);
    }
}
