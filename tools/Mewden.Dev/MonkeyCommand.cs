/*
 * Runs one random session and turns its outcome into an exit code: 0 when the whole length was
 * played, 1 when a PlayException ended it. The seed and the save are printed first, so that a run
 * can be repeated. After a fault, the last screen and the trail of moves are written out while the
 * monkey still holds its player.
 */
using System.CommandLine;

namespace Mewden.Dev;

/// <summary>Lets a monkey play, and tells where it has been and what it broke.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 0 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Play at random without a window, and fail at the first fault.") { seed, minutes };
        // Minutes may be a fraction: 0.5 plays for 30 seconds.
        command.SetAction(given => Run(given.GetValue(seed), TimeSpan.FromMinutes(given.GetValue(minutes))));
        return command;
    }

    private static int Run(int seed, TimeSpan length)
    {
        using var monkey = new Monkey(seed);
        Console.WriteLine($"Seed {seed}, save: {monkey.Save}.");
        try
        {
            monkey.Play(length);
            return 0;
        }
        catch (PlayException fault)
        {
            var clues = Path.Combine(monkey.Player.App.Host.Content.Root, "shots", $"monkey-{seed}");
            Console.Error.WriteLine($"FAILED: {fault.Message}\nThe screen is in {clues}.png, and the moves in {clues}.txt.");
            monkey.Player.SavePicture($"{clues}.png", scale: 0.5f);
            File.WriteAllLines($"{clues}.txt", monkey.Trail);
            return 1;
        }
        finally
        {
            // Being in the finally block, this report comes after a fault as well as after a full
            // run.
            Console.WriteLine($"Reached: {string.Join(' ', monkey.Sights.Reached)}");
            Console.WriteLine($"Not reached: {string.Join(' ', monkey.Sights.Missed)}");
            Console.WriteLine($"Played {monkey.Player.Played.TotalMinutes:F1} minutes.");
        }
    }
}
