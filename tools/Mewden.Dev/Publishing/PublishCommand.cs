/*
 * Publishes the desktop project for each chosen system, then lays the game's data, its baked files
 * and the licences beside the program. Each folder is made afresh, and its path is printed only
 * once all the steps are done. A failed build gives null, which the command turns into exit code
 * 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Mewden.Dev.Publishing;

/// <summary>Builds the folders that are handed to players. They need nothing installed.</summary>
internal static class PublishCommand
{
    private static readonly string[] allSystems = ["linux-x64", "win-x64", "osx-arm64"];

    public static Command Create()
    {
        var systems = new Argument<string[]>("SYSTEM") { DefaultValueFactory = _ => allSystems }.AcceptOnlyFromAmong(allSystems);
        var command = new Command("publish", "Build a folder for players of each system, in artifacts/publish.") { systems };
        // All stops at the first failure, so the systems after it are not built.
        command.SetAction(given => given.GetRequiredValue(systems).All(system => Publish(system) is not null) ? 0 : 1);
        return command;
    }

    /// <returns>The folder, or null when the build failed.</returns>
    public static string? Publish(string system)
    {
        var content = Launch.FindContent();
        var folder = Path.Combine(content.Root, "artifacts", "publish", $"Mewden-{system}");
        if (Directory.Exists(folder))
        {
            // Leftovers would make CopyTree fail, since File.Copy without its overwrite flag
            // throws when the target exists.
            Directory.Delete(folder, recursive: true);
        }

        using var build = Process.Start("dotnet",
        [
            "publish", Path.Combine(content.Root, "src", "Mewden.Desktop"), "--runtime", system, "--output", folder,
            "--verbosity", "quiet",
        ]);
        build.WaitForExit();
        if (build.ExitCode != 0)
        {
            return null;
        }

        CopyTree(content.DataFolder, folder, file => Path.GetExtension(file) is ".yaml" or ".html" or ".css");
        CopyTree(content.BakedFolder, folder, file => !Path.GetFileName(file).StartsWith('.'));
        // Comes after the build because it reads the Mewden.deps.json that the build puts in this
        // folder.
        new LicenceFolder(content.Root, folder).Write();
        Console.WriteLine(folder);
        return folder;
    }

    private static void CopyTree(string source, string into, Func<string, bool> isWanted)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories).Where(isWanted))
        {
            // Paths are taken from the parent of the source, which keeps the source's own folder
            // name: a/data/x/y.yaml lands in data/x/y.yaml under the target.
            var copy = Path.Combine(into, Path.GetRelativePath(Path.GetDirectoryName(source)!, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
