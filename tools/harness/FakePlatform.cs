/*
 * Answers the game's calls to its machine without any real device, keeping a record for the
 * harness to read. Locale, clipboard and tilt can be set from outside to steer the game.
 */
using System.Globalization;

namespace Brimlow.Harness;

/// <summary>A machine that only takes note of what it is asked to do.</summary>
public sealed class FakePlatform(string picturesFolder) : IPlatform
{
    public CultureInfo Locale { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public string PicturesFolder => picturesFolder;
    public string Clipboard { get; set; } = "";
    public Vector2 Tilt { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }
    public bool IsTakingText { get; private set; }

    public void Vibrate() => Vibrations++;

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    /// <summary>
    /// The field's place is ignored; only the flag changes, until EndTextInput clears it.
    /// </summary>
    public void BeginTextInput(Rect field) => IsTakingText = true;

    public void EndTextInput() => IsTakingText = false;
}
