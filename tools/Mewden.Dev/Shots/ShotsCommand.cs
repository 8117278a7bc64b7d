/*
 * Picks the shots whose names contain the filter and takes them in parallel, each with a player of
 * its own. TryTake reports a PlayException and returns false, so one stuck shot does not end the
 * others. The exit code is 0 only if at least one shot matched and none failed.
 */
using System.CommandLine;
using Mewden.Headless.Shots;

namespace Mewden.Dev.Shots;

/// <summary>Plays to every screen, panel and level and writes a picture of each.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the pictures." };
        var filter = new Argument<string>("FILTER") { Description = "A part of their names.", DefaultValueFactory = _ => "" };
        var locale = new Option<string>("--locale") { Description = "zh-CN or zh-TW.", DefaultValueFactory = _ => "zh-CN" };
        var command = new Command("shots", "Write a PNG of every screen, panel and level.") { folder, filter, locale };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter), given.GetRequiredValue(locale)));
        return command;
    }

    private static int Run(string folder, string filter, string locale)
    {
        // The default filter is empty, and every name contains the empty string, so all shots are
        // taken.
        var shots = Shot.All().FindAll(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        var failures = shots.AsParallel().Count(shot => !TryTake(shot, folder, locale));
        Console.WriteLine($"Wrote {shots.Count - failures} of {shots.Count} pictures to {folder}.");
        // A filter that matches nothing counts as a failure, so a mistyped name does not pass for
        // success.
        return failures == 0 && shots.Count > 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, string folder, string locale)
    {
        var file = Path.Combine(folder, $"{shot.Name}.png");
        try
        {
            using var player = new Player(new PlayerOptions { Locale = locale });
            // The inner try sits inside the player's lifetime, so the picture is saved before the
            // player is disposed and before the outer catch reports the fault.
            try
            {
                shot.Reach(player);
            }
            finally
            {
                // The screen on which the player got stuck is the best clue to why.
                player.SavePicture(file);
            }

            return true;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"{file}: {failure.Message}");
            return false;
        }
    }
}
