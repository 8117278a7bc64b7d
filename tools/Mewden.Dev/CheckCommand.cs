using System.CommandLine;

namespace Mewden.Dev;

/// <summary>Loads all data and reports every mistake.</summary>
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
        using var player = new Player(new PlayerOptions { Start = () => { } });
        var errors = DataCheck.Run();
        errors.ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(errors.Count == 0 ? "The data is sound." : $"Mistakes in the data: {errors.Count}.");
        return errors.Count == 0 ? 0 : 1;
    }
}
