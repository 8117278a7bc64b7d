using System.CommandLine;

namespace Mewden.Dev;

/// <summary>
/// Loads all data, looks at every finding level as it opens, plays every puzzle by its solution, and reports every mistake.
/// </summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all data and report every mistake.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var errors = ReadData();

        // The levels are played only on sound data.
        errors = errors.Count == 0 ? [.. TargetSight.Run(), .. SolutionPlay.Run(new PlayerOptions())] : errors;
        errors.ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(errors.Count == 0 ? "The data is sound." : $"Mistakes in the data: {errors.Count}.");
        return errors.Count == 0 ? 0 : 1;
    }

    private static IReadOnlyList<DataError> ReadData()
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });
        return DataCheck.Run();
    }
}
