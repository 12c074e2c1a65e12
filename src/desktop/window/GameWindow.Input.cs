using static SDL.SDL_EventType;

namespace Brimlow.Desktop;

public sealed unsafe partial class GameWindow
{
    // Some X11 window managers replay a very short click, which then arrives twice. No finger is that quick.
    const ulong EchoNanoseconds = 25_000_000;

    ulong _releasedAt;
    bool _closed;

    /// <summary>Pixels per unit of the desktop's coordinates, in which the mouse and the input method work.</summary>
    float Density => SDL_GetWindowPixelDensity(_window);

    /// <summary>Does what the close button does. Safe from any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Hands the app what has happened, and sleeps while the window is minimized. False once it is closed.</summary>
    public bool Poll(App app)
    {
        SDL_Event next;
        while (!_closed && (app.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))) Deliver(next, app);
        return !_closed;
    }

    internal void BeginTextInput(Rect field)
    {
        var corner = App.Screen.ToPixel(new Vector2(field.Min.X, field.Max.Y)) / Density;
        var size = field.Size * App.Screen.PixelsPerUnit / Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }

    internal void EndTextInput() => SDL_StopTextInput(_window);

    void Deliver(in SDL_Event happening, App app)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EVENT_QUIT: _closed = true; break;
            case SDL_EVENT_WINDOW_MINIMIZED: app.SetPaused(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: app.SetPaused(false); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: app.SetFocus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: app.SetFocus(false); break;
            case SDL_EVENT_MOUSE_MOTION: MovePointer(happening.motion.x, happening.motion.y); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: Deliver(happening.button); break;
            case SDL_EVENT_MOUSE_WHEEL: App.Pointer.Wheel(happening.wheel.y - happening.wheel.x); break;
            case SDL_EVENT_TEXT_INPUT: App.Keyboard.Type(happening.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: App.Keyboard.Compose(happening.edit.GetText() ?? ""); break;
            case SDL_EVENT_KEY_DOWN: Shortcuts.Deliver(happening.key); break;
        }
    }

    void Deliver(SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;
        MovePointer(click.x, click.y);
        if (!click.down)
        {
            _releasedAt = click.timestamp;
            App.Pointer.Release();
        }
        else if (click.timestamp > _releasedAt + EchoNanoseconds)
        {
            App.Pointer.Press();
        }
    }

    void MovePointer(float x, float y) => App.Pointer.MoveTo(App.Screen.FromPixel(new Vector2(x, y) * Density));
}
