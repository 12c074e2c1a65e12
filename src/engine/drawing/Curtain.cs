using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>
/// The graphic that stills what lies behind it, as the painter last saw it, and the picture of all that it covers.
/// Once the curtain has stopped fading in, a frame copies what it drew behind it into the picture; the frames after that
/// show the picture instead, and draw the curtain itself as usual, so that it can still move and fade. The picture is
/// let go when the curtain no longer covers the screen, or another takes its place.
/// </summary>
sealed class Curtain
{
    Graphic? _graphic;
    Look _look;
    Graphic? _seen;
    Look _seenLook;

    /// <summary>What lies behind the curtain, once made.</summary>
    public SKImage? Still { get; private set; }

    /// <summary>The node before which everything is stilled in this frame, or null when the frame is drawn in full.</summary>
    /// <param name="screen">Copied from, rather than drawn on apart: software OpenGL makes its programs anew for each
    /// kind of surface, and would hold up a frame that drew a still elsewhere by tens of milliseconds.</param>
    public Node? Plan(SKSizeI pixels, SKCanvas screen)
    {
        _seen = null;
        var tint = Color.White;
        var isCopied = Still is not null || screen.Surface is not null;
        if (_graphic is not { Node: var node } || !isCopied || !IsShown(_graphic, ref tint) || pixels != _look.Pixels)
        {
            Drop();
            return null;
        }

        // A curtain that is still fading in may have come up in front of a moment, such as a button half pressed.
        return Still is not null || tint == _look.Tint ? node : null;
    }

    /// <summary>Whether a graphic is the curtain, and what lies behind it has been made into a still.</summary>
    public bool IsStilledBy(Graphic graphic) => Still is not null && graphic == _graphic;

    /// <summary>Notes a graphic, in painting order, that covers the screen and may still what lies behind it.</summary>
    public void Saw(Graphic graphic, Color tint, SKSizeI pixels) =>
        (_seen, _seenLook) = (graphic, new Look(tint * graphic.Color, pixels));

    /// <summary>Keeps the picture only if the frame ended with the same curtain still covering the screen.</summary>
    public void EndFrame()
    {
        if (_seen != _graphic || _seenLook.Pixels != _look.Pixels) Drop();
        (_graphic, _look) = (_seen, _seenLook);
    }

    /// <summary>Takes what the screen shows now, which is what lies behind the curtain, as the picture.</summary>
    public void Keep(SKCanvas screen) => Still = screen.Surface!.Snapshot();

    public void Drop()
    {
        Still?.Dispose();
        (Still, _graphic) = (null, null);
    }

    /// <summary>Whether the graphic is drawn, with nothing above it that clips, and in what colour.</summary>
    static bool IsShown(Graphic graphic, ref Color tint)
    {
        var node = graphic.Node;
        var isDrawn = !node.IsDestroyed && node.IsActiveInTree && graphic.Enabled;
        if (!isDrawn || !TintDown(node, curtain: node, ref tint)) return false;
        tint *= graphic.Color;
        return true;
    }

    /// <summary>Gathers the tints from the root down, in the painter's order, and fails at a clipping ancestor.</summary>
    static bool TintDown(Node node, Node curtain, ref Color tint)
    {
        if (node.Parent is { } parent && !TintDown(parent, curtain, ref tint)) return false;
        if (node != curtain && node.Get<Mask>() is { Enabled: true }) return false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITinting tinting && components[i].Enabled) tint *= tinting.Tint;
        return true;
    }

    readonly record struct Look(Color Tint, SKSizeI Pixels);
}
