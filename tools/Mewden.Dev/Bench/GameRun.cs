using System.Diagnostics;
using Mewden.Desktop;

namespace Mewden.Dev.Bench;

/// <summary>
/// The whole game in its real window with no frame cap, worked by a script that takes one step after each picture. A step
/// is an iterator: it yields null to let a frame pass, or another step to go through first.
/// </summary>
internal sealed partial class GameRun
{
    private readonly Stack<IEnumerator<object?>> steps = new();
    private FrameLog? log;

    private GameRun() => steps.Push(Script().GetEnumerator());

    public static int Run(string saveDirectory)
    {
        var run = new GameRun();
        var code = DesktopHost.Run(new WindowOptions
        {
            SaveDirectory = saveDirectory,
            IsUncapped = true,
            AfterFrame = run.AfterFrame,
        });
        Figures.Report("memory", Process.GetCurrentProcess().PeakWorkingSet64);
        return code;
    }

    private IEnumerable<object?> Script()
    {
        yield return LoadingScreen();
        yield return LargestLevel();
        yield return House();
        yield return Shop();
        yield return TenDraw();
        yield return TargetGame();
        App.Quit();
    }

    private void AfterFrame(FrameTimes times)
    {
        log?.Add(times.Logic);
        while (steps.TryPeek(out var step))
        {
            if (!step.MoveNext())
            {
                steps.Pop();
            }
            else if (step.Current is IEnumerable<object?> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                break;
            }
        }

        log?.Restart();
    }

    /// <summary>Measures the frames of a stretch of play.</summary>
    private IEnumerable<object?> Measure(string name, IEnumerable<object?> play)
    {
        log = new FrameLog();
        yield return play;
        log.Report(name);
        log = null;
        ReportMemory(name);
    }

    /// <summary>The memory in use at the end of a stretch, which shows where the peak comes from.</summary>
    private static void ReportMemory(string name)
    {
        Figures.Report($"{name}.memory", Process.GetCurrentProcess().WorkingSet64);
        Figures.Report($"{name}.managed", GC.GetGCMemoryInfo().TotalCommittedBytes);
    }

    private static IEnumerable<object?> Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return null;
        }
    }

    private static IEnumerable<object?> Seconds(float seconds) => Frames((int)(seconds * Time.FramesPerSecond));

    /// <exception cref="TimeoutException">A minute of game time passed first.</exception>
    private static IEnumerable<object?> Until(Func<bool> condition, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > 60 * Time.FramesPerSecond)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }

            yield return null;
        }
    }
}
