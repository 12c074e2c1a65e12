using SkiaSharp;

namespace Brimlow.Desktop;

/// <summary>A way of getting what is drawn on a canvas into the window.</summary>
interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>What the canvas draws with, if it is a GPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>The same canvas from frame to frame, until the size changes.</summary>
    SKCanvas CanvasOf(SKSizeI pixels);

    void Present();
}
