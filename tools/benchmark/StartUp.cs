namespace Brimlow.Benchmark;

/// <summary>Starts the published game that lies beside this program, as a player does.</summary>
static class StartUp
{
    /// <summary>The seconds from the start of the process to its first frame, on an empty data folder.</summary>
    public static double Time()
    {
        var folder = Directory.CreateTempSubdirectory("brimlow-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, App.Name)) { RedirectStandardOutput = true };
        start.Environment["BRIMLOW_DataFolder"] = folder.FullName;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!NextLine().EndsWith(DesktopHost.FirstFrameLine, StringComparison.Ordinal)) { }
        clock.Stop();

        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return clock.Elapsed.TotalSeconds;

        string NextLine() => game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start.");
    }
}
