using SkiaSharp;

namespace Brimlow.Tests;

/// <summary>Tests of the engine alone, on a content folder that holds only what each test writes into it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly string _content = Directory.CreateTempSubdirectory("brimlow-content-").FullName;

    protected EngineTest(int rasterWorkers = 0) =>
        Host = new HeadlessHost { ContentFolder = _content, RasterWorkers = rasterWorkers };

    protected HeadlessHost Host { get; }
    protected List<string> Heard { get; } = [];

    protected static Vector2 Middle => new(540, 960);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Directory.Delete(_content, recursive: true);
        Host.Dispose();
    }

    /// <summary>Adds a file to the content folder, which is indexed at each start.</summary>
    protected string Content(string path, string text)
    {
        var file = Path.Combine(_content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    protected void Svg(string path, int width, int height, string shapes, string attributes = "") => Content(
        path + ".svg",
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' {attributes}>{shapes}</svg>");

    /// <summary>What has been heard since the last call.</summary>
    protected string TakeHeard()
    {
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    /// <summary>The colours at points measured from the middle, a letter each: r, g, b, w, k, or "." for any other.</summary>
    protected string Colors(params (float X, float Y)[] points)
    {
        using var bitmap = Host.Render();
        return string.Concat(points
            .Select(point => App.Screen.ToPixel(Middle + new Vector2(point.X, point.Y)))
            .Select(pixel => Letter(bitmap.GetPixel((int)pixel.X, (int)pixel.Y))));
    }

    protected static Block Box(string name, float size, int rgb = 0xFFFFFF) =>
        new Node(name).Sized(size, size).Add(new Block { Color = Color.Hex(rgb), IsTarget = true });

    static char Letter(SKColor color) => ((uint)color & 0xFFFFFF) switch
    {
        0xFF0000 => 'r',
        0x00FF00 => 'g',
        0x0000FF => 'b',
        0xFFFFFF => 'w',
        0x000000 => 'k',
        _ => '.',
    };

    /// <summary>Reports each of its hooks by name.</summary>
    protected sealed class Spy(Action<string> hear) : Component
    {
        protected override void OnCreate() => hear("create");
        protected override void OnEnable() => hear("enable");
        protected override void OnFirstFrame() => hear("first");
        protected override void OnFrame() => hear("frame");
        protected override void OnDisable() => hear("disable");
        protected override void OnDestroy() => hear("destroy");
        protected override void OnPause(bool paused) => hear(paused ? "pause" : "resume");
        protected override void OnFocus(bool focused) => hear(focused ? "focus" : "blur");
        protected override void OnQuit() => hear("quit");
    }
}
