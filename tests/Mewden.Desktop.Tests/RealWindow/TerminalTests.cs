namespace Mewden.Desktop.Tests;

/// <summary>What a player who started the game from a terminal reads there while it runs.</summary>
[Trait("Needs", "Program")]
public sealed class TerminalTests : IDisposable
{
    private const string Silent = "There is no sound device, so the game is silent";

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("mewden-");
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        saves.Delete(recursive: true);
    }

    [LinuxFact]
    [Trait("NotUnder", "Wine")] // Windows has no such sound system, and Wine's stands in for a sound card of its own.
    public void WithNoSoundCardOneLineSaysThatTheGameIsSilent()
    {
        // A card that no machine has.
        var noCard = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "alsa", ["ALSA_CARD"] = "99" };
        using var game = new RunningProgram(RunningProgram.Game, screen.Display, noCard, "--save-dir", saves.FullName);
        var log = Path.Combine(saves.FullName, "mewden.log");
        var window = screen.FindWindowOf(game);
        SpinWait.SpinUntil(() => game.HasExited || File.ReadAllText(log).Contains(Silent), RunningProgram.Patience);
        screen.Close(window);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Equal($"Mewden: {Silent}.", errors.TrimEnd());
        Assert.Single(File.ReadLines(log), line => line.Contains("[WRN]") && line.Contains(Silent));
    }
}
