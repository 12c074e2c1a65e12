namespace Brimlow.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillDirection { Right, Up, Clockwise }

/// <summary>Shows a picture stretched over the node; a nine-slice picture keeps its borders.</summary>
public class Image : Graphic
{
    // What was drawn last, which stays a few frames when the picture changes, until the new one's pixels are ready.
    Picture? _shown;
    int _framesStoodIn;

    /// <summary>When it changes while shown, the picture before stays until the new one's pixels are ready, for a few
    /// frames at most, so that no frame waits for them.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the node instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The scale of a nine-slice picture's borders. They also shrink when the node is too small for them.</summary>
    public float BorderScale { get; set; } = 1;

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public FillDirection FillDirection { get; init; }

    /// <summary>Shows a picture and gives the node its native size.</summary>
    public void SetNative(Picture? picture)
    {
        Picture = picture;
        if (picture is not null) Node.Size = picture.Size;
    }

    protected override void OnDisable() => _shown = null;

    internal override void KeepPictures(Rasterizer rasterizer)
    {
        if (Picture is not null) rasterizer.Keep(Picture);
    }

    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint)
    {
        if (Picture is not { } picture || Fill == 0) return;

        tint *= Color;
        var rect = Node.Rect;
        if (KeepsShape)
        {
            var size = picture.Size * Math.Min(rect.Width / picture.Size.X, rect.Height / picture.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var filled = rect with { Size = rect.Size * (FillDirection == FillDirection.Up ? new(1, Fill) : new Vector2(Fill, 1)) };
        if (picture.Slice is { } slice)
        {
            var room = rect.Size / Vector2.Max(slice.Total, Vector2.One);
            painter.DrawSliced(picture, Math.Min(BorderScale, Math.Min(room.X, room.Y)), filled, world, tint);
        }
        else if (Fill == 1)
        {
            var standIn = _shown != picture && _framesStoodIn < Rasterizer.FramesOfStandIn ? _shown : null;
            _shown = painter.Draw(picture, rect, world, tint, standIn: standIn);
            _framesStoodIn = _shown is not null && _shown == standIn ? _framesStoodIn + 1 : 0;
        }
        else if (FillDirection == FillDirection.Clockwise)
        {
            DrawSector(painter, picture, rect, world, tint, 0, Math.Min(Fill, 0.5f));
            if (Fill > 0.5f) DrawSector(painter, picture, rect, world, tint, 0.5f, Fill);
        }
        else
        {
            var saved = painter.Save();
            painter.Clip(filled, world);
            painter.Draw(picture, rect, world, tint);
            painter.Restore(saved);
        }
    }

    /// <summary>A sector of at most half a turn is where two half planes overlap.</summary>
    static void DrawSector(Painter painter, Picture picture, Rect rect, in Matrix3x2 world, Color tint, float from, float to)
    {
        var reach = rect.Size.Length();
        var rightHalf = new Rect(rect.Center - new Vector2(0, reach), new Vector2(reach, 2 * reach));
        var saved = painter.Save();
        painter.Clip(rightHalf, Matrix3x2.CreateRotation(-from * MathF.Tau, rect.Center) * world);
        painter.Clip(rightHalf, Matrix3x2.CreateRotation((0.5f - to) * MathF.Tau, rect.Center) * world);
        painter.Draw(picture, rect, world, tint);
        painter.Restore(saved);
    }
}
