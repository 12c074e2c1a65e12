using Microsoft.Extensions.Configuration;

namespace Brimlow.Engine;

/// <summary>What a host gives to an <see cref="App"/>.</summary>
public sealed record AppOptions
{
    public required IPlatform Platform { get; init; }
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = FindContent();
    public IConfiguration Settings { get; init; } = new ConfigurationBuilder().Build();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public TextWriter Console { get; init; } = System.Console.Out;
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Hears the log from its very first line, before anything could subscribe to it.</summary>
    public Action<Severity, string>? OnLog { get; init; }

    /// <summary>Threads that rasterize pictures ahead of need. With none, each is rasterized as it is drawn.</summary>
    public int RasterWorkers { get; init; }

    /// <summary>
    /// Whether saved files are written on a thread of their own, to be all on disk once the app pauses or quits. Otherwise
    /// they are written at the end of the frame that saved them.
    /// </summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Where saved files are put in place. A test's disk may refuse some of them.</summary>
    internal Disk Disk { get; init; } = Disk.Real;

    /// <summary>A published game has its content beside it; a build in the source tree finds it further up.</summary>
    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content)) return content;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
