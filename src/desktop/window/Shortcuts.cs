/*
 * Turns a key-down event into at most one editing key for the app's keyboard, while typed
 * characters reach it separately, as text input events.
 */
namespace Brimlow.Desktop;

/// <summary>Turns keys into the editing commands of a text field.</summary>
static class Shortcuts
{
    /// <summary>
    /// Each mask holds both the left and the right key's bit, hence tests for any shared bit, not
    /// equality.
    /// </summary>
    static readonly uint Command = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;

    public static void Deliver(SDL_KeyboardEvent stroke)
    {
        var held = (uint)stroke.mod;

        // Control with Alt is how some layouts type letters.
        var isCommand = (held & Command) != 0 && (held & SDL_KMOD_ALT) == 0;
        var shift = (held & SDL_KMOD_SHIFT) != 0;
        // A failed guard falls through to null: Ctrl+A selects all, but plain A is dropped here.
        Key? key = (uint)stroke.key switch
        {
            SDLK_A when isCommand => Key.SelectAll,
            SDLK_C when isCommand => Key.Copy,
            SDLK_X when isCommand => Key.Cut,
            SDLK_V when isCommand => Key.Paste,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_LEFT => isCommand ? Key.Home : Key.Left,
            SDLK_RIGHT => isCommand ? Key.End : Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            _ => null,
        };
        // Shift+Insert thus arrives as Paste with shift true.
        if (key is not null) App.Keyboard.Press(key.Value, shift);
    }
}
