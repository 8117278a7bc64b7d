/*
 * Finds the checkout by climbing from the program's own folder, whatever the current directory is,
 * and names the folders beneath it. The cache lies outside, in the user's cache folder, so that
 * checkouts can share it. Nothing is created here.
 */
using Mewden.Baker.Art;

namespace Mewden.Baker.Baking;

/// <summary>The folders that a bake reads and writes.</summary>
internal sealed record Workspace(string Data, string Baked, string Cache, Supplies Supplies)
{
    /// <summary>The checkout that this program was built in.</summary>
    public static Workspace OfCheckout()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // At the top of the drive Parent is null, which ends the search with the exception.
        while (!File.Exists(Path.Combine(root.FullName, "Mewden.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The baker runs only inside a checkout of Mewden.");
        }

        string Folder(string name) => Path.Combine(root.FullName, name);
        return new(Folder("data"), Folder("baked"), Path.Combine(UserCache(), "mewden", "baker"), new(Folder("node_modules")));
    }

    private static string UserCache()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // A non-empty XDG_CACHE_HOME wins on every platform, and an empty one counts as unset.
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
            : OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }
}
