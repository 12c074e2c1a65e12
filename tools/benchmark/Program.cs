using System.Globalization;
using Brimlow;
using Brimlow.Benchmark;

// Started by tools/benchmark/run, which publishes it and gives it a display.
const int WarmStreams = 5;
var streams = args is [var count] ? int.Parse(count, CultureInfo.InvariantCulture) : 50;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Before timing the start-ups, whose reading threads would otherwise leave the game in this process with a heap unlike
// the one it has when it runs alone.
NativeHeap.Tune();

var startUp = Enumerable.Range(0, 5).Select(_ => StartUp.Time()).ToList().Median(seconds => seconds);

using var player = new WindowPlayer { SpareTime = [] };
var route = new Route(player);

var screens = Record(route.VisitEveryScreen);
var (memory, withoutGarbage) = (Megabytes(), Collected());
player.Wait(5);
var idle = Record(() => player.Wait(30)).All;

var sizes = new List<double>();
while (sizes.Count < streams)
{
    route.StreamAnyJelly();
    sizes.Add(Collected());
}

var game = App.Scene.Root.Children[0];
player.Stage(Kit.Backdrop("Backgrounds/loading"));
game.Hide();
var plain = Record(() => player.Wait(10)).All.Median(frame => frame.Whole);
game.Show();
var minimized = player.Minimize(TimeSpan.FromSeconds(10));
player.CloseWindow();

Console.WriteLine($"{App.Screen.Pixels.X} x {App.Screen.Pixels.Y}, in milliseconds. One full-screen picture takes {plain:F2}.");
Console.WriteLine("A screen's first half second counts only towards its worst frame.\n");
screens.Print(plain);
Console.WriteLine();
var settled = screens.Settled();
ReportWorst("frame, 99th percentile", settled.Worst(frames => frames.Percentile(99, frame => frame.Whole)), 6);
ReportWorst("update alone, median", settled.Worst(frames => frames.Median(frame => frame.Update)), 0.3);
ReportWorst("worst frame, screen changes included", screens.Worst(frames => frames.Max(frame => frame.Whole)), 33);
Report("allocation in a frame of an idle home screen", idle.Average(frame => frame.Bytes), 100, "bytes");
Report("process start to first frame, median of five", startUp, 1, "s");
Console.WriteLine($"{"collection after the first frame",-46}{player.Settling.TotalMilliseconds,7:F2} ms");
var spare = player.SpareTime!;
var (longest, typical) = (spare.Max(), spare.Percentile(99, ms => ms));
Console.WriteLine($"{"time used between loading frames, longest",-46}{longest,7:F2} ms     99th percentile {typical:F2}");
Report("memory after visiting every screen", memory, 350, "MB", $"{withoutGarbage:F0} after a full collection");
if (streams > WarmStreams)
{
    var (growth, ends) = Growth(sizes[(WarmStreams - 1)..]);
    Report($"growth from stream {WarmStreams} to stream {streams}", growth, 10, "MB", $"the two readings differ by {ends:F2}");
}

Report("CPU while minimized", minimized * 100, 2, "%");

FrameBook Record(Action play)
{
    var book = player.Book = [];
    play();
    player.Book = null;
    return book;
}

static void ReportWorst(string what, (double Value, string Screen) worst, double target) =>
    Report(what, worst.Value, target, "ms", worst.Screen);

static void Report(string what, double value, double target, string unit, string remark = "") =>
    Console.WriteLine($"{what,-46}{value,7:F2} {unit,-6} target {target,-4} {(value <= target ? "met" : "MISSED"),-7}{remark}");

// One reading differs from the next by several megabytes, with whatever pixels the last stream left to be let go, so the
// growth is that of the straight line nearest to all of them.
static (double Growth, double Ends) Growth(List<double> readings)
{
    var middle = (readings.Count - 1) / 2.0;
    var mean = readings.Average();
    var (along, spread) = (0.0, 0.0);
    for (var i = 0; i < readings.Count; i++)
        (along, spread) = (along + (i - middle) * (readings[i] - mean), spread + (i - middle) * (i - middle));
    return (along / spread * (readings.Count - 1), readings[^1] - readings[0]);
}

static double Megabytes() => Environment.WorkingSet / 1024.0 / 1024;

// Garbage comes and goes by more than the growth that is looked for, and so does what the native heap has freed and the
// trimmer has not handed back yet. Skia's objects free their native memory in their finalizers.
static double Collected()
{
    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    GC.WaitForPendingFinalizers();
    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    NativeHeap.Trim();
    return Megabytes();
}
