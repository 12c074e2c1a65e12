/*
 * Forwards the engine's requests to the desktop: links and the clipboard go to SDL, text input to
 * the window, which turns the field into its own coordinates.
 */
using System.Globalization;

namespace Brimlow.Desktop;

/// <summary>The machine as a desktop has it: level, still, and with a keyboard.</summary>
sealed class DesktopPlatform(GameWindow window, string picturesFolder) : IPlatform
{
    public CultureInfo Locale => CultureInfo.CurrentUICulture;
    public string PicturesFolder => picturesFolder;
    /// <summary>
    /// A null from SDL is read as empty text, so the getter never returns null.
    /// </summary>
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) App.Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    public void BeginTextInput(Rect field) => window.BeginTextInput(field);

    public void EndTextInput() => window.EndTextInput();
}
