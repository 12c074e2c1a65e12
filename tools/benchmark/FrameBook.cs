namespace Brimlow.Benchmark;

/// <summary>One frame's milliseconds, and the bytes that it allocated on the main thread.</summary>
/// <param name="IsChange">Whether its screen had only just come to the front.</param>
readonly record struct Frame(double Update, double Draw, long Bytes, bool IsChange)
{
    public double Whole => Update + Draw;
}

/// <summary>Frames by the screen that they showed, in the order in which the screens were first seen.</summary>
sealed class FrameBook : OrderedDictionary<string, List<Frame>>
{
    public const string NoScreen = "(no screen)";

    public List<Frame> All => [.. Values.SelectMany(frames => frames)];

    public void Add(string screen, Frame frame)
    {
        if (!ContainsKey(screen)) Add(screen, []);
        this[screen].Add(frame);
    }

    /// <summary>The screen that fares worst by a measure, and its figure.</summary>
    public (double Value, string Screen) Worst(Func<List<Frame>, double> measure) =>
        this.Max(entry => (measure(entry.Value), entry.Key));

    /// <summary>The book without the frames of screen changes, which are held to a limit of their own.</summary>
    public FrameBook Settled()
    {
        var settled = new FrameBook();
        foreach (var (screen, frames) in this)
            foreach (var frame in frames.Where(frame => !frame.IsChange)) settled.Add(screen, frame);
        return settled;
    }

    /// <param name="plain">The milliseconds of a frame that shows one full-screen picture.</param>
    public void Print(double plain)
    {
        Console.WriteLine("                             |      update |        draw |               frame |     bytes |  to one");
        Console.WriteLine("screen                frames |  med.   99% |  med.   99% |  med.   99%   worst | med. mean | picture");
        foreach (var (screen, frames) in Settled())
        {
            Console.WriteLine(string.Join(" | ",
                $"{screen,-22}{frames.Count,6}",
                Spread(frames, frame => frame.Update),
                Spread(frames, frame => frame.Draw),
                $"{Spread(frames, frame => frame.Whole)} {this[screen].Max(frame => frame.Whole),7:F1}",
                $"{frames.Median(frame => frame.Bytes),4} {frames.Average(frame => frame.Bytes),4:F0}",
                $"{frames.Median(frame => frame.Whole) / plain,7:F1}"));
        }
    }

    static string Spread(List<Frame> frames, Func<Frame, double> part) =>
        $"{frames.Median(part),5:F2} {frames.Percentile(99, part),5:F2}";
}

static class Statistics
{
    public static double Median<T>(this List<T> samples, Func<T, double> value) => samples.Percentile(50, value);

    public static double Percentile<T>(this List<T> samples, int percent, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt((samples.Count * percent - 1) / 100);
}
