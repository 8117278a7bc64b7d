using System.Diagnostics;

namespace Mewden.Dev.Bench;

/// <summary>What each frame of a stretch cost: the time from one picture to the next, its game logic, its allocations.</summary>
internal sealed class FrameLog
{
    private readonly List<double> seconds = [];
    private readonly List<double> logic = [];
    private readonly List<long> bytes = [];
    private long lastFrame = Stopwatch.GetTimestamp();
    private long lastBytes = GC.GetAllocatedBytesForCurrentThread();

    public int Count => seconds.Count;

    public double Median => Percentile(seconds, 0.5);

    public double Slowest99 => Percentile(seconds, 0.99);

    public double Longest => seconds.Count == 0 ? 0 : seconds.Max();

    public double MedianLogic => Percentile(logic, 0.5);

    /// <summary>On this thread, which is the game's own; loading on other threads is left out.</summary>
    public double MedianBytes => Percentile([.. bytes.Select(count => (double)count)], 0.5);

    /// <summary>Counts the frame that has just been shown, since the last call or since the log was made.</summary>
    public void Add(TimeSpan logicTime)
    {
        var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        seconds.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        logic.Add(logicTime.TotalSeconds);
        bytes.Add(allocated - lastBytes);
        Restart();
    }

    /// <summary>Leaves out of the next frame what the caller does between frames.</summary>
    public void Restart() => (lastFrame, lastBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void Report(string name)
    {
        Figures.Report($"{name}.median", Median);
        Figures.Report($"{name}.p99", Slowest99);
        Figures.Report($"{name}.logic", MedianLogic);
        Figures.Report($"{name}.bytes", MedianBytes);
        Figures.Report($"{name}.total", seconds.Sum());
        Figures.Report($"{name}.longest", Longest);
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
