/*
 * Plays two roles, told apart by the hidden --part option. Without it, Run starts this same
 * program again for the floor, the reference and the game in turn, and collects the figure lines
 * they print. It then adds the published game's start, the scene changes and the object updates,
 * and Report judges them all against the targets. With it, the process takes one measurement,
 * prints its figures and ends.
 */
using System.CommandLine;
using System.Diagnostics;
using Mewden.Dev.Publishing;

namespace Mewden.Dev.Bench;

/// <summary>
/// Measures the game in its real window on a virtual screen, with no frame cap, and holds each figure against the same
/// machine's floor (an empty window) or reference frame. Each measuring run is a process of its own, started from here.
/// </summary>
internal static class BenchCommand
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(30);

    public static Command Create()
    {
        var part = new Option<string?>("--part") { Hidden = true };
        var saveDirectory = new Option<string?>("--save-dir") { Hidden = true };
        var command = new Command("bench", "Measure speed and memory in the real window, and fail if a target is missed.")
        {
            part, saveDirectory,
        };
        command.SetAction(given => given.GetValue(part) switch
        {
            null => Run(),
            "floor" => Measured(EmptyWindow.MeasureFloor),
            "reference" => Measured(EmptyWindow.MeasureReference),
            "game" => GameRun.Run(given.GetRequiredValue(saveDirectory)!),
            var unknown => throw new ArgumentException($"There is no part \"{unknown}\"."),
        });
        return command;
    }

    private static int Run()
    {
        var figures = new Dictionary<string, double>();
        try
        {
            // Disposed at the end of this block, so the virtual screen is closed before the object
            // updates are timed.
            using var screen = new VirtualScreen();
            RunPart("floor", screen, figures);
            RunPart("reference", screen, figures);
            // Prepare deletes its folder and builds the save anew, so the scene changes below do
            // not start from what this run left. If the game fails, that second call is never
            // reached and the game's log stays to be read.
            RunPart("game", screen, figures, "--save-dir", BenchSave.Prepare());
            TimePublishedStart(screen, figures);
            Console.Error.WriteLine("Changing scenes without a window...");
            SceneChanges.Count(BenchSave.Prepare(), figures);
        }
        catch (Exception failure) when (failure is InvalidOperationException or PlayException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        Console.Error.WriteLine("Updating objects without a window...");
        figures["update.few"] = UpdateScaling.StepWith(UpdateScaling.Few);
        figures["update.many"] = UpdateScaling.StepWith(UpdateScaling.Many);
        return Report(figures);
    }

    /// <summary>
    /// Gives a measurement the exit code 0, which RunPart needs to see before it accepts the
    /// figures.
    /// </summary>
    private static int Measured(Action measure)
    {
        measure();
        return 0;
    }

    /// <summary>Runs a part on the virtual screen and gathers its figures, under its name.</summary>
    /// <remarks>The time to the first picture is taken here, from the start of the process to the line that tells of it.</remarks>
    private static void RunPart(string name, VirtualScreen screen, Dictionary<string, double> figures, params string[] more)
    {
        Console.Error.WriteLine($"Measuring the {name}...");
        // Started before the process, so that the time to the first picture includes launching the
        // program.
        var started = Stopwatch.StartNew();
        // A null value removes WAYLAND_DISPLAY from the part's environment, leaving it the X
        // display of the virtual screen. The null driver of OpenAL Soft spares it a sound device.
        using var part = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Mewden.Dev"))
        {
            Arguments = string.Join(' ', ["bench", "--part", name, .. more]),
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        })!;
        // Kept apart until the part has ended well, so a failed run adds nothing to the shared
        // figures.
        var found = new Dictionary<string, double>();
        while (part.StandardOutput.ReadLine() is { } line)
        {
            var shownAt = started.Elapsed.TotalSeconds;
            Console.Error.WriteLine($"  {line}");
            Figures.Read(line, found);
            // The space at the end matters: "figure shown 0" matches, while "figure shown.memory"
            // and its number do not. The value the part sent, such as the floor's 0, is replaced
            // by the time taken here, because the part cannot know when its process was started.
            if (line.StartsWith("figure shown ", StringComparison.Ordinal))
            {
                found["shown"] = shownAt;
            }
        }

        if (!part.WaitForExit(patience) || part.ExitCode != 0)
        {
            throw new InvalidOperationException($"The {name} ended with code {part.ExitCode}; see its log in {more.LastOrDefault()}.");
        }

        foreach (var (figure, value) in found)
        {
            figures[$"{name}.{figure}"] = value;
        }
    }

    /// <summary>
    /// Times the published program from its start to the loading screen's first picture, as it appears on the screen, and
    /// closes it. A picture is told from the black of the bare screen and from flat colours by its many colours.
    /// </summary>
    private static void TimePublishedStart(VirtualScreen screen, Dictionary<string, double> figures)
    {
        // Of the 24 x 24 = 576 points sampled, more than 8 different colours make a picture;
        // exactly 8 still count as flat. The earlier parts have ended by now, so their windows
        // cannot be mistaken for the game's.
        const int FlatColours = 8;
        Console.Error.WriteLine("Publishing the game for this system...");
        var folder = PublishCommand.Publish("linux-x64") ?? throw new InvalidOperationException("The game could not be published.");
        Console.Error.WriteLine("Measuring the published game's start...");
        // A new, empty folder gives the game no earlier save to load. It is deleted only on
        // success, as the failure message points to the log in it.
        var saves = Directory.CreateTempSubdirectory("mewden-published").FullName;
        var started = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(folder, "Mewden"), ["--save-dir", saves])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        })!;
        try
        {
            while (screen.Pixels.SampleColours().Count <= FlatColours)
            {
                if (game.HasExited || started.Elapsed > patience)
                {
                    throw new InvalidOperationException($"The published game showed no picture; see its log in {saves}.");
                }

                Thread.Sleep(1);
            }

            figures["published.shown"] = started.Elapsed.TotalSeconds;
            Console.Error.WriteLine($"  shown after {started.Elapsed.TotalMilliseconds:F0} ms");
        }
        finally
        {
            // The game would go on running by itself, so it is ended on success and failure alike.
            // Waiting for its end keeps it from writing to the folder while that is deleted.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        Directory.Delete(saves, recursive: true);
    }

    private static int Report(Dictionary<string, double> figures)
    {
        // A missing figure is printed as 0. Seconds are turned into milliseconds and bytes into
        // units of 2^20, so 209715200 bytes read as 200 MB.
        Console.WriteLine($"Reference frame {figures.GetValueOrDefault("reference.frame.median") * 1000:F1} ms, "
            + $"floor {figures.GetValueOrDefault("floor.shown") * 1000:F0} ms to the first picture "
            + $"and {figures.GetValueOrDefault("floor.memory") / (1 << 20):F0} MB.");
        var targets = Targets.Of(figures).ToList();
        foreach (var target in targets)
        {
            var verdict = target.IsMet ? "ok" : "MISSED";
            // A unit of 1 means the figure stands by itself and is printed in bytes; other targets
            // show their ratio, so 1.2346 appears as 1.235 x.
            var figure = target.Unit == 1 ? $"{target.Figure,8:0} bytes (at most {target.Limit})"
                : $"{target.Ratio,8:0.###} x     (at most {target.Limit} x)";
            Console.WriteLine($"{target.Measure,-62} {figure}  {verdict}");
        }

        var missed = targets.Count(target => !target.IsMet);
        Console.WriteLine(missed == 0 ? "Every target is met." : $"{missed} of {targets.Count} targets missed.");
        return missed == 0 ? 0 : 1;
    }
}
