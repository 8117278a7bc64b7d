using Serilog;

namespace Mewden.Desktop;

/// <summary>Runs the game in a window, and sees to it that however the run ends, the game has saved.</summary>
public static class DesktopHost
{
    /// <returns>The exit code for the process.</returns>
    public static int Run(WindowOptions options)
    {
        Allocator.ReturnLargeBlocks();
        try
        {
            var content = Launch.FindContent();
            var folder = new SaveFolder(options.SaveDirectory);
            using var log = folder.OpenLog();

            // A second copy on the same save says so at once, before it reads the art or opens a window.
            if (SaveHandler.FindHolder(folder.FullName) is { } holder)
            {
                log.Error(holder);
                return Terminal.Fail(holder);
            }

            content.ReadAhead();
            Display.Open();
            return Supervise(options, content, folder, log) is { } failure ? Terminal.Fail(failure) : 0;
        }
        catch (Exception error) when (error is CannotStartException or DirectoryNotFoundException)
        {
            return Terminal.Fail(error.Message);
        }
    }

    /// <returns>What to tell the player, if it ended badly.</returns>
    private static string? Supervise(WindowOptions options, Content content, SaveFolder folder, ILogger log)
    {
        try
        {
            return Play(options, content, folder, log);
        }
        catch (Exception error) when (error is not CannotStartException)
        {
            log.Fatal(error, "The game crashed.");
            return $"Something went wrong and the game had to close. The details are in {folder.LogFile}";
        }
    }

    private static string? Play(WindowOptions options, Content content, SaveFolder folder, ILogger log)
    {
        Interruptions.Listen();
        using var speaker = new Speaker(log);
        using var window = new GameWindow(options, speaker);
        using var app = new App(new Host
        {
            Content = content,
            Clock = new SystemClock(),
            Logger = log,
            Speaker = speaker,
            SaveDirectory = folder.FullName,
            Locale = SystemLocale.Find(),
            RandomSeed = Random.Shared.Next(),
            OpenLink = Browser.Open,
        });
        window.Show(app);
        Interruptions.ThrowAnyCrash();
        app.Dispose();
        return app.Failure;
    }
}
