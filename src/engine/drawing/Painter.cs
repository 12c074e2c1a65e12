using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>Draws the scene onto a canvas. Callers work in the world, y up; the flip to the canvas happens here.</summary>
sealed partial class Painter(Rasterizer rasterizer)
{
    const float Invisible = 1 / 255f;
    const float PixelsWorthAFill = 100;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _paint = new();
    readonly SKRoundRect _clip = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    readonly Curtain _curtain = new();
    SKCanvas _canvas = null!;
    SKSizeI _pixels;
    Matrix3x2 _view;
    Rect _screen;
    bool _forCapture;

    // While set, what comes before this node in painting order is the curtain's still, being made or shown.
    Node? _stilledTo;
    bool _makingStill;
    int _clipping;

    public Rasterizer Rasterizer => rasterizer;

    /// <param name="view">From the world to the canvas's pixels.</param>
    /// <param name="background">What the screen is cleared to. A capture has none, and shows every frame as it is.</param>
    public void Paint(SKCanvas canvas, Node root, in Matrix3x2 view, SKColor? background)
    {
        (_canvas, _view, _screen, _forCapture) = (canvas, view, root.WorldRect, background is null);
        _pixels = canvas.DeviceClipBounds.Size;
        if (background is { } clear) canvas.Clear(clear);
        var saved = Save();
        var edge = _screen.Transformed(view);
        canvas.ClipRect(SKRect.Create(edge.Min.X, edge.Min.Y, edge.Width, edge.Height));
        if (!_forCapture) DrawCurtain();
        App.Guard((Painter: this, root), static start => start.Painter.Paint(start.root, Matrix3x2.Identity, Color.White));
        if (_makingStill) _curtain.Drop();
        if (!_forCapture) _curtain.EndFrame();
        (_stilledTo, _makingStill, _clipping) = (null, false, 0);
        Restore(saved);
    }

    /// <summary>How many times a transform enlarges what it draws.</summary>
    public static float Zoom(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    public bool IsOnScreen(Rect rect, in Matrix3x2 world)
    {
        var bounds = rect.Transformed(world);
        return Vector2.LessThanAll(bounds.Min, _screen.Max) && Vector2.GreaterThanAll(bounds.Max, _screen.Min)
            && bounds.Width * bounds.Height > 0;
    }

    /// <summary>Stretches a picture over a rectangle.</summary>
    /// <param name="snap">Whether it may be moved onto whole pixels, which is sharper but makes slow motion step.</param>
    /// <param name="standIn">Drawn in its place, if its own pixels are at hand and the picture's are not.</param>
    /// <returns>The picture drawn, if either was.</returns>
    public Picture? Draw(Picture picture, Rect rect, in Matrix3x2 world, Color tint, bool snap = true, Picture? standIn = null)
    {
        if (tint.A < Invisible || !IsOnScreen(rect, world)) return null;
        var place = Hang(rect, rect.Size / picture.Size) * world;
        var chosen = _forCapture ? picture : rasterizer.Choose(picture, standIn, Zoom(place));
        if (chosen != picture) (picture, place) = (chosen, Hang(rect, rect.Size / chosen.Size) * world);

        if (rasterizer.Get(picture, Zoom(place)) is not { } raster) return null;
        Draw(raster, place, tint, snap);
        return picture;
    }

    /// <param name="place">From the raster's drawing, y down, to the world.</param>
    public void Draw(Raster raster, in Matrix3x2 place, Color tint, bool snap)
    {
        // A capture is drawn later and elsewhere, where the GPU's pixels cannot be had, so it keeps the drawing itself.
        if (_forCapture && raster is { IsMoved: true, Source: { } picture })
        {
            SetMatrix(place * _view);
            _canvas.DrawPicture(picture.Drawing, PaintFor(tint));
            return;
        }

        var m = Matrix3x2.CreateTranslation(raster.Bounds.Left, raster.Bounds.Top) * place * _view;
        m = Matrix3x2.CreateScale(1 / raster.Scale) * m;
        var exact = snap && !_forCapture
            && m is { M12: 0, M21: 0, M11: > 0.999f and < 1.001f, M22: > 0.999f and < 1.001f };
        SetMatrix(exact ? Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32)) : m);
        var paint = PaintFor(tint, raster.IsOpaque);
        if (!_forCapture && raster.Slot is { } slot)
        {
            // Smoothing takes the same colours at the pixels' centres, and keeps one kind of drawing that the GPU can do
            // in a run with the pieces around it.
            slot.Draw(_canvas, Smooth, paint);
            return;
        }

