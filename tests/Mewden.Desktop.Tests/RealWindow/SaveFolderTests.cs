namespace Mewden.Desktop.Tests;

/// <summary>The folder that the game keeps its save in when it is given none, and the one copy that may use it.</summary>
[Trait("Needs", "Program")]
public sealed class SaveFolderTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("mewden-home-");
    private readonly VirtualScreen screen = new();

    // On Linux the user's data go where XDG_DATA_HOME says, which a test may choose; Wine keeps its own.
    private string Saves => Path.Combine(Wine.IsNeededFor(RunningProgram.Game) ? Wine.LocalAppData : home.FullName, "Mewden");

    private bool HasSaved => File.Exists(Path.Combine(Saves, "save.dat"));

    public void Dispose()
    {
        screen.Dispose();
        home.Delete(recursive: true);
        if (Directory.Exists(Saves))
        {
            Directory.Delete(Saves, recursive: true);
        }
    }

    [LinuxFact]
    public void GivenNoFolderTheGameSavesInTheUsersDataAndFindsItThereAtTheNextStart()
    {
        using (var game = Start())
        {
            WaitForTutorial(game, TutorialType.MewdenGame);
            screen.Close(screen.FindWindowOf(game));
            Assert.Equal(0, game.WaitForExit().Code);
        }

        // The twin's clock stands in another year, so the time last seen is the window's only if its save was found.
        using var twin = new Player(new PlayerOptions { SaveDirectory = Saves });
        twin.WaitForStart();
        Assert.Equal(DateTime.Now.Year, StatsManager.LoginDate.Year);
        Assert.NotEqual(twin.Clock.Now.Year, DateTime.Now.Year);
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameSaveSaysSoAndEnds()
    {
        using var first = Start();
        SpinWait.SpinUntil(() => HasSaved || first.HasExited, RunningProgram.Patience);

        // Given no screen, it can only say so if it asks for the save before it opens a window. Wine needs a screen itself.
        using var second = Start(Wine.IsNeededFor(RunningProgram.Game) ? screen.Display : null);

        var (code, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running with this save", errors);
        Assert.False(first.HasExited);
    }

    private RunningProgram Start() => Start(screen.Display);

    private RunningProgram Start(string? display) =>
        new(RunningProgram.Game, display, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = home.FullName });

    // A tutorial begins only where the save says that the one before it is done.
    private void WaitForTutorial(RunningProgram game, TutorialType tutorial)
    {
        var events = Path.Combine(Saves, "events.jsonl");
        bool HasBegun() => File.Exists(events) && File.ReadLines(events).Select(ReportedEvent.Parse)
            .Any(reported => reported.Event == "gt_tutorial" && reported.Parameters["type"] == $"{tutorial}");

        SpinWait.SpinUntil(() => game.HasExited || HasBegun(), RunningProgram.Patience);
        Assert.True(HasBegun(), game.HasExited ? $"The game ended early: {game.WaitForExit()}" : $"No {tutorial} tutorial.");
    }
}
