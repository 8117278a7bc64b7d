using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>Plays the real program, beside a scripted twin that tells where things are and how they should look.</summary>
[Trait("Needs", "Program")]
public sealed class WindowTests : IDisposable
{
    private const string Box = "MessagePanel/Frame";

    // The window and the twin smooth the edges of letters a little differently.
    private const int PlainDifference = 100;
    private const int StrayPixels = 300;

    private static readonly SKRectI insideBox = SKRectI.Create(120, 500, 480, 300);
    private static readonly TimeSpan retryAfter = TimeSpan.FromSeconds(3);
    private static readonly int bar = (VirtualScreen.Size.Width - Screen.Width) / 2;

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("mewden-");
    private readonly VirtualScreen screen = new();
    private readonly Player twin = new(new PlayerOptions { Locale = "zh-TW" });
    private readonly RunningProgram game;

    public WindowTests() => game = new RunningProgram(RunningProgram.Game, screen.Display, "--save-dir", saves.FullName);

    private bool HasSaved => File.Exists(Path.Combine(saves.FullName, "save.dat"));

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
        saves.Delete(recursive: true);
        twin.Dispose();
    }

    [LinuxFact]
    public void TheWindowShowsTheGameAndAnswersKeysAndClicks()
    {
        twin.StayOnBlankScreen();
        twin.PressBack();
        var (ok, cancel) = (twin.Reach($"{Box}/Buttons/OK"), twin.Reach($"{Box}/Buttons/Cancel"));
        using var expected = twin.Look();
        var window = FindWindow();

        screen.Do($"windowsize --sync {window} 1 1");
        screen.Do($"windowsize {window} {VirtualScreen.Size.Width} {VirtualScreen.Size.Height} windowmove {window} 0 0");
        DoUntil($"windowfocus {window} key Escape", () => ShowsBoxOf(expected));
        DoUntil(ClickAt(cancel), () => !ShowsBoxOf(expected));
        DoUntil("key Escape", () => ShowsBoxOf(expected));
        DoUntil(ClickAt(ok), () => game.HasExited);

        AssertEndedWellAndSaved();
    }

    [LinuxFact]
    public void AskedToEndByTheSystemTheGameClosesAsUsual()
    {
        SpinWait.SpinUntil(() => HasSaved || game.HasExited, RunningProgram.Patience);
        game.AskToEnd();

        AssertEndedWellAndSaved();
    }

    private static string ClickAt(Vector2 point) => $"mousemove {bar + (int)point.X} {Screen.Height - (int)point.Y} click 1";

    private string FindWindow()
    {
        string? window = null;
        SpinWait.SpinUntil(
            () => (window = screen.Do("search --onlyvisible --name ^Mewden$")) is not null || game.HasExited,
            RunningProgram.Patience);
        return window ?? throw (game.HasExited ? EndedEarly() : new PlayException("No window opened."));
    }

    // The game may not be ready for the first try, and on a slow machine there is no telling when it will be.
    private void DoUntil(string command, Func<bool> isDone)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed < RunningProgram.Patience, $"Nothing came of \"{command}\".");
            screen.Do(command);
        }
        while (!SpinWait.SpinUntil(() => game.HasExited || isDone(), retryAfter));

        if (game.HasExited && !isDone())
        {
            throw EndedEarly();
        }
    }

    private bool ShowsBoxOf(SKBitmap expected)
    {
        using var shown = screen.Look();
        var differing =
            from x in Enumerable.Range(insideBox.Left, insideBox.Width)
            from y in Enumerable.Range(insideBox.Top, insideBox.Height)
            where Math.Abs(expected.GetPixel(x, y).Green - shown.GetPixel(bar + x, y).Green) > PlainDifference
            select x;
        return differing.Count() <= StrayPixels;
    }

    private PlayException EndedEarly() => new($"The game ended early: {game.WaitForExit()}");

    private void AssertEndedWellAndSaved()
    {
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(saves.FullName, "mewden.log")));
        Assert.True(HasSaved);
    }
}
