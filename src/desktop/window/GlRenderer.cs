using SkiaSharp;

namespace Brimlow.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IRenderer
{
    const SKColorType Colors = SKColorType.Rgba8888;
    const int MillisecondsTexturesStay = 1000;

    SKSurface? _surface;
    SKCanvas? _canvas;
    SKSizeI _size;

    public string Name => "OpenGL";

    public GRContext Gpu => gpu;

    /// <summary>Comes before the window is made. With colours alone, software OpenGL skips what is covered.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver is missing or too old.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // GLX answers for any name at all, and Skia would go on to call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, context, gpu);
    }

    public SKCanvas CanvasOf(SKSizeI pixels)
    {
        if (_canvas is not null && pixels == _size) return _canvas;

        _surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        (_surface, _size) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, Colors), pixels);
        return _canvas = _surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);

        // A texture is only a copy of a raster, and is quickly made again.
        gpu.PurgeUnusedResources(MillisecondsTexturesStay);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