        _canvas.DrawImage(raster.Image, 0, 0, exact ? Exact : Smooth, paint);
        if (!_forCapture) rasterizer.Atlas?.Ask(raster);
    }

    /// <summary>Stretches a nine-slice picture, whose borders are drawn at <paramref name="borderScale"/>.</summary>
    public void DrawSliced(Picture picture, float borderScale, Rect rect, in Matrix3x2 world, Color tint)
    {
        if (tint.A < Invisible || !IsOnScreen(rect, world)) return;
        if (rasterizer.Get(picture, borderScale * Zoom(world)) is not { Scale: var scale, Patch: { } patch } raster) return;

        var pixels = rect.Size * scale / borderScale;
        var whole = new SKRect(-1, -1, pixels.X + 1, pixels.Y + 1);
        var middle = patch.MiddleOf(whole);
        SetMatrix(Hang(rect, new Vector2(borderScale / scale)) * world * _view);
        var filled = patch.Plain is not null && tint.A >= 1 && Math.Min(middle.Width, middle.Height) > PixelsWorthAFill;
        if (!_forCapture && raster.Slot is { } slot) patch.Draw(_canvas, slot, whole, withMiddle: !filled, PaintFor(tint));
        else if (filled) _canvas.DrawImageLattice(raster.Image, patch.Borders, whole, SKFilterMode.Linear, PaintFor(tint));
        else _canvas.DrawImageNinePatch(raster.Image, patch.Middle, whole, SKFilterMode.Linear, PaintFor(tint));

        if (filled) Fill(middle, patch.Plain!.Value * tint);
        if (!_forCapture && raster.Slot is null) rasterizer.Atlas?.Ask(raster);
    }

    public void Fill(Rect rect, in Matrix3x2 world, Color color)
    {
        if (color.A < Invisible) return;
        SetMatrix(world * _view);
        Fill(ToSkia(rect), color);
    }

    /// <summary>Confines drawing until the next <see cref="Restore"/>.</summary>
    public void Clip(Rect rect, in Matrix3x2 world, float cornerRadius = 0)
    {
        var m = world * _view;
        if (IsCircle(rect, cornerRadius) && ScaleOfTurn(m) is { } scale)
        {
            // A circle is the same however it is turned, and an upright one is clipped to by a formula, where a
            // turned one would take a mask drawn and uploaded in every frame.
            var (centre, radius) = (Vector2.Transform(rect.Center, m), rect.Width / 2 * scale);
            _canvas.ResetMatrix();
            _clip.SetOval(SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));
            _canvas.ClipRoundRect(_clip, antialias: true);
            return;
        }

        SetMatrix(m);
        _clip.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_clip, antialias: cornerRadius > 0);
    }

    public int Save() => _canvas.Save();

    /// <summary>Gathers what follows and fades it as one on <see cref="Restore"/>, lest it show through itself.</summary>
    public int SaveFaded(Rect rect, in Matrix3x2 world, float opacity)
    {
        SetMatrix(world * _view);
        return _canvas.SaveLayer(ToSkia(rect), PaintFor(Color.White.Faded(opacity)));
    }

    public void Restore(int saved) => _canvas.RestoreToCount(saved);

    /// <summary>From a drawing, y down and scaled, to a rectangle from whose top left corner it hangs.</summary>
    public static Matrix3x2 Hang(Rect rect, Vector2 scale) => new(scale.X, 0, 0, -scale.Y, rect.Min.X, rect.Max.Y);

    void Paint(Node node, in Matrix3x2 parent, Color tint)
    {
        if (!node.IsActiveInTree || _forCapture && node.IsOffCamera) return;

        // Behind a still curtain only the way down to it is walked, and nothing on the way is drawn.
        var isStill = _stilledTo is not null && !_makingStill;
        if (isStill && !_stilledTo!.IsWithin(node)) return;
        if (node == _stilledTo)
        {
            ShowStill();
            isStill = false;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITinting tinting && components[i].Enabled) tint *= tinting.Tint;

        // A curtain that has faded out keeps its still until it goes, so that the last frames of a closing dialog do not
        // draw all that lies behind it.
        var world = node.LocalMatrix * parent;
        var isFaded = tint.A < Invisible;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic) continue;
            if (!isStill && !isFaded) graphic.Draw(this, world, tint);
            if (graphic.StillsBehind && !_forCapture && _clipping == 0 && (!isFaded || _curtain.IsStilledBy(graphic))
                && Covers(node.Rect, world))
                _curtain.Saw(graphic, tint, _pixels);
        }

        if (isFaded) return;

        if (node.Get<Mask>() is not { Enabled: true } mask)
        {
            for (var i = 0; i < node.Children.Count; i++) Paint(node.Children[i], world, tint);
            return;
        }

        var saved = Save();
        Clip(node.Rect, world, mask.CornerRadius);
        _clipping++;
        for (var i = 0; i < node.Children.Count; i++) Paint(node.Children[i], world, tint);
        _clipping--;
        Restore(saved);
    }

    /// <summary>Has this frame show the curtain's still, or keep one once what lies behind the curtain is drawn.</summary>
    void DrawCurtain()
    {
        _stilledTo = _curtain.Plan(_pixels, _canvas);
        _makingStill = _stilledTo is not null && _curtain.Still is null;
    }

    void ShowStill()
    {
        if (_makingStill) _curtain.Keep(_canvas);
        else DrawStill(_canvas, _curtain.Still!);
        (_stilledTo, _makingStill) = (null, false);
    }

    void DrawStill(SKCanvas canvas, SKImage still)
    {
        canvas.ResetMatrix();
        (_paint.Color, _paint.ColorFilter, _paint.BlendMode) = (SKColors.White, null, SKBlendMode.Src);
        canvas.DrawImage(still, 0, 0, Exact, _paint);
    }

    bool Covers(Rect rect, in Matrix3x2 world)
    {
        if (world is not { M12: 0, M21: 0 }) return false;
        var covered = rect.Transformed(world);
        return Vector2.LessThanOrEqualAll(covered.Min, _screen.Min) && Vector2.GreaterThanOrEqualAll(covered.Max, _screen.Max);
    }

    void Fill(SKRect rect, Color color)
    {
        (_paint.Color, _paint.ColorFilter, _paint.BlendMode) = (color.ToSkia(), null, BlendFor(color.A >= 1));
        _canvas.DrawRect(rect, _paint);
    }

    SKPaint PaintFor(Color tint, bool isOpaque = false)
    {
        var color = tint.ToSkia();
        _paint.BlendMode = BlendFor(isOpaque && tint.A >= 1);
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.ColorFilter = FilterFor(color.WithAlpha(255));
        return _paint;
    }

    SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (_tints.TryGetValue(tint, out var filter)) return filter;
        if (_tints.Count > 256) _tints.Clear();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    // Told that nothing shows through, a renderer can skip whatever lies behind.
    static SKBlendMode BlendFor(bool covers) => covers ? SKBlendMode.Src : SKBlendMode.SrcOver;

    static bool IsCircle(Rect rect, float cornerRadius) =>
        cornerRadius > 0 && rect.Width == rect.Height && cornerRadius >= rect.Width / 2;

    /// <summary>How much a transform that only turns, mirrors and scales evenly enlarges; null for any other.</summary>
    static float? ScaleOfTurn(in Matrix3x2 m)
    {
        var scale = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var tolerance = scale / 1000;
        var turns = MathF.Abs(m.M11 - m.M22) < tolerance && MathF.Abs(m.M12 + m.M21) < tolerance;
        var mirrors = MathF.Abs(m.M11 + m.M22) < tolerance && MathF.Abs(m.M12 - m.M21) < tolerance;
        return scale > 0 && (turns || mirrors) ? scale : null;
    }

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
}
