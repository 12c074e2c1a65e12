/*
 * Runs Xvfb and starts programs on it. The constructor learns the display's name, Prepare hands it
 * on as DISPLAY, and Click sends xdotool the same way.
 */
using System.Diagnostics;

namespace Brimlow.Soak;

/// <summary>An X server of its own, which the game's smallest window fills exactly.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 270, Height = 480;

    readonly Process _server;
    readonly string _name;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number itself and writes it to its output, so
        // several can run side by side.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _name = $":{_server.StandardOutput.ReadLine()}";
    }

    public ProcessStartInfo Prepare(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = _name }, RedirectStandardOutput = true };

    /// <param name="point">A position on the game's screen.</param>
    public void Click(Vector2 point)
    {
        // The game counts y from the bottom and X from the top, at a quarter of the size: (540,
        // 480) becomes (135, 360).
        var pixel = new Vector2(point.X, 1920 - point.Y) * Height / 1920;
        using var xdotool = Process.Start(Prepare("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1"))!;
        xdotool.WaitForExit();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
