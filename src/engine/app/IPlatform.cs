using System.Globalization;

namespace Brimlow.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    CultureInfo Locale { get; }
    string PicturesFolder { get; }
    string Clipboard { get; set; }

    /// <summary>How the device leans, from -1 to 1 on each axis.</summary>
    Vector2 Tilt => Vector2.Zero;

    void Vibrate() { }

    /// <summary>Use <see cref="App.OpenLink"/>, which checks the link first.</summary>
    void OpenLink(Uri link);

    /// <summary>Starts taking text. The input method puts its window beside the field, given in screen units.</summary>
    void BeginTextInput(Rect field);

    void EndTextInput();
}
