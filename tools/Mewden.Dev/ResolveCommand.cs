/*
 * Looks a name up in the loaded data and prints the result to standard output, while hints and
 * mistakes go to standard error. The player is given an empty start action and lives until the
 * lookup is over.
 */
using System.CommandLine;

namespace Mewden.Dev;

/// <summary>Shows a level, template or form as the loader sees it, with where each value was written.</summary>
internal static class ResolveCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME");
        var command = new Command("resolve", "Print all that has that name as the loader sees it, or its mistakes.") { name };
        command.SetAction(given => Run(given.GetRequiredValue(name)));
        return command;
    }

    private static int Run(string name)
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });
        try
        {
            if (Resolution.Of(name) is { } resolved)
            {
                Console.Write(resolved);
                return 0;
            }

            // An unknown name gets up to eight similar ones as a hint, and none at all leaves the
            // hint out.
            var like = Resolution.NamesLike(name).Take(8).ToList();
            var hint = like is [] ? "" : $" Names like it: {string.Join(", ", like)}.";
            Console.Error.WriteLine($"Nothing in data/ is named \"{name}\".{hint}");
        }
        catch (DataException mistakes)
        {
            mistakes.Errors.ToList().ForEach(Console.Error.WriteLine);
            Console.Error.WriteLine($"Mistakes in \"{name}\": {mistakes.Errors.Count}.");
        }

        // Reached both for an unknown name and for data with mistakes, so either one fails the
        // command.
        return 1;
    }
}
