using SkiaSharp;

namespace Brimlow.Desktop;

/// <summary>The native window. Whoever drives the frames polls it, draws on its canvas and presents, all on one thread.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const float Shape = 9 / 16f;
    const int RoomForTitleBar = 64;
    const int LeastHeight = 480;

    readonly SDL_Window* _window;
    readonly IRenderer _renderer;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        ConnectToDisplay();

        GlRenderer.AskForBuffers();
        _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlRenderer.TryCreate(_window) is { } renderer)
        {
            _renderer = renderer;
            return;
        }

        // A window that was made for OpenGL cannot be drawn on in any other way.
        if (_window is not null) SDL_DestroyWindow(_window);
        _window = Create(default);
        if (_window is null) throw new StartupException($"{App.Name} cannot open its window: {SDL_GetError()}.");
        _renderer = new CpuRenderer(_window);
    }

    public string RendererName => _renderer.Name;

    public GRContext? Gpu => _renderer.Gpu;

    /// <summary>The size of the canvas, which on a dense display is larger than the size the desktop gives.</summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public void Show(Picture? icon)
    {
        if (icon is not null) SetIcon(icon);
        SDL_ShowWindow(_window);
    }

    /// <summary>Fits the app's screen to the window as it is now, and returns the canvas for this frame.</summary>
    public SKCanvas BeginDrawing()
    {
        var pixels = App.Screen.Pixels = Pixels;
        return _renderer.CanvasOf(new SKSizeI((int)pixels.X, (int)pixels.Y));
    }

    public void Present() => _renderer.Present();

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Shows a message in the desktop's own box and waits until it is closed; without a display, does nothing.</summary>
    public static void ShowMessage(string message)
    {
        if (TryConnectToDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, Wrapped(message), null);
        SDL_Quit();
    }

    /// <summary>
    /// Breaks lines at a space, or in a long path after a separator, so that none is longer than a box that fits any
    /// screen: some desktops make the box as wide as its longest line.
    /// </summary>
    static string Wrapped(string message)
    {
        const int width = 64;
        return string.Join('\n', message.Split('\n').SelectMany(Lines));

        static IEnumerable<string> Lines(string text)
        {
            var start = 0;
            while (text.Length - start > width)
            {
                var room = text.AsSpan(start, width + 1);
                var space = room.LastIndexOf(' ');
                var separator = room[..width].LastIndexOfAny('/', '\\');
                var (cut, skip) = space > 0 ? (space, 1) : separator > 0 ? (separator + 1, 0) : (width, 0);
                yield return text.Substring(start, cut);
                start += cut + skip;
            }

            yield return text[start..];
        }
    }

    static void ConnectToDisplay()
    {
        if (!TryConnectToDisplay())
            throw new StartupException($"{App.Name} needs a display to open its window on, and found none.");
    }

    static bool TryConnectToDisplay()
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display, SDL would settle for a window that nobody can see.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    static SDL_Window* Create(SDL_WindowFlags renderer)
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var height = Math.Max(LeastHeight, Math.Min(desktop.h - RoomForTitleBar, (int)(desktop.w / Shape)));

        // In sixteenths, the screen covers whole pixels both ways.
        height -= height % 16;
        var window = SDL_CreateWindow(App.Name, (int)(height * Shape), height, renderer | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is not null) SDL_SetWindowMinimumSize(window, (int)(LeastHeight * Shape), LeastHeight);
        return window;
    }

    void SetIcon(Picture picture)
    {
        var png = picture.ToPng();
        var info = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, info);
        var icon = SDL_CreateSurfaceFrom(
            info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
