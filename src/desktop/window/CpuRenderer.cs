using SkiaSharp;

namespace Brimlow.Desktop;

/// <summary>Draws in memory and copies that to the window, in whatever pixel format the window has.</summary>
sealed unsafe class CpuRenderer : IRenderer
{
    readonly SDL_Window* _window;
    SDL_Surface* _pixels;
    SKSurface? _surface;
    SKCanvas? _canvas;

    public CpuRenderer(SDL_Window* window)
    {
        _window = window;

        // The first request may make SDL rebuild the window, which had better happen while it is hidden.
        SDL_GetWindowSurface(window);
    }

    public string Name => "the CPU";

    public GRContext? Gpu => null;

    public SKCanvas CanvasOf(SKSizeI pixels)
    {
        if (_canvas is not null && pixels == new SKSizeI(_pixels->w, _pixels->h)) return _canvas;

        Dispose();
        _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        return _canvas = _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
