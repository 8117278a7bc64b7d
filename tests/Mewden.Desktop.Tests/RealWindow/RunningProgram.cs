using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>Another process, started outside the repository. It is killed if it outlives its test.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only a failing test ever waits this long. On a busy machine, Wine may take a minute and a half to start the game.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(string file, string? display, params string[] arguments)
        : this(file, display, new Dictionary<string, string?>(), arguments)
    {
    }

    /// <param name="environment">Variables set besides, or instead of, the display, the language and the sound.</param>
    public RunningProgram(string file, string? display, Dictionary<string, string?> environment, params string[] arguments)
    {
        var start = Wine.IsNeededFor(file) ? Wine.Start(file, arguments) : new ProcessStartInfo(file, arguments);
        (start.WorkingDirectory, start.RedirectStandardOutput, start.RedirectStandardError) = (Path.GetTempPath(), true, true);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        (start.Environment["LC_ALL"], start.Environment["ALSOFT_DRIVERS"]) = ("zh_TW.UTF-8", "null");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The game as just built, or the published one that MEWDEN_PROGRAM names.</summary>
    public static string Game =>
        Environment.GetEnvironmentVariable("MEWDEN_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Mewden");

    public bool HasExited => process.HasExited;

    public string? ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Sends the signal with which the system asks a program to end.</summary>
    public void AskToEnd()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
