/*
 * Starts the real game in ways it must refuse, and checks through AssertRefuses that it ends by
 * itself with code 1 and gives the reason on its error output.
 */
namespace Mewden.Desktop.Tests;

[Trait("Needs", "Program")]
public class RefusalTests
{
    [LinuxFact]
    public void AnUnknownOptionIsNamed() => AssertRefuses("--fullscreen", display: null, "--fullscreen");

    [LinuxFact]
    [Trait("NotUnder", "Wine")] // Wine stands in for a desktop where there is no display, as Windows always has one.
    public void WithNoDisplayTheGameDoesNotRunUnseen() => AssertRefuses("no display", display: null);

    [LinuxFact]
    public void AFolderThatCannotHoldTheSaveIsNamed()
    {
        using var screen = new VirtualScreen();
        // A folder cannot be made beneath /dev/null, as that is not a folder, whoever runs the
        // test.
        AssertRefuses("Cannot save in \"/dev/null/save\"", screen.Display, "--save-dir", "/dev/null/save");
    }

    private static void AssertRefuses(string reason, string? display, params string[] arguments)
    {
        using var game = new RunningProgram(RunningProgram.Game, display, arguments);
        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Single also fails on a second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
